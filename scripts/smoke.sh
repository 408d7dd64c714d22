#!/usr/bin/env bash
# Starts the real program under Xvfb, takes a screenshot, closes it, and fails on a logged error, a blank
# window or an unclean exit. Then starts it once more with a broken table, which must stop it with a
# sentence that names the table and the row.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Desktop -c Release -nologo -clp:ErrorsOnly -v q >/dev/null
data=$(mktemp -d)
out=$(mktemp -d)
broken=$(mktemp -d)
display=:$((90 + RANDOM % 50))
Xvfb "$display" -screen 0 1280x720x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$data" "$out" "$broken"' EXIT
sleep 1
set +e
DISPLAY=$display dotnet src/Desktop/bin/Release/net10.0/harrowdeep.dll --data-dir "$data" --smoke "$out/smoke.png"
rc=$?
set -e
if [ $rc -ne 0 ]; then
  echo "smoke: the program exited with $rc"; cat "$data/harrowdeep.log" 2>/dev/null | tail -30; exit 1
fi
if grep -q "\[ERR\]" "$data/harrowdeep.log" 2>/dev/null; then
  echo "smoke: errors were logged"; grep -A5 "\[ERR\]" "$data/harrowdeep.log" | head -40; exit 1
fi

cp -r src/Desktop/bin/Release/net10.0/. "$broken/app"
sed -i '2s/"Id": [0-9]*/"Id": "one"/' "$broken/app/Content/Config/Table_Weapon.json"
set +e
said=$(DISPLAY=$display dotnet "$broken/app/harrowdeep.dll" --data-dir "$broken/data" --smoke "$out/broken.png" 2>&1 >/dev/null)
rc=$?
set -e
if [ $rc -eq 0 ] || ! grep -q "Table Weapon" <<<"$said" || ! grep -q "line 2" <<<"$said"; then
  echo "smoke: a broken table did not stop the program with its name and row (exit $rc): $said"; exit 1
fi
echo "smoke: 2 passed, 0 failed"
