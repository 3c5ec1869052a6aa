#!/usr/bin/env bash
# The whole test run, also on a fresh Debian that has only the .NET SDK: installs the Debian packages
# the window tests and the player build need (as root, or through sudo), makes the player archives
# (tools/package.sh, which also checks them), then runs every test project. Closes with one line
# summed over the projects: "tests: N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")/.."

packages=(
  # the virtual desktop the window tests play on, and their eyes and hands
  xvfb xauth openbox xdotool x11-utils imagemagick
  # what the game itself needs: GL (Mesa), X, sound, a Japanese font
  libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libasound2 fontconfig fonts-ipaexfont-gothic
  # the save-store and clock fixtures
  sqlite3 faketime libfaketime util-linux
  # the player build: linking the ahead-of-time executable, and the Windows zip
  gcc libc6-dev zlib1g-dev zip unzip
)
missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  echo "installing: ${missing[*]}"
  sudo=()
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  export DEBIAN_FRONTEND=noninteractive
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

tools/package.sh

log=$(mktemp)
set +e
dotnet test SlimeGarden.slnx -c Release 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
set -e

# One closing line for the whole run, summed over the test projects.
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | grep -oE '[0-9]+' | awk '{s+=$1} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | grep -oE '[0-9]+' | awk '{s+=$1} END {print s+0}')
rm -f "$log"
echo "tests: ${passed:-0} passed, ${failed:-0} failed"
exit "$status"
