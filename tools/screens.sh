#!/usr/bin/env bash
# Remakes the contact sheet of every screen from real runs of the built game, each in a window on
# a virtual display of its own: docs/screens.png in Japanese (the default), docs/screens-en.png with
# `tools/screens.sh en`; `tools/screens.sh en FOLDER` also keeps the full-size shots in FOLDER, to
# look at closely. Needs Xvfb, openbox, xdotool, ImageMagick and sqlite3; builds the game first.
#
# Every state is made the way a player would reach it: a save seeded with the sqlite3 shell (the
# keys of src/SlimeGarden.Game/Core/SaveKeys.cs), then clicks and keys into the real window.
set -euo pipefail

language=${1:-ja}
keep=${2:-}
case $language in
    ja) sheet=docs/screens.png ;;
    en) sheet=docs/screens-en.png ;;
    *) echo "usage: $0 [ja|en] [folder for the full-size shots]" >&2; exit 2 ;;
esac

for tool in Xvfb openbox xdotool import montage sqlite3 dotnet; do
    command -v "$tool" >/dev/null || { echo "$0: $tool is needed" >&2; exit 1; }
done

repo=$(cd "$(dirname "$0")/.." && pwd)
game=$repo/src/SlimeGarden.Desktop/bin/Release/net10.0/SlimeGarden
work=$(mktemp -d /tmp/slimegarden-screens-XXXXXX)
shots=$work/shots
mkdir "$shots"

server=
manager=
player=
log=
cleanup() {
    stop_game
    [ -n "$manager" ] && kill "$manager" 2>/dev/null
    # Asked to end, the server takes its lock file and socket with it.
    [ -n "$server" ] && kill -TERM "$server" 2>/dev/null && wait "$server" 2>/dev/null
    rm -rf "$work"
}
trap cleanup EXIT
trap 'exit 130' INT
trap 'exit 143' TERM

fail() {
    echo "$0: $*" >&2
    [ -n "$player" ] && [ -f "$log" ] && tail -n 20 "$log" >&2
    exit 1
}

# Waits up to $1 seconds for the command after it to succeed.
await() {
    local tries=$(($1 * 10))
    shift
    until "$@" 2>/dev/null; do
        tries=$((tries - 1))
        [ "$tries" -gt 0 ] || return 1
        sleep 0.1
    done
}

start_display() {
    local number
    for number in $(seq 86 199); do
        # A lock file whose server has gone is no hindrance: a new server clears it.
        if [ -e /tmp/.X$number-lock ]; then
            [ -d "/proc/$(tr -d ' ' </tmp/.X$number-lock)" ] && continue
        elif [ -e /tmp/.X11-unix/X$number ]; then
            continue
        fi
        Xvfb ":$number" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
        server=$!
        if await 10 test -e /tmp/.X11-unix/X$number && kill -0 "$server" 2>/dev/null; then
            export DISPLAY=:$number
            openbox >/dev/null 2>&1 &
            manager=$!
            await 10 xdotool get_num_desktops >/dev/null || fail "openbox did not start on $DISPLAY"
            return
        fi
        server=
    done
    fail "no free X display for Xvfb"
}

# seed FOLDER KEY:TYPE:VALUE...: a save holding those keys (types as the store keeps them: 1 bool,
# 2 int, 3 float; 4 a time, given as seconds before now).
seed() {
    local folder=$1 entry key type value
    shift
    mkdir -p "$folder"
    local sql="PRAGMA application_id = 1397509447; PRAGMA user_version = 1;
        CREATE TABLE kv (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value ANY NOT NULL) STRICT, WITHOUT ROWID;"
    for entry; do
        IFS=: read -r key type value <<<"$entry"
        # .NET ticks: 100 ns since the year 1.
        [ "$type" = 4 ] && value="(unixepoch() - $value) * 10000000 + 621355968000000000"
        sql+="INSERT INTO kv VALUES ('$key', $type, $value);"
    done
    sqlite3 "$folder/save.db" "$sql"
}

# A player who has played before, on a field of twenty slimes.
returning=(isFirstPlay:1:1 Item0First:1:1 QuietCount:2:20 QuietTime:4:0)

start_game() {
    data=$1
    log=$data.log
    SLIMEGARDEN_DATA_DIR=$data SLIMEGARDEN_LANGUAGE=$language SLIMEGARDEN_LOG=debug "$game" >"$log" 2>&1 &
    player=$!
    await 15 find_window || fail "no game window"
    [ -n "$window" ] || fail "the game ended before its window opened"
    # An unfocused window draws at most ten frames a second.
    xdotool windowactivate --sync "$window" 2>/dev/null || true
}

# Done once the window is there or the game has ended.
find_window() {
    window=$(xdotool search --name '^Slime Garden$' | head -n 1)
    [ -n "$window" ] || ! kill -0 "$player"
}

stop_game() {
    [ -n "$player" ] || return 0
    kill -TERM "$player" 2>/dev/null || true
    await 10 eval '! kill -0 "$player"' || kill -KILL "$player" 2>/dev/null || true
    wait "$player" 2>/dev/null || true
    player=
}

wait_log() {
    await "${2:-15}" logged "$1" || true
    grep -q "$1" "$log" || fail "no log line with \"$1\""
}

