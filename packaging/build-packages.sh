#!/usr/bin/env bash
# Builds the game to hand out: for each platform (all three when none is named) a self-contained
# folder dist/longshot-VERSION-RID with the game, raylib's native library, the player's README and
# the icon (and on Linux a .desktop file and its installer), plus an archive of it beside the folder;
# on Linux also a .deb that installs the same folder under /opt/longshot, with `longshot` on the path,
# the desktop entry and the icon where desktops look for them.
#   bash packaging/build-packages.sh                # linux-x64, win-x64 and osx-arm64
#   bash packaging/build-packages.sh linux-x64      # one platform
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64 osx-arm64)
version=$(dotnet msbuild src/Longshot.Desktop/Longshot.Desktop.csproj -getProperty:Version)
mkdir -p dist

for rid in "${rids[@]}"; do
  name="longshot-$version-$rid"
  out="$PWD/dist/$name"
  rm -rf "$out" "dist/$name.tar.gz" "dist/$name.zip"
  echo "Building $name"
  icon_args=()
  if [[ "$rid" == win-* ]]; then
    # The executable carries the drawn icon, so Explorer and the taskbar show it before the game runs.
    mkdir -p dist/icons
    dotnet run --project src/Longshot.Desktop -c Release -- --write-icon "$PWD/dist/icons/longshot.ico" >/dev/null
    icon_args=(-p:ApplicationIcon="$PWD/dist/icons/longshot.ico")
  fi
  dotnet publish src/Longshot.Desktop/Longshot.Desktop.csproj -p:PublishProfile="$rid" -p:DebugType=none \
    -p:PublishDir="$out/" "${icon_args[@]}" -v quiet -nologo
  sed "s/@VERSION@/$version/g; s/@RID@/$rid/g" packaging/README-player.txt > "$out/README.txt"
  # The icon comes from the game's own drawing; the host's build can write it for every platform.
  dotnet run --project src/Longshot.Desktop -c Release -- --write-icon "$out/longshot.png" >/dev/null
  case "$rid" in
    linux-*)
      sed "s/@VERSION@/$version/g" packaging/longshot.desktop > "$out/longshot.desktop"
      cp packaging/install-desktop-entry.sh "$out/"
      chmod +x "$out/Longshot" "$out/install-desktop-entry.sh"
      tar -C dist -czf "dist/$name.tar.gz" "$name"
      bash packaging/build-deb.sh "$out" "$version" ;;
    osx-*)
      chmod +x "$out/Longshot"
      tar -C dist -czf "dist/$name.tar.gz" "$name" ;;
    win-*)
      # A GUI program (subsystem 2), so no console window opens beside the game.
      pe=$(od -An -tu4 -j60 -N4 "$out/Longshot.exe" | tr -d ' ')
      subsystem=$(od -An -tu2 -j$((pe + 92)) -N2 "$out/Longshot.exe" | tr -d ' ')
      [ "$subsystem" = 2 ] || { echo "Longshot.exe is a console program (subsystem $subsystem), not a GUI one"; exit 1; }
      (cd dist && zip -qr "$name.zip" "$name") ;;
  esac
  echo "  dist/$name and its archive"
done
