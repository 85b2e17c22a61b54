#!/bin/sh
# Adds Reelmoor to this user's application menu, pointing at the unpacked release folder it sits in.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$apps"
[ -f "$here/reelmoor.png" ] || "$here/Reelmoor" --write-icon "$here/reelmoor.png" >/dev/null
sed -e "s|^Exec=.*|Exec=\"$here/Reelmoor\"|" -e "s|^Icon=.*|Icon=$here/reelmoor.png|" "$here/reelmoor.desktop" > "$apps/reelmoor.desktop"
echo "Reelmoor added to the application menu ($apps/reelmoor.desktop)."
