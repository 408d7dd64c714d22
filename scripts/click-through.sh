#!/usr/bin/env bash
# Plays the published Linux build as a player would on a first start: copies it to a folder of its own, starts
# it under a virtual screen with a fresh data folder and no .NET installation in sight, and clicks from the
# lobby into a fight. The sign-in window of a first start is closed, Start opens the level list, Go loads the
# first level, the controls sheet of a first fight is closed, and the fight's HUD must appear. A step that
# never shows, a logged error or an unclean exit fails it. The steps wait on what the screen shows, never on
# fixed delays alone.
# Usage: scripts/click-through.sh [BUILD]   (default publish/linux-x64, made by scripts/publish.sh linux-x64)
set -euo pipefail
cd "$(dirname "$0")/.."
build=$(realpath -m "${1:-publish/linux-x64}")
if [ ! -x "$build/harrowdeep" ]; then
  echo "click-through: no Linux build in $build; make it with scripts/publish.sh linux-x64" >&2
  exit 1
fi
bash scripts/ensure-packages.sh
if ! command -v import >/dev/null 2>&1 || ! command -v identify >/dev/null 2>&1; then
  SUDO=""; [ "$(id -u)" -ne 0 ] && SUDO="sudo"
  $SUDO apt-get update -qq >/dev/null 2>&1 || true
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq imagemagick >/dev/null 2>&1 \
    || { echo "click-through: needs ImageMagick: sudo apt-get install -y imagemagick" >&2; exit 1; }
fi

work=$(mktemp -d)
game=""
xvfb=""
finish() {
  [ -n "$game" ] && kill "$game" 2>/dev/null
  [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null
  rm -rf "$work"
}
trap finish EXIT
cp -r "$build" "$work/app"
data=$work/data
log=$data/harrowdeep.log
# The pictures of each step go to CLICK_THROUGH_SHOTS when it is set; otherwise they are kept only on a failure.
shots=${CLICK_THROUGH_SHOTS:-$(mktemp -d)}
mkdir -p "$shots" "$work/home"

# Xvfb picks a free display itself, so this never meets another virtual screen on the machine.
Xvfb -displayfd 3 -screen 0 1280x720x24 3>"$work/display" >/dev/null 2>&1 &
xvfb=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
[ -s "$work/display" ] || { echo "click-through: the virtual screen did not start" >&2; exit 1; }
display=:$(head -1 "$work/display")

fail() {
  echo "click-through: $1" >&2
  [ -s "$work/out.txt" ] && tail -5 "$work/out.txt" >&2
  [ -f "$log" ] && tail -25 "$log" >&2
  [ -f "$shots/last.png" ] && echo "click-through: the last screen is $shots/last.png" >&2
  exit 1
}

shoot() { DISPLAY=$display import -window root "$shots/$1.png" 2>/dev/null || true; }

# True when the pixel at X Y of the last picture lies within the given channel ranges.
pixel_in() {
  local rgb
  rgb=$(identify -format "%[pixel:p{$2,$3}]" "$shots/$1.png" 2>/dev/null) || return 1
  rgb=${rgb#*(}
  rgb=${rgb%)}
  IFS=, read -r r g b _ <<<"$rgb"
  [ "$r" -ge "$4" ] && [ "$r" -le "$5" ] && [ "$g" -ge "$6" ] && [ "$g" -le "$7" ] && [ "$b" -ge "$8" ] && [ "$b" -le "$9" ]
}

# True when every probe (X Y Rmin Rmax Gmin Gmax Bmin Bmax) holds on the last picture.
matches() {
  local probes=("$@") i
  for ((i = 0; i < ${#probes[@]}; i += 8)); do
    pixel_in last "${probes[@]:i:8}" || return 1
  done
}

# Waits up to SECONDS for a screen that matches NAME's probes, or, when a second screen is given after "or",
# for either; prints the name of the one that showed.
wait_for() {
  local name=$1 seconds=$2
  shift 2
  local probes=() other="" others=()
  while [ $# -gt 0 ] && [ "$1" != or ]; do probes+=("$1"); shift; done
  if [ $# -gt 0 ]; then
    shift
    other=$1
    shift
    others=("$@")
  fi
  local deadline=$((SECONDS + seconds)) seen=""
  while [ $SECONDS -lt $deadline ]; do
    kill -0 "$game" 2>/dev/null || fail "the game stopped while waiting for $name"
    shoot last
    if matches "${probes[@]}"; then
      seen=$name
    elif [ -n "$other" ] && matches "${others[@]}"; then
      seen=$other
    fi
    if [ -n "$seen" ]; then
      cp "$shots/last.png" "$shots/$seen.png"
      echo "click-through: $seen after $((SECONDS - started)) s" >&2
      echo "$seen"
      return 0
    fi
    grep -q "\[ERR\]" "$log" 2>/dev/null && fail "an error was logged while waiting for $name"
    sleep 0.5
  done
  fail "$name did not show within $seconds s"
}

# A held click: an instant one can fall between two frames.
click() { DISPLAY=$display xdotool mousemove "$1" "$2" mousedown 1 sleep 0.1 mouseup 1; }

# The game runs from elsewhere, with a home of its own and a .NET root that does not exist: the build must
# carry its runtime, its native libraries and its content.
(cd "$work" && exec env -i HOME="$work/home" PATH=/usr/bin:/bin DISPLAY="$display" DOTNET_ROOT=/nonexistent \
  "$work/app/harrowdeep" --data-dir "$data" --size 1280x720 >"$work/out.txt" 2>&1) &
game=$!
started=$SECONDS

# The probes are points at 1280x720: a gold button face, the white of a close mark, the HUD's joystick knob
# (cyan) and fire ring (gold), each against the dark of the screens around them.
gold=(200 255 140 200 0 80)
hud=(213 528 90 170 170 230 190 240 1093 476 200 255 130 190 0 80)
wait_for sign-in 120 1122 103 230 255 230 255 230 255 540 610 "${gold[@]}" >/dev/null
click 1122 103
wait_for lobby 30 540 560 "${gold[@]}" 540 610 0 90 0 120 0 140 >/dev/null
click 540 560
wait_for level-list 30 930 195 "${gold[@]}" >/dev/null
click 930 195
# A first fight opens with the controls sheet over the dimmed HUD; its Fight! button starts the battle.
# (An assignment, so that a step that fails inside the substitution still stops the script.)
seen=$(wait_for fight 120 "${hud[@]}" or controls 560 603 "${gold[@]}" 1093 476 0 80 0 80 0 100)
if [ "$seen" = controls ]; then
  click 560 603
  wait_for fight 30 "${hud[@]}" >/dev/null
fi
grep -q "Create panel: MainPanel" "$log" || fail "the fight showed without the log naming its HUD"
# The fight goes on for a few seconds: enemies arrive and the trooper fires at them.
sleep 5
kill -0 "$game" 2>/dev/null || fail "the game stopped during the fight"
shoot fighting

# Closing the game the way a logout does must save and leave with 0.
kill -TERM "$game"
rc=0
wait "$game" || rc=$?
game=""
[ $rc -eq 0 ] || fail "the game exited with $rc on being closed: $(tail -5 "$work/out.txt")"
grep -q "\[ERR\]" "$log" && fail "errors were logged: $(grep -A5 "\[ERR\]" "$log" | head -20)"
[ -s "$data/preferences.json" ] || fail "the game closed without saving preferences.json"
[ -n "${CLICK_THROUGH_SHOTS:-}" ] || rm -rf "$shots"
echo "click-through: 1 passed, 0 failed ($((SECONDS - started)) s)"
