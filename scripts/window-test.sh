#!/usr/bin/env bash
# Plays into a fight in the real window, then takes its focus away, resizes it, minimises it and hides it,
# each while a movement key is held that is let go elsewhere or meanwhile. The game must go on without an
# error, keep drawing, and the move stick must come back to rest each time: no key stays stuck.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/ensure-packages.sh jwm xmessage:x11-utils xprop:x11-utils convert:imagemagick
dotnet build src/Desktop -c Release -nologo -clp:ErrorsOnly -v q >/dev/null
work=$(mktemp -d)
data=$work/data
cp -r src/Desktop/bin/Release/net10.0/. "$work/app"
display=${WINDOW_TEST_DISPLAY:-:$((190 + RANDOM % 50))}
Xvfb "$display" -screen 0 1920x1080x24 >/dev/null 2>&1 &
xvfb=$!
# A window manager, without which X knows no minimised window.
sleep 1
DISPLAY=$display jwm >/dev/null 2>&1 &
wm=$!
game=""
other=""
cleanup() {
  if [ -n "$game" ]; then kill -9 "$game" 2>/dev/null || true; fi
  if [ -n "$other" ]; then kill "$other" 2>/dev/null || true; fi
  kill "$wm" 2>/dev/null || true
  kill "$xvfb" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
sleep 1
export DISPLAY=$display

fail() {
  echo "window test: $1"
  if [ -n "${WINDOW_TEST_KEEP:-}" ]; then cp "$work"/*.png "$WINDOW_TEST_KEEP"/ 2>/dev/null || true; fi
  if [ -f "$data/harrowdeep.log" ]; then grep -A8 "\[ERR\]" "$data/harrowdeep.log" | head -30 || tail -10 "$data/harrowdeep.log"; fi
  exit 1
}

click() { xdotool mousemove --window "$win" "$1" "$2" mousedown 1 sleep 0.4 mouseup 1; sleep "${3:-2}"; }
shot() { xdotool windowraise "$win" 2>/dev/null || true; import -window "$win" "$work/$1.png"; }
# Brightness (0 to 1) of a 30-pixel box of a picture: the move stick's knob is the brightest thing there.
box() { convert "$work/$1.png" -crop "30x30+$2+$3" +repage -colorspace Gray -format "%[fx:mean]" info:; }
# The knob at rest sits on the stick's centre; held up by W it stands above it.
knob() {
  local centre above
  centre=$(box "$1" 198 512)
  above=$(box "$1" 198 455)
  if awk -v c="$centre" -v a="$above" 'BEGIN { exit !(c > 0.5 && a < 0.5) }'; then echo rest
  elif awk -v c="$centre" -v a="$above" 'BEGIN { exit !(a > 0.5 && c < 0.5) }'; then echo up
  else echo "unclear ($centre, $above)"; fi
}
alive() {
  kill -0 "$game" 2>/dev/null || fail "the program ended during: $1"
  if grep -q "\[ERR\]" "$data/harrowdeep.log"; then fail "an error was logged during: $1"; fi
}

dotnet "$work/app/harrowdeep.dll" --data-dir "$data" --size 1280x720 --seed 3 >/dev/null 2>&1 &
game=$!
for ((i = 0; i < 120; i++)); do
  grep -q "SignInPanel" "$data/harrowdeep.log" 2>/dev/null && break
  sleep 1
done
sleep 3
win=$(xdotool search --name '^Harrowdeep$' | head -1)
[ -n "$win" ] || fail "no window"
# The fresh profile's sign-in (claim, no video, collect), then the first level. A loaded machine may drop a
# click, and each of these lands on nothing on the screens after it, so the whole way is tried again.
for ((try = 1; ; try++)); do
  click 640 610 4
  click 772 488 4
  click 640 513 4
  click 640 560 4
  click 970 211 15
  shot rest
  [ "$(knob rest)" = rest ] && break
  ((try < 4)) || fail "the fight did not start: $(knob rest)"
done
alive "the way into the fight"

# A card offer at a level-up pauses the fight and hides the stick: take its first card, and the next
# offer's if level-ups came in a row. The offer's white title is what tells it from the fight.
offer() {
  [ -f "$work/$1.png" ] || shot "$1"
  awk -v w="$(convert "$work/$1.png" -crop 200x40+540+120 +repage -colorspace Gray -threshold 85% \
    -format "%[fx:mean]" info:)" 'BEGIN { exit !(w > 0.1) }'
}
card() {
  for ((n = 0; n < 6; n++)); do
    rm -f "$work/offer.png"
    offer offer || return 0
    click 160 340 1.5
  done
}
# The stick's state in a picture NAME taken with no offer in the way, the offers taken first.
stick() {
  for ((n = 0; n < 4; n++)); do
    card
    shot "$1"
    offer "$1" || break
  done
  knob "$1"
}

# The stick held up by W: the check below can tell that from the stick at rest.
for ((try = 1; ; try++)); do
  card
  xdotool keydown w
  sleep 1.5
  shot held
  xdotool keyup w
  sleep 1
  [ "$(knob held)" = up ] && break
  # A level-up in the hold hides the stick: that try does not count.
  offer held && ((try--))
  ((try < 3)) || fail "holding W did not move the stick: $(knob held)"
done

# Focus taken away while W is held, W let go in the other window, focus given back.
xmessage -geometry 300x100+1400+900 "elsewhere" &
other=$!
sleep 1
away=$(xdotool search --name '^xmessage$' | head -1)
xdotool windowfocus --sync "$win" keydown w
sleep 1
xdotool windowfocus --sync "$away"
sleep 0.5
xdotool keyup w
sleep 1
xdotool windowfocus --sync "$win"
sleep 1.5
alive "the loss of focus"
state=$(stick after)
[ "$state" = rest ] || fail "after the focus came back the stick stayed $state: a key is stuck"

# W held through a resize, a minimise and a hide, and let go while the window is at another size, or cannot
# hear the key at all. Each time, once the window is back at its size and focused, the stick must rest:
# the trooper stops.
back() {
  xdotool windowsize --sync "$win" 1280 720 2>/dev/null || xdotool windowsize "$win" 1280 720
  xdotool windowactivate --sync "$win" 2>/dev/null || xdotool windowfocus --sync "$win"
  sleep 1.5
  alive "$1"
  state=$(stick "$2")
  [ "$state" = rest ] || fail "after $1 the stick stayed $state: a key is stuck"
}
hold_w() {
  xdotool windowfocus --sync "$win" keydown w
  sleep 0.7
}
iconic() { xprop -id "$win" WM_STATE 2>/dev/null | grep -q "Iconic"; }

hold_w
for size in "800 600" "1920 1080" "1024 768" "640 480"; do
  # shellcheck disable=SC2086
  xdotool windowsize "$win" $size
  sleep 1.5
  alive "a resize to $size with W held"
done
xdotool keyup w
back "resizes with W held" resized

hold_w
xdotool windowminimize --sync "$win"
sleep 1
iconic || fail "the window manager did not minimise the window"
xdotool keyup w
sleep 2
alive "minimised with W held"
back "a minimise with W held" restored
iconic && fail "the window stayed minimised"

hold_w
xdotool windowunmap --sync "$win"
sleep 1
xdotool keyup w
sleep 2
xdotool windowmap --sync "$win"
back "a hide with W held" shown
colours=$(convert "$work/shown.png" -format "%k" info:)
[ "$colours" -gt 50 ] || fail "after the resizes the window shows $colours colours"

kill -TERM "$game"
set +e
wait "$game"
rc=$?
set -e
game=""
[ $rc -eq 0 ] || fail "the program did not close cleanly after the window checks (exit $rc)"
alive_log=$(grep -c "\[ERR\]" "$data/harrowdeep.log" || true)
[ "$alive_log" -eq 0 ] || fail "errors were logged"
echo "window test: focus loss, 4 resizes, a minimise and a hide in a fight, each with W held: no error, no stuck key"
