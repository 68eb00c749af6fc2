#!/bin/sh
# Installs Sizzle Shift for this user, no root needed: the game in ~/.local/lib/sizzle-shift, the
# command ~/.local/bin/sizzle-shift, and the menu entry, icons and metainfo under ~/.local/share.
# Run it from the unpacked archive; running it again replaces an earlier install. Saves are not touched.
set -eu
app=com.sizzleshift.SizzleShift
here=$(dirname "$(readlink -f "$0")")
case "${HOME:-}" in /*) ;; *) echo "install.sh: HOME is not an absolute folder" >&2; exit 1 ;; esac
case "${XDG_DATA_HOME:-}" in /*) share=$XDG_DATA_HOME ;; *) share=$HOME/.local/share ;; esac
lib=$HOME/.local/lib/sizzle-shift
bin=$HOME/.local/bin

[ -x "$here/game/SizzleShift.Desktop" ] || { echo "install.sh: run it from the unpacked Sizzle Shift folder" >&2; exit 1; }
rm -rf "$lib"
mkdir -p "$lib" "$bin" "$share/applications" "$share/metainfo"
cp -R "$here/game" "$here/licences" "$here/sizzle-shift" "$here/uninstall.sh" "$lib/"
ln -sfn "$lib/sizzle-shift" "$bin/sizzle-shift"

# The entry starts the installed launcher by its full path: ~/.local/bin is not on every desktop's PATH.
# Inside the quotes the entry's rules escape \ " ` and $ with a backslash.
exec_path=$(printf '%s' "$lib/sizzle-shift" | sed 's/[\\"`$]/\\\\&/g')
sed "s|^Exec=.*|Exec=\"$exec_path\"|" "$here/share/applications/$app.desktop" > "$share/applications/$app.desktop"
cp "$here/share/metainfo/$app.metainfo.xml" "$share/metainfo/"
(cd "$here/share" && find icons -type f) | while read -r icon; do
  mkdir -p "$share/$(dirname "$icon")"
  cp "$here/share/$icon" "$share/$icon"
done

echo "Sizzle Shift is installed: find it in the desktop's menu, or run $bin/sizzle-shift"
echo "To remove it: $lib/uninstall.sh"
