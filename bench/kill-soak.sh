#!/usr/bin/env bash
# Kill soak: start the real game again and again on one save, let a scripted player tap (the lures run
# all the time, so the store is written on every fixed step), kill it with SIGKILL at a random moment,
# and check the save after every kill: SQLite's check passes, every key reads with its type, and the
# next start goes on. Bounded by a run count and a time limit.
# With --recovery, every run starts instead on a damaged save (a stale write-ahead log beside it, good
# backups in backups/) and is killed at a random moment of its first second, mostly while it recovers:
# after every kill the save must still be the damaged one, or a restored one with the seeded progress.
# A missing save or a fresh one (its progress lost although a good backup was there) fails the soak.
#   bench/kill-soak.sh [--recovery] [runs] [minutes]
set -euo pipefail
cd "$(dirname "$0")/.."
recovery=0
if [ "${1:-}" = --recovery ]; then recovery=1; shift; fi
runs=${1:-500}
minutes=${2:-30}

# The bench references the game, so one build makes both.
dotnet build -c Release bench/SlimeGarden.Bench -v quiet -nologo >/dev/null
game="src/SlimeGarden.Desktop/bin/Release/net10.0/SlimeGarden.dll"
bench="bench/SlimeGarden.Bench/bin/Release/net10.0/SlimeGarden.Bench.dll"
data=$(mktemp -d)
export SLIMEGARDEN_DATA_DIR="$data"
dotnet "$bench" seedsave "$data"

display=:$((90 + RANDOM % 100))
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null; rm -rf "$data"' EXIT
export DISPLAY=$display
sleep 1

# Canvas (origin at the centre, y up) to window pixels at the default 540 × 960.
at() { echo "$((270 + $1 / 2)) $((480 - $2 / 2))"; }
deadline=$((SECONDS + minutes * 60))
done_runs=0 kills=0 opened=0 damaged=0 started=0 in_place=0 midway=0 restored=0 fresh=0 lost=0

# One recovery run: the damaged start, a kill within the first second, the verdict on what it left.
recover() {
  dotnet "$bench" damagesave "$data"
  dotnet "$game" >/dev/null 2>&1 &
  pid=$!
  sleep "$(awk -v r=$RANDOM 'BEGIN { srand(r); printf "%.3f", rand() }')"
  kill -9 "$pid" 2>/dev/null && kills=$((kills + 1)) || true
  wait "$pid" 2>/dev/null || true
  verdict=$(dotnet "$bench" checksave "$data" --recovery || true)
  case $verdict in
    "the damaged save is still in place"*)
      in_place=$((in_place + 1))
      # The replacement, or the damaged save's link aside, already made: killed in the middle of recovering.
      if [ -e "$data/save.db.restoring" ] || compgen -G "$data/save.db.damaged-*" >/dev/null; then midway=$((midway + 1)); fi ;;
    "save ok") restored=$((restored + 1)) ;;
    *"fresh save"*) fresh=$((fresh + 1)); echo "run $i: $verdict" ;;
    *) lost=$((lost + 1)); echo "run $i: $verdict" ;;
  esac
}

for ((i = 1; i <= runs && SECONDS < deadline; i++)); do
  done_runs=$i
  if ((recovery)); then recover; continue; fi
  dotnet "$game" >/dev/null 2>&1 &
  pid=$!
  wid=""
  for _ in $(seq 1 100); do
    wid=$(xdotool search --name '^Slime Garden$' 2>/dev/null | head -1 || true)
    [ -n "$wid" ] && break
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.05
  done
  [ -n "$wid" ] && started=$((started + 1))
  # Play for a random moment: lure buttons, the use button, slimes on the field.
  end=$(awk -v r=$RANDOM 'BEGIN { srand(r); printf "%.2f", 0.3 + rand() * 3 }')
  t0=$(date +%s.%N)
  while [ -n "$wid" ] && awk -v a="$t0" -v b="$(date +%s.%N)" -v e="$end" 'BEGIN { exit !(b - a < e) }'; do
    case $((RANDOM % 4)) in
      0) read -r x y <<<"$(at 305 745)" ;;
      1) read -r x y <<<"$(at 0 -210)" ;;
      *) read -r x y <<<"$(at $((RANDOM % 1000 - 500)) $((RANDOM % 550 - 157)))" ;;
    esac
    xdotool mousemove --window "$wid" "$x" "$y" mousedown 1 sleep 0.04 mouseup 1 2>/dev/null || true
  done
  kill -9 "$pid" 2>/dev/null && kills=$((kills + 1)) || true
  wait "$pid" 2>/dev/null || true
  if dotnet "$bench" checksave "$data" >/dev/null; then opened=$((opened + 1)); else damaged=$((damaged + 1)); dotnet "$bench" checksave "$data" || true; fi
done
if ((recovery)); then
  echo "| runs | kills (SIGKILL) | damaged save still in place | of those, killed while recovering | restored with the seeded progress | silent fresh starts | saves lost |"
  echo "|---:|---:|---:|---:|---:|---:|---:|"
  echo "| $done_runs | $kills | $in_place | $midway | $restored | $fresh | $lost |"
  [ $((fresh + lost)) -eq 0 ]
else
  echo "| runs | kills (SIGKILL) | games that showed their window | saves opened ok | saves damaged |"
  echo "|---:|---:|---:|---:|---:|"
  echo "| $done_runs | $kills | $started | $opened | $damaged |"
  [ "$damaged" -eq 0 ]
fi
