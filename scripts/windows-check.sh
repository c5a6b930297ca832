#!/usr/bin/env bash
# Sees the Windows build working under Wine, on a fresh Wine prefix and a private Xvfb screen: builds the win-x64
# release (or takes one with --build), starts it, plays a first start with real clicks and keys (xdotool), closes the
# window, checks the save in %APPDATA%\Podyom, starts the game again and checks that it loads the save. Writes
# screenshots to the output folder (default out/windows-check/: the first start, the game played, the second start,
# and the whole screen with Wine's window) and compares the first screen, above the advert banner, with the Linux
# build's drawn in the same font. Exits non-zero at the first thing that does not hold.
# Installs Wine (wine wine64 fonts-wine), Xvfb, xdotool and ImageMagick from Debian's packages when run as root.
# Usage: scripts/windows-check.sh [--build DIR] [--out DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out="$root/out/windows-check"
build=""
while [ $# -gt 0 ]; do
  case "$1" in
    --build) build=$(cd "$2" && pwd); shift 2 ;;
    --out) out="$2"; shift 2 ;;
    -h|--help) sed -n '2,9p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "windows-check: unknown argument '$1' (see --help)" >&2; exit 2 ;;
  esac
done
say() { echo "windows-check: $*"; }
fail() { echo "windows-check: FAILED: $*" >&2; exit 1; }

tahoma=/usr/share/wine/fonts/tahoma.ttf
missing=()
command -v wine >/dev/null && [ -f "$tahoma" ] || missing+=(wine wine64 fonts-wine)
command -v Xvfb >/dev/null || missing+=(xvfb)
command -v xdotool >/dev/null || missing+=(xdotool)
command -v compare >/dev/null || missing+=(imagemagick)
if [ ${#missing[@]} -gt 0 ]; then
  [ "$(id -u)" = 0 ] || fail "needs ${missing[*]} (apt-get install -y ${missing[*]})"
  say "installing ${missing[*]}"
  apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
fi

if [ -z "$build" ]; then
  "$root/scripts/release.sh" --only win-x64
  version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
  build="$root/out/release/podyom-$version-win-x64"
fi
[ -f "$build/Podyom.exe" ] || fail "no Podyom.exe in $build"
mkdir -p "$out"
out=$(cd "$out" && pwd)

work=$(mktemp -d /tmp/podyom-windows-check.XXXXXX)
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES="mscoree,mshtml="
xvfb_pid=""
game_pid=""
cleanup() {
  [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null || true
  # Ends this prefix's Wine processes only (each prefix has a server of its own).
  wineserver -k 2>/dev/null || true
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
# -displayfd: Xvfb picks a free display number itself and says which.
fifo="$work/display"; mkfifo "$fifo"
Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp -noreset 3>"$fifo" >/dev/null 2>&1 &
xvfb_pid=$!
read -r number <"$fifo"
export DISPLAY=":$number"

say "a fresh Wine prefix in $WINEPREFIX ($(wine --version))"
wineboot --init >/dev/null 2>&1
wineserver -w
appdata=$(realpath -m "$(winepath -u "$(wine cmd /c 'echo %APPDATA%' | tr -d '\r')")")
data="$appdata/Podyom"
fonts="$WINEPREFIX/drive_c/windows/Fonts"
exe="$build/Podyom.exe"
# Windows paths of the screenshot files: Wine's drive Z: is the Unix root.
shot="$work/shot.png"
trigger="$work/trigger"
winshot="Z:${shot//\//\\}"
wintrigger="Z:${trigger//\//\\}"

# Runs the game to its end (a start that fails before its window); prints its exit code, its output in $work/run.log.
run_to_end() { local code=0; timeout 120 wine "$exe" "$@" >"$work/run.log" 2>&1 || code=$?; echo "$code"; }

# .NET's write-xor-execute memory fails under this Wine ("Internal CLR error" before the first frame); the prefix
# turns it off for .NET programs. It is this check's setting, not the players': Windows itself needs none.
code=$(run_to_end)
say "without DOTNET_EnableWriteXorExecute=0 the build ends with $code: $(grep -v '^ALSA' "$work/run.log" | grep . | head -n 2 | tr '\n' ' ')"
wine reg add 'HKCU\Environment' /v DOTNET_EnableWriteXorExecute /t REG_SZ /d 0 /f >/dev/null
wineserver -w

# A fresh prefix has no fonts: the game must say so with what helps on Windows, exit 4, and write no save.
code=$(run_to_end)
message=$(grep -i 'font' "$work/run.log" || true)
say "with no font in C:\\windows\\Fonts: exit $code, «$message»"
[ "$code" = 4 ] || fail "expected exit 4 (no usable font), got $code"
case "$message" in *'C:\windows\Fonts'*tahoma.ttf*'--font PATH'*) ;; *) fail "the message does not name the Windows fonts folder, its fonts and --font" ;; esac
case "$message" in *fonts-dejavu*|*fontconfig*) fail "the message gives Linux advice on Windows" ;; esac
[ ! -f "$data/store.json" ] || fail "a start with no font wrote a save"
cp "$tahoma" "$fonts/"

# The Linux build's first screen, drawn in the same font, for the comparison.
dotnet build "$root/src/Podyom.Desktop" -c Release --nologo -v quiet >"$work/build.log" || { cat "$work/build.log"; fail "the Linux build"; }
dotnet "$root/src/Podyom.Desktop/bin/Release/net10.0/Podyom.dll" --font "$tahoma" --data-dir "$work/linux-data" \
  --frames 120 --screenshot "$out/linux-first-start.png" >/dev/null 2>&1 || fail "the Linux build's first screen was not taken"
# Where a first start is clicked, from the game's own scene.
points=$(dotnet run "$root/scripts/windows-check/ClickPoints.cs")
point() { awk -v name="$1" '$1 == name { print $2, $3 }' <<<"$points"; }

window=""
start_game() {
  wine "$exe" --screenshot "$winshot" --screenshot-trigger "$wintrigger" >"$work/game.log" 2>&1 &
  game_pid=$!
  window=""
  for _ in $(seq 600); do
    kill -0 "$game_pid" 2>/dev/null || fail "the game exited before its window: $(grep -v '^ALSA' "$work/game.log" | tail -n 3)"
    window=$(xdotool search --onlyvisible --name '^Подъём$' 2>/dev/null | head -n 1 || true)
    [ -n "$window" ] && grep -qs 'First frame' "$data/debug.log" && break
    sleep 0.1
  done
  [ -n "$window" ] || fail "no window within a minute"
  geometry=$(xdotool getwindowgeometry "$window" | tr '\n' ' ')
  case "$geometry" in *"Geometry: 540x960"*) ;; *) fail "the window is not at the canvas's own size (540x960): $geometry" ;; esac
  say "window $window: $geometry"
  sleep 2
}
# A press held across frames (a click inside one frame is never seen), at a point of the canvas.
click() {
  xdotool mousemove --window "$window" $(point "$1")
  sleep 0.15; xdotool mousedown 1; sleep 0.3; xdotool mouseup 1
  sleep "${2:-0.4}"
}
# A key held across frames, with the pointer over the top bar (keys go to the window under it).
key() { xdotool mousemove --window "$window" 270 30 keydown "$1"; sleep 0.2; xdotool keyup "$1"; sleep 0.15; }
screenshot() {
  : >"$trigger"
  for _ in $(seq 200); do [ -e "$trigger" ] || break; sleep 0.05; done
  [ ! -e "$trigger" ] || fail "no screenshot for $1"
  mv "$shot" "$out/$1"
}
close_game() {
  wine taskkill /im Podyom.exe >/dev/null 2>&1
  local code=0
  wait "$game_pid" || code=$?
  game_pid=""
  [ "$code" = 0 ] || fail "the game ended with $code on closing its window: $(grep -v '^ALSA' "$work/game.log" | tail -n 3)"
}
# Pixels of two screenshots above the advert banner (its 150 units at the canvas's foot hold a tip chosen at random):
# the largest difference of a channel, as a fraction, and how many pixels differ by more than 1 %.
above_banner() { convert "$1" -crop 540x810+0+0 +repage "$2"; }
peak() { compare -metric PAE "$1" "$2" null: 2>&1 | sed 's/.*(\(.*\))/\1/' || true; }
differing() { compare -metric AE -fuzz 1% "$1" "$2" null: 2>&1 || true; }

