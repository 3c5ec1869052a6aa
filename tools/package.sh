#!/usr/bin/env bash
# Makes the player builds in artifacts/:
#   slime-garden-<version>-linux-x64.tar.gz   Native AOT, with install.sh, a menu entry and the icon
#   slime-garden-<version>-win-x64.zip        self-contained, ReadyToRun
#   slime-garden-<version>-osx-arm64.tar.gz   self-contained, ReadyToRun
# Ahead-of-time compiling works only for the machine's own system, so the other two are ReadyToRun.
# Each archive is checked to hold its executable and its own platform's native libraries, and no other's.
# Usage: tools/package.sh [linux-x64|win-x64|osx-arm64 ...]   (all three when none is named)
# Needs, beside the .NET SDK: gcc, libc6-dev and zlib1g-dev to link, zip and unzip (tools/test.sh installs them).
set -euo pipefail
cd "$(dirname "$0")/.."

project=src/SlimeGarden.Desktop/SlimeGarden.Desktop.csproj
version=$(dotnet msbuild "$project" -getProperty:Version)
out=$PWD/artifacts
# A build tree of its own: publishing for a runtime never rewrites the bin/ and obj/ that tests run from.
build=$out/build
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)

declare -A executable=([linux-x64]=SlimeGarden [win-x64]=SlimeGarden.exe [osx-arm64]=SlimeGarden)
declare -A natives=(
  [linux-x64]="libraylib.so libSkiaSharp.so libe_sqlite3.so"
  [win-x64]="raylib.dll libSkiaSharp.dll e_sqlite3.dll"
  [osx-arm64]="libraylib.dylib libSkiaSharp.dylib libe_sqlite3.dylib"
)

publish() { # rid, folder, properties...
  local rid=$1 folder=$2
  shift 2
  dotnet publish "$project" -c Release -r "$rid" --self-contained --artifacts-path "$build" -o "$folder" -nologo -v:q -p:DebugType=none "$@"
  # Symbols come along with some native packages; players have no use for them.
  find "$folder" \( -name '*.pdb' -o -name '*.dbg' \) -delete
}

readme() { # rid, how to start it, folder
  sed -e "s|@VERSION@|$version|" -e "s|@RID@|$1|" -e "s|@START@|$2|" tools/dist/README.txt > "$3/README.txt"
  [ "$1" = linux-x64 ] || sed -i '/^On Linux, install.sh/,/^$/d' "$3/README.txt"
}

# The archive's listing holds the executable and this platform's natives, and none of another platform's.
check() { # rid, archive
  local rid=$1 archive=$2 listing name other
  case "$archive" in
    *.zip) listing=$(unzip -Z1 "$archive") ;;
    *) listing=$(tar -tzf "$archive") ;;
  esac
  for name in "${executable[$rid]}" ${natives[$rid]}; do
    grep -qx "[^/]*/$name" <<<"$listing" || { echo "$archive lacks $name" >&2; exit 1; }
  done
  for other in "${!natives[@]}"; do
    [ "$other" = "$rid" ] && continue
    for name in ${natives[$other]}; do
      ! grep -q "/$name\$" <<<"$listing" || { echo "$archive holds $other's $name" >&2; exit 1; }
    done
  done
  echo "$archive: $(wc -l <<<"$listing") entries, $(du -h "$archive" | cut -f1)"
}

for rid in "${rids[@]}"; do
  name=slime-garden-$version-$rid
  stage=$build/stage/$rid
  rm -rf "$stage" && mkdir -p "$stage"
  case "$rid" in
    linux-x64)
      publish "$rid" "$stage/$name" -p:PublishAot=true
      dotnet run -c Release --project tools/SlimeGarden.IconExport --artifacts-path "$build" -- "$stage/$name/icons/hicolor" slime-garden
      cp tools/dist/install.sh tools/dist/slime-garden.desktop "$stage/$name/"
      readme "$rid" ./SlimeGarden "$stage/$name"
      archive=$out/$name.tar.gz
      tar -C "$stage" -czf "$archive" "$name"
      ;;
    win-x64)
      publish "$rid" "$stage/$name" -p:PublishAot=false -p:PublishReadyToRun=true -p:PublishTrimmed=true
      readme "$rid" SlimeGarden.exe "$stage/$name"
      archive=$out/$name.zip
      rm -f "$archive" && (cd "$stage" && zip -qr "$archive" "$name")
      ;;
    osx-arm64)
      publish "$rid" "$stage/$name" -p:PublishAot=false -p:PublishReadyToRun=true -p:PublishTrimmed=true
      readme "$rid" ./SlimeGarden "$stage/$name"
      archive=$out/$name.tar.gz
      tar -C "$stage" -czf "$archive" "$name"
      ;;
    *) echo "unknown platform: $rid (linux-x64, win-x64 or osx-arm64)" >&2; exit 2 ;;
  esac
  check "$rid" "$archive"
done