# Done once the log holds the line or the game has ended.
logged() {
    grep -q "$1" "$log" || ! kill -0 "$player"
}

at_home() {
    wait_log "screen Home"
    # A seeded save the game does not take as its own is moved aside, and the shots would show a first start.
    ! grep -q "could not be used" "$log" || fail "the game did not take the seeded save"
    # The field opens behind a widening circle.
    sleep 2.5
}

# click X Y: a tap at a canvas point (1080 × 1920, origin at the centre, y up), scaled into the
# window as the game fits its canvas there.
click() {
    local WIDTH HEIGHT X Y SCREEN x y
    eval "$(xdotool getwindowgeometry --shell "$window")"
    read -r x y < <(awk -v w="$WIDTH" -v h="$HEIGHT" -v cx="$1" -v cy="$2" 'BEGIN {
        s = w / 1080 < h / 1920 ? w / 1080 : h / 1920
        printf "%d %d\n", w / 2 + cx * s, h / 2 - cy * s }')
    xdotool mousemove --window "$window" "$x" "$y" mousedown 1 sleep 0.15 mouseup 1
    sleep "${3:-0.7}"
}

press() {
    xdotool windowactivate --sync "$window" 2>/dev/null || true
    xdotool key --delay 120 "$1"
    sleep "${2:-0.7}"
}

shoot() {
    import -window "$window" "$shots/$1.png" || fail "no screenshot $1"
}

echo "building the game" >&2
dotnet build "$repo/src/SlimeGarden.Desktop" -c Release --nologo -v q >"$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }
start_display
echo "taking the screens on $DISPLAY in $language" >&2

# Where the buttons are, in canvas units.
next=(0 -260)          # the tutorial's next and close
summon=(170 745)       # the summon item on "Home"
care_return=(410 540)
not_now=(-170 -180)    # the care window's question
buy_summon=(334 156)
coin_tab=(235 545)
coin_pack=(60 275)
first_form=(-300 480)
achievements=(-310 -105)
ranking=(0 -105)

# A first start: the loader, then the opening tutorial at its fourth page.
start_game "$work/first"
wait_log "first frame with every picture"
shoot 01-start
at_home
click "${next[@]}" 0.4
click "${next[@]}" 0.4
click "${next[@]}"
shoot 03-tutorial
stop_game

# The windows of "Home" for a returning player. Every fifth closed window brings up the full-screen
# ad, so this run closes four.
seed "$work/home" "${returning[@]}"
start_game "$work/home"
at_home
shoot 02-home
press 1
shoot 05-care
click "${care_return[@]}"
shoot 08-care-return
click "${not_now[@]}"
press Escape
press 2
shoot 13-shop-items
click "${buy_summon[@]}" 0.3
shoot 13b-shop-refused
sleep 1.5 # the refusal fades
click "${coin_tab[@]}"
shoot 14-shop-coins
click "${coin_pack[@]}"
shoot 15-purchase-confirm
press Escape
press Escape
press 3
shoot 16-options
click "${achievements[@]}"
shoot 17-achievements
press Escape
click "${ranking[@]}"
shoot 18-ranking
press Escape
press Escape
press 4
shoot 10-book
click "${first_form[@]}"
shoot 11-book-explain
stop_game

# The summon item's first use on an empty field: its tutorial, then its window; then the areas.
seed "$work/item" isFirstPlay:1:1 QuietCount:2:0 QuietTime:4:0
start_game "$work/item"
at_home
click "${summon[@]}"
shoot 04-tutorial-item
click "${next[@]}" 0.4
click "${next[@]}" 0.4
click "${next[@]}"
shoot 21-item-window
press Escape
press 5
shoot 19-area
stop_game

# Back after ten minutes away.
seed "$work/away" isFirstPlay:1:1 Item0First:1:1 QuietCount:2:10 QuietTime:4:600
start_game "$work/away"
at_home
shoot 20-welcome-back
stop_game

# The save gone, a good backup beside it.
seed "$work/restore" "${returning[@]}"
mkdir "$work/restore/backups"
mv "$work/restore/save.db" "$work/restore/backups/save-000001.db"
start_game "$work/restore"
wait_log "restored it from the newest good backup"
wait_log "first frame with every picture"
sleep 1.5
shoot 22-restore-notice
stop_game

# The smallest window the game allows.
seed "$work/small" "${returning[@]}"
printf '{ "width": 270, "height": 480 }\n' >"$work/small/window.json"
start_game "$work/small"
at_home
shoot 23-smallest-window
stop_game

tiles=(01-start 02-home 03-tutorial 04-tutorial-item 05-care 08-care-return 13-shop-items 13b-shop-refused
    14-shop-coins 15-purchase-confirm 16-options 10-book 11-book-explain 19-area 21-item-window
    17-achievements 18-ranking 20-welcome-back 22-restore-notice 23-smallest-window)
files=()
for tile in "${tiles[@]}"; do files+=("$shots/$tile.png"); done
montage -font DejaVu-Sans -pointsize 14 -label '%t' -tile 4x -geometry 216x384+4+4 -depth 8 "${files[@]}" "$repo/$sheet"
if [ -n "$keep" ]; then
    mkdir -p "$keep"
    cp "${files[@]}" "$keep/"
fi
echo "$sheet" >&2
