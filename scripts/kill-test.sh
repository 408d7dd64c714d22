#!/usr/bin/env bash
# Kills the real program outright (kill -9) at random moments while it starts, plays and saves, then checks
# that the save on disk is whole and that the next start loads it without mending or setting anything
# aside. Every other kill waits for a save to begin (its temporary file to appear) and strikes at once.
# Termination signals and Ctrl+C early in a start must close it cleanly. Then a second copy is started on
# the same data folder, which must be turned away and leave the first copy's save alone.
#
#   scripts/kill-test.sh [KILLS]     (default 100, which take about 15 minutes; 5 take about a minute)
set -euo pipefail
cd "$(dirname "$0")/.."
kills=${1:-100}
dotnet build src/Desktop -c Release -nologo -clp:ErrorsOnly -v q >/dev/null
work=$(mktemp -d)
app=$work/app
data=$work/data
mkdir -p "$data"
cp -r src/Desktop/bin/Release/net10.0/. "$app"
display=${KILL_TEST_DISPLAY:-:$((140 + RANDOM % 50))}
Xvfb "$display" -screen 0 1280x720x24 >/dev/null 2>&1 &
xvfb=$!
game=""
cleanup() {
  if [ -n "$game" ]; then kill -9 "$game" 2>/dev/null || true; fi
  kill "$xvfb" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT
sleep 1
export DISPLAY=$display

fail() {
  echo "kill test: $1"
  if [ -f "$data/harrowdeep.log" ]; then tail -20 "$data/harrowdeep.log"; fi
  exit 1
}

# The save on disk must be a JSON object whose profile document reads whole.
check_files() {
  local main=$data/preferences.json
  if [ ! -e "$main" ]; then
    if [ -e "$main.bak" ]; then fail "after $1 the save is gone but its last good copy is there"; fi
    return 0
  fi
  jq -e 'type == "object"' "$main" >/dev/null 2>&1 || fail "after $1 preferences.json is not whole"
  if jq -e 'has("userdata")' "$main" >/dev/null; then
    jq -e '.userdata | fromjson | has("Gold") and has("Diamond") and has("PlayerWeapon") and has("PlayerProperty")' \
      "$main" >/dev/null 2>&1 || fail "after $1 the profile in preferences.json is not whole"
  fi
}

log_lines() { if [ -f "$data/harrowdeep.log" ]; then wc -l <"$data/harrowdeep.log"; else echo 0; fi; }

# What a start wrote to the log must not say that the save was damaged, mended or set aside, nor any error.
check_start() {
  local said
  said=$(tail -n +"$(($2 + 1))" "$data/harrowdeep.log" 2>/dev/null || true)
  if grep -qiE "unreadable|damaged|restored from the last good copy|cannot be saved|\[ERR\]" <<<"$said"; then
    grep -iE -A3 "unreadable|damaged|restored|cannot be saved|\[ERR\]" <<<"$said" | head -20
    fail "the start after $1 did not find a whole profile"
  fi
}

# Clicks and keys at random over the window, so the lobby, the sign-in and now and then a run change the save.
poke() {
  local x=$((RANDOM % 1280)) y=$((RANDOM % 720))
  case $((RANDOM % 5)) in
    0) xdotool mousemove 640 610 mousedown 1 sleep 0.1 mouseup 1 ;;
    1 | 2) xdotool mousemove "$x" "$y" mousedown 1 sleep 0.1 mouseup 1 ;;
    3) xdotool keydown w sleep 0.3 keyup w ;;
    4) xdotool mousemove 640 690 mousedown 1 sleep 0.1 mouseup 1 ;;
  esac >/dev/null 2>&1 || true
}

