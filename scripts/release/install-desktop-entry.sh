#!/bin/sh
# Adds Подъём to the desktop's application menu for this user: writes the desktop entry and the icon under
# ~/.local/share, pointing at this folder's Podyom. Run it again after moving the folder; remove with --remove.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/podyom.desktop"
icon="$data/icons/hicolor/256x256/apps/podyom.png"
if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$icon"
  echo "Подъём: removed $entry and $icon"
  exit 0
fi
mkdir -p "$(dirname "$entry")" "$(dirname "$icon")"
cp "$here/podyom.png" "$icon"
sed -e "s|@EXEC@|\"$here/Podyom\"|" -e "s|@ICON@|podyom|" "$here/podyom.desktop" > "$entry"
chmod +x "$here/Podyom"
echo "Подъём: added $entry (it starts $here/Podyom)"
