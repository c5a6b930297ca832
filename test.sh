#!/usr/bin/env bash
# Runs every test of the game, the window tests included. The window tests need an X display: when none is set,
# this starts a private Xvfb screen and stops it after. Run as root, it first installs from Debian's packages whatever
# the window tests lack: Xvfb, xdotool, a Cyrillic font, Mesa's OpenGL and the X libraries.
set -euo pipefail
cd "$(dirname "$0")"

need_packages=()
command -v Xvfb >/dev/null 2>&1 || need_packages+=(xvfb)
command -v xdotool >/dev/null 2>&1 || need_packages+=(xdotool)
fc-match -f '%{file}' 'sans:lang=ru' >/dev/null 2>&1 || need_packages+=(fontconfig fonts-dejavu-core)
# The window's GLFW loads OpenGL (Mesa's software renderer under Xvfb) and the X extension libraries at run time.
has_lib() { { ldconfig -p 2>/dev/null || /sbin/ldconfig -p 2>/dev/null; } | grep -F "$1 " >/dev/null; }
{ has_lib libGL.so.1 && compgen -G '/usr/lib/*/dri/swrast_dri.so' >/dev/null; } || need_packages+=(libgl1 libgl1-mesa-dri)
has_lib libXrandr.so.2 || need_packages+=(libxrandr2 libxcursor1 libxi6 libxinerama1)
if [ -z "${DISPLAY:-}" ] && [ ${#need_packages[@]} -gt 0 ]; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing ${need_packages[*]} for the window tests..."
    apt-get update -qq >/dev/null && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need_packages[@]}" >/dev/null
  else
    echo "The window tests need: ${need_packages[*]} (install them, or set DISPLAY to a running X server)." >&2
    exit 1
  fi
fi

xvfb_pid=""
cleanup() { [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true; }
trap cleanup EXIT
if [ -z "${DISPLAY:-}" ]; then
  for n in $(seq 90 140); do
    [ -e "/tmp/.X11-unix/X$n" ] || [ -e "/tmp/.X$n-lock" ] && continue
    # -noreset: the server would otherwise reset, refusing new clients for a moment, each time its last one leaves.
    Xvfb ":$n" -screen 0 1280x1080x24 -nolisten tcp -noreset >/dev/null 2>&1 &
    xvfb_pid=$!
    export DISPLAY=":$n"
    break
  done
  [ -n "$xvfb_pid" ] || { echo "No free X display number for Xvfb." >&2; exit 1; }
  for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X${DISPLAY#:}" ] && break; sleep 0.1; done
fi

# The runner's own lines go to the terminal as they come and to a log, from which the totals of every test project
# are added up into one closing line: "N passed, N failed" (", N skipped" when some were). The exit code is the
# runner's: non-zero on any failed test or build error.
log=$(mktemp)
trap 'cleanup; rm -f "$log"' EXIT
status=0
# The layout of the code as dotnet format has it (style and analyzers are the build's own checks, as errors).
format_status=0
dotnet format whitespace --folder --verify-no-changes . || format_status=$?
dotnet test Podyom.sln "$@" 2>&1 | tee "$log" || status=$?
read -r passed failed skipped < <(awk '
  /(Passed|Failed)! +- +Failed: / {
    for (i = 1; i <= NF; i++) {
      if ($i == "Failed:") f += $(i + 1); if ($i == "Passed:") p += $(i + 1); if ($i == "Skipped:") s += $(i + 1)
    }
  }
  END { print p + 0, f + 0, s + 0 }' "$log")
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then
  echo "The tests did not all run (build error or a crashed test host): see above." >&2
fi
if [ "$format_status" -ne 0 ]; then
  echo "The code's layout differs from dotnet format's (see above): run 'dotnet format whitespace --folder .'." >&2
  [ "$status" -ne 0 ] || status=$format_status
fi
if [ "$skipped" -gt 0 ]; then
  echo "$passed passed, $failed failed, $skipped skipped"
else
  echo "$passed passed, $failed failed"
fi
exit "$status"
