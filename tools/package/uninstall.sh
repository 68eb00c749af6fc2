#!/bin/sh
# Removes what install.sh put under ~/.local, and the sprite cache. The saved progress stays.
set -eu
app=com.sizzleshift.SizzleShift
case "${HOME:-}" in /*) ;; *) echo "uninstall.sh: HOME is not an absolute folder" >&2; exit 1 ;; esac
case "${XDG_DATA_HOME:-}" in /*) share=$XDG_DATA_HOME ;; *) share=$HOME/.local/share ;; esac
case "${XDG_CACHE_HOME:-}" in /*) cache=$XDG_CACHE_HOME ;; *) cache=$HOME/.cache ;; esac
lib=$HOME/.local/lib/sizzle-shift
bin=$HOME/.local/bin/sizzle-shift

# Only a link into the installed game is taken away, never another program's file of the same name.
if [ -L "$bin" ] && [ "$(readlink "$bin")" = "$lib/sizzle-shift" ]; then rm -f "$bin"; fi
rm -f "$share/applications/$app.desktop" "$share/metainfo/$app.metainfo.xml"
for icon in "$share"/icons/hicolor/*/apps/"$app".png "$share"/icons/hicolor/*/apps/"$app".svg; do
  rm -f "$icon"
  rmdir -p "$(dirname "$icon")" 2>/dev/null || true # the size folders, once empty
done
rm -rf "$cache/sizzle-shift" "$lib"

echo "Sizzle Shift is removed. Saved progress stays in $share/sizzle-shift (delete that folder to forget it)."