mid_save=0
start=$SECONDS
prev_before=0
for ((i = 1; i <= kills; i++)); do
  before=$(log_lines)
  dotnet "$app/harrowdeep.dll" --data-dir "$data" --seed "$i" >/dev/null 2>&1 &
  game=$!
  started=$SECONDS
  # Wait for the window, so the start-up and its profile load are under way.
  until tail -n +"$((before + 1))" "$data/harrowdeep.log" 2>/dev/null | grep -q "Window "; do
    kill -0 "$game" 2>/dev/null || fail "the program ended by itself before kill $i"
    if ((SECONDS - started > 90)); then fail "the program did not open its window before kill $i"; fi
    sleep 0.2
  done
  if ((i > 1)); then check_start "kill $((i - 1))" "$prev_before"; fi
  if ((i % 2 == 0)); then
    # Strike as a save begins: the moment its temporary file appears (or at a random time if none comes).
    deadline=$((SECONDS + 3 + RANDOM % 12))
    rm -f "$data/preferences.json.tmp"
    next_poke=$SECONDS
    while [ ! -e "$data/preferences.json.tmp" ] && ((SECONDS < deadline)); do
      if ((SECONDS >= next_poke)); then
        # In the background, so that the watch for the file stays tight.
        poke &
        next_poke=$((SECONDS + 1))
      fi
    done
  else
    end=$((SECONDS + 1 + RANDOM % 12))
    while ((SECONDS < end)); do
      poke
      sleep 0.$((RANDOM % 10))
    done
  fi
  kill -9 "$game" 2>/dev/null || true
  if [ -e "$data/preferences.json.tmp" ]; then mid_save=$((mid_save + 1)); fi
  wait "$game" 2>/dev/null || true
  game=""
  check_files "kill $i"
  prev_before=$before
done

# A termination signal or Ctrl+C in the first moments of a start (before the window is up, just after it,
# and while the tables load) must close the game as it does later: exit 0, the log closed, the save whole.
# Job control gives the started program its own process group; without it a background job ignores Ctrl+C.
early=0
set -m
for sig in TERM INT; do
  for moment in "Harrowdeep starting" "Window " "Video service ready"; do
    before=$(log_lines)
    dotnet "$app/harrowdeep.dll" --data-dir "$data" >/dev/null 2>&1 &
    game=$!
    started=$SECONDS
    until tail -n +"$((before + 1))" "$data/harrowdeep.log" 2>/dev/null | grep -q "$moment"; do
      kill -0 "$game" 2>/dev/null || fail "the program ended by itself before a $sig at \"$moment\""
      if ((SECONDS - started > 90)); then fail "the program never logged \"$moment\""; fi
      sleep 0.05
    done
    kill -"$sig" "$game"
    set +e
    wait "$game"
    rc=$?
    set -e
    game=""
    [ $rc -eq 0 ] || fail "a $sig at \"$moment\" ended the program with exit $rc, not a clean close"
    tail -n +"$((before + 1))" "$data/harrowdeep.log" | grep -q "\[INF\] Closed " ||
      fail "a $sig at \"$moment\" did not close the game: the log does not say so"
    check_files "a $sig at \"$moment\""
    check_start "a $sig at \"$moment\"" "$before"
    early=$((early + 1))
  done
done
set +m

# The last start must load the profile whole; a second copy on the same folder must be turned away without
# touching the save; a termination signal then closes the first copy cleanly, saving.
before=$(log_lines)
dotnet "$app/harrowdeep.dll" --data-dir "$data" >/dev/null 2>&1 &
game=$!
started=$SECONDS
# Up to its panels, so that the termination signal below finds the game running.
until tail -n +"$((before + 1))" "$data/harrowdeep.log" 2>/dev/null | grep -q "Created panel"; do
  if ((SECONDS - started > 120)); then fail "the program did not start up after the kills"; fi
  sleep 0.2
done
sleep 2
check_start "kill $kills" "$prev_before"
kill -0 "$game" 2>/dev/null || fail "the program ended by itself after the last kill"
set +e
said=$(timeout 60 dotnet "$app/harrowdeep.dll" --data-dir "$data" 2>&1 >/dev/null)
second=$?
set -e
[ $second -eq 7 ] || fail "a second copy on the same data folder exited with $second, not 7: $said"
check_files "the second copy's start"
kill -TERM "$game"
set +e
wait "$game"
rc=$?
set -e
game=""
[ $rc -eq 0 ] || fail "the program did not close cleanly on a termination signal after the kills (exit $rc)"
check_files "the last close"
check_start "the last close" "$before"
echo "kill test: $kills kills ($mid_save in the middle of a save) in $((SECONDS - start)) s; every start found a whole profile; $early early signals closed it cleanly; a second copy was turned away"
