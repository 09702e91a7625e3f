#!/usr/bin/env bash
# Unpacks the linux-x64 archive that build-packages.sh made into an empty folder and starts the game
# from there: --version, a headless run, and a window under Xvfb that writes a screenshot. Any failure
# exits non-zero, so a broken package cannot land. The .deb beside it is unpacked the same way and
# its layout, desktop entry and program checked, the program started from where the package puts it.
set -uo pipefail
cd "$(dirname "$0")/.."
version=$(dotnet msbuild src/Longshot.Desktop/Longshot.Desktop.csproj -getProperty:Version)
archive="dist/longshot-$version-linux-x64.tar.gz"
[ -f "$archive" ] || { echo "package check: $archive is missing"; exit 1; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
tar -C "$work" -xzf "$archive"
game="$work/longshot-$version-linux-x64/Longshot"
for part in Longshot libraylib.so README.txt longshot.png longshot.desktop; do
  [ -e "$work/longshot-$version-linux-x64/$part" ] || { echo "package check: $part is missing from the package"; exit 1; }
done

fail() { echo "package check: $1"; exit 1; }
out=$("$game" --version) || fail "--version failed"
[ "$out" = "Longshot $version" ] || fail "--version printed '$out'"
"$game" --help >/dev/null || fail "--help failed"
"$game" --headless --data-dir "$work/data" --after 3 >"$work/headless.log" 2>&1 || { cat "$work/headless.log"; fail "the headless run failed"; }
xvfb-run -a -s "-screen 0 1280x720x24 -noreset" "$game" --data-dir "$work/data" --screenshot "$work/shot.png" --after 3 >"$work/window.log" 2>&1 \
  || { cat "$work/window.log"; fail "the window run failed"; }
[ -s "$work/shot.png" ] || fail "the window wrote no screenshot"
[ "$(head -c 8 "$work/shot.png" | od -An -tx1 | tr -d ' \n')" = "89504e470d0a1a0a" ] || fail "the screenshot is no PNG"
grep -qx "StartupWMClass=longshot" "$work/longshot-$version-linux-x64/longshot.desktop" || fail "the desktop entry names no StartupWMClass=longshot"
echo "package check: linux-x64 package $version starts headless and in a window (screenshot $(stat -c %s "$work/shot.png") bytes)"

deb="dist/longshot_${version}_amd64.deb"
[ -f "$deb" ] || fail "$deb is missing"
info=$(dpkg-deb --field "$deb" Package Version Architecture) || fail "dpkg-deb cannot read $deb"
[ "$info" = "$(printf 'Package: longshot\nVersion: %s\nArchitecture: amd64' "$version")" ] || fail "the .deb says: $info"
contents=$(dpkg-deb --contents "$deb")
for part in ./opt/longshot/Longshot ./opt/longshot/libraylib.so ./usr/share/applications/longshot.desktop ./usr/share/icons/hicolor/256x256/apps/longshot.png; do
  grep -q " $part\$" <<<"$contents" || fail "the .deb holds no $part"
done
grep -q " ./usr/bin/longshot -> ../../opt/longshot/Longshot\$" <<<"$contents" || fail "the .deb puts no longshot on the path"
mkdir "$work/deb"
dpkg-deb -x "$deb" "$work/deb"
entry="$work/deb/usr/share/applications/longshot.desktop"
for line in "Exec=longshot" "Icon=longshot" "StartupWMClass=longshot"; do
  grep -qx "$line" "$entry" || fail "the .deb's desktop entry has no $line"
done
out=$("$work/deb/usr/bin/longshot" --version) || fail "the .deb's longshot --version failed"
[ "$out" = "Longshot $version" ] || fail "the .deb's longshot --version printed '$out'"
"$work/deb/usr/bin/longshot" --headless --data-dir "$work/deb-data" --after 3 >"$work/deb.log" 2>&1 || { cat "$work/deb.log"; fail "the .deb's headless run failed"; }
echo "package check: $deb installs /opt/longshot, longshot on the path, its desktop entry and icon, and starts"
