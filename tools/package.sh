#!/usr/bin/env bash
# Makes the player's package of the game for Linux: a folder and its .tar.gz in OUT (default artifacts/)
# holding the self-contained ReadyToRun build with its content, the launcher sizzle-shift, the menu
# entry, the icons, the metainfo, the licences and install.sh / uninstall.sh.
#   tools/package.sh [OUT]
set -euo pipefail
repo=$(cd "$(dirname "$0")/.." && pwd)
files=$repo/tools/package
out=$(realpath -m "${1:-$repo/artifacts}")
app=com.sizzleshift.SizzleShift

version=$(dotnet msbuild "$repo/desktop" -nologo -getProperty:Version)
grep -q "<release version=\"$version\"" "$files/$app.metainfo.xml" \
  || { echo "package.sh: $app.metainfo.xml has no release $version (the build's version)" >&2; exit 1; }
name=sizzle-shift-$version-linux-x64
stage=$out/$name
rm -rf "$stage" "$stage.tar.gz"
mkdir -p "$stage"

dotnet publish "$repo/desktop" -c Release -r linux-x64 -nologo -v quiet -p:DebugType=none -o "$stage/game"
# Publishing keeps one of two files whose names differ only in case (Lettuce.svg, lettuce.svg): the
# content is copied whole instead.
rm -rf "$stage/game/data"
cp -r "$repo/data" "$stage/game/data"

cp "$files/sizzle-shift" "$files/install.sh" "$files/uninstall.sh" "$stage/"
mkdir -p "$stage/share/applications" "$stage/share/metainfo" "$stage/licences"
cp "$files/$app.desktop" "$stage/share/applications/"
cp "$files/$app.metainfo.xml" "$stage/share/metainfo/"
dotnet run --project "$repo/tools/iconpng" -c Release -- "$files/sizzle-shift.svg" "$stage/share/icons/hicolor" "$app"

# The licences: ours of each library, the font's own, and the notices the native parts ship with.
cp "$files"/licences/*.txt "$stage/licences/"
cp "$repo/data/fonts/OFL.txt" "$stage/licences/Comfortaa-OFL.txt"
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
runtime=$(dotnet msbuild "$repo/desktop" -nologo -getProperty:BundledNETCoreAppPackageVersion)
cp "$packages/skiasharp.nativeassets.linux.nodependencies/4.155.0/THIRD-PARTY-NOTICES.txt" "$stage/licences/SkiaSharp-THIRD-PARTY-NOTICES.txt"
cp "$packages/microsoft.netcore.app.runtime.linux-x64/$runtime/THIRD-PARTY-NOTICES.TXT" "$stage/licences/dotnet-THIRD-PARTY-NOTICES.txt"

tar -C "$out" --sort=name --owner=0 --group=0 --numeric-owner -czf "$stage.tar.gz" "$name"
echo "$stage.tar.gz"