say "first start"
start_game
screenshot windows-first-start.png
above_banner "$out/windows-first-start.png" "$work/w.png"
above_banner "$out/linux-first-start.png" "$work/l.png"
largest=$(peak "$work/w.png" "$work/l.png")
over=$(differing "$work/w.png" "$work/l.png")
say "first screen against the Linux build's, above the banner: largest channel difference $largest, $over of 437400 pixels differ by more than 1 %"
[ "$over" = 0 ] || fail "the first screen differs from the Linux build's"

# The first start's choices, then the first job from the jobs list and steps of work. A step may offer a random event,
# whose notice would take the next presses: Esc declines it (and does nothing else here).
click difficulty
click character 0.8
click story-skip 0.8
click choose-job 0.8
click first-job 0.8
for _ in $(seq 12); do key space; key Escape; done
sleep 2.5 # the floating money numbers drift away
screenshot windows-played.png
close_game

[ -f "$data/store.json" ] || fail "no save in %APPDATA%\\Podyom ($data)"
sv=$(grep '"sv"' "$data/store.json")
job=$(grep -o 'activeActiion\\":[0-9]*' <<<"$sv" | grep -o '[0-9]*$')
minutes=$(grep -o '"time\\":[0-9]*' <<<"$sv" | grep -o '[0-9]*$')
say "the save: $data/store.json, job $job, $minutes minutes into the day"
[ "$job" = 0 ] || fail "the save holds no chosen job (activeActiion $job): the clicks did not play"
[ "$minutes" -gt 480 ] || fail "the save holds no step of work (time $minutes, the day starts at 480)"

say "second start"
start_game
screenshot windows-second-start.png
import -window root "$out/windows-screen.png" # the whole screen: Wine's window as it stands on it
close_game
above_banner "$out/windows-second-start.png" "$work/second.png"
above_banner "$out/windows-played.png" "$work/played.png"
again=$(differing "$work/second.png" "$work/played.png")
fresh=$(differing "$work/second.png" "$work/w.png")
say "second start, above the banner: $again pixels differ from the screen it was closed on, $fresh from a first start's"
[ "$again" -lt 4374 ] || fail "the second start does not show the game it was closed on"
[ "$fresh" -gt 43740 ] || fail "the second start looks like a first start: the save was not loaded"
say "passed; screenshots in $out"
