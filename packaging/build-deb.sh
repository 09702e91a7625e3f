#!/usr/bin/env bash
# Wraps a built linux-x64 folder (build-packages.sh) into dist/longshot_VERSION_amd64.deb: the folder
# under /opt/longshot, /usr/bin/longshot pointing at it, the desktop entry and the icon.
#   bash packaging/build-deb.sh dist/longshot-VERSION-linux-x64 VERSION
set -euo pipefail
cd "$(dirname "$0")/.."
folder=$1 version=$2
deb="dist/longshot_${version}_amd64.deb"
root=$(mktemp -d)
trap 'rm -rf "$root"' EXIT

mkdir -p "$root/opt" "$root/usr/bin" "$root/usr/share/applications" "$root/usr/share/icons/hicolor/256x256/apps" "$root/DEBIAN"
cp -a "$folder" "$root/opt/longshot"
# The per-user installer has no place in a system package.
rm -f "$root/opt/longshot/install-desktop-entry.sh" "$root/opt/longshot/longshot.desktop"
ln -s ../../opt/longshot/Longshot "$root/usr/bin/longshot"
sed "s/@VERSION@/$version/g; s|^Exec=.*|Exec=longshot|; s|^Icon=.*|Icon=longshot|" packaging/longshot.desktop > "$root/usr/share/applications/longshot.desktop"
cp "$folder/longshot.png" "$root/usr/share/icons/hicolor/256x256/apps/longshot.png"
size=$(du -sk "$root/opt" | cut -f1)
cat > "$root/DEBIAN/control" <<CONTROL
Package: longshot
Version: $version
Architecture: amd64
Maintainer: Longshot developers <longshot@localhost>
Installed-Size: $size
Depends: libc6 (>= 2.35), libgl1, libx11-6
Section: games
Priority: optional
Description: single-player 3D sniper game
 Pick a rifle and an operative, choose a story, a level and a difficulty, and take the
 shot: your operative moves from cover to cover while waves of enemies try to pin you down.
CONTROL
chmod -R u+rwX,go+rX,go-w "$root"
dpkg-deb --root-owner-group -Zgzip --build "$root" "$deb" >/dev/null
echo "  $deb"
