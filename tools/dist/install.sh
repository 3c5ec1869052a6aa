#!/bin/sh
# Installs Slime Garden for this user, into the usual places under ~/.local:
#   the game        ~/.local/lib/slime-garden/ (and a slime-garden command in ~/.local/bin)
#   its menu entry  $XDG_DATA_HOME/applications/slime-garden.desktop
#   its icon        $XDG_DATA_HOME/icons/hicolor/<size>/apps/slime-garden.png
# ./install.sh --uninstall takes exactly these away again, also from the installed copy of this script
# (~/.local/lib/slime-garden/install.sh). Saves ($XDG_DATA_HOME/SlimeGarden) are never touched.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
game=$HOME/.local/lib/slime-garden
command=$HOME/.local/bin/slime-garden
entry=$data/applications/slime-garden.desktop
icons=$data/icons/hicolor

refresh() {
  # The desktop's caches, where it keeps them; a menu that does not find the entry at once does on next login.
  command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" 2>/dev/null || true
  command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$icons" 2>/dev/null || true
}

uninstall() {
  rm -rf "$game"
  rm -f "$command" "$entry" "$icons"/*/apps/slime-garden.png
  refresh
  echo "Slime Garden is uninstalled; your garden is kept in $data/SlimeGarden."
}

install() {
  [ "$here" != "$game" ] || { echo "install.sh installs from the unpacked archive; this is the installed copy" >&2; exit 2; }
  rm -rf "$game"
  mkdir -p "$game" "$(dirname "$command")" "$(dirname "$entry")"
  cp "$here"/SlimeGarden "$here"/*.so "$here"/README.txt "$here"/install.sh "$game"/
  ln -sf "$game/SlimeGarden" "$command"
  sed "s|@EXEC@|\"$game/SlimeGarden\"|" "$here/slime-garden.desktop" > "$entry"
  for icon in "$here"/icons/hicolor/*/apps/slime-garden.png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    mkdir -p "$icons/$size/apps"
    cp "$icon" "$icons/$size/apps/"
  done
  refresh
  echo "Slime Garden is installed: find it in your desktop's menu, or run $command."
}

case "${1:-}" in
  "") install ;;
  --uninstall) uninstall ;;
  *) echo "usage: $0 [--uninstall]" >&2; exit 2 ;;
esac
