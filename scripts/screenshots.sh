#!/usr/bin/env bash
# Makes the README's screenshots from the real executable: builds the game, starts it on a private Xvfb screen tall
# enough for the whole canvas (or on $DISPLAY when Xvfb is absent), plays a fresh game with real clicks and keys, and
# writes docs/screenshots/1-main-screen.png, 2-shop.png and 3-win.png. Needs xdotool (and Xvfb, or a display).
# Usage: scripts/screenshots.sh [OUTPUT_FOLDER]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=${1:-$root/docs/screenshots}
command -v xdotool >/dev/null || { echo "screenshots: needs xdotool (apt-get install xdotool)" >&2; exit 1; }

dotnet build "$root/src/Podyom.Desktop" -c Release --nologo -v quiet
dll="$root/src/Podyom.Desktop/bin/Release/net10.0/Podyom.dll"

xvfb_pid=""
trap '[ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true' EXIT
if command -v Xvfb >/dev/null; then
  # -displayfd: Xvfb picks a free display number itself and says which.
  fifo=$(mktemp -u); mkfifo "$fifo"
  Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp -noreset 3>"$fifo" >/dev/null 2>&1 &
  xvfb_pid=$!
  read -r number <"$fifo"; rm -f "$fifo"
  export DISPLAY=":$number"
elif [ -z "${DISPLAY:-}" ]; then
  echo "screenshots: needs Xvfb or a display (DISPLAY)" >&2; exit 1
fi
dotnet run "$root/scripts/screenshots/TakeScreenshots.cs" -- "$dll" "$out"
