#!/usr/bin/env bash
# Plays the balance table with the bot over ten seeds per row and prints wins and pacing.
# Usage: scripts/balance.sh [SEEDS] [ROW...]   rows: n1 n1idle n5mid h5 hell h5max hellmax
set -euo pipefail
cd "$(dirname "$0")/.."
seeds=${1:-10}
shift || true
rows=("$@")
[ ${#rows[@]} -eq 0 ] && rows=(n1 n1idle n5mid h5 hell h5max hellmax)
dotnet build tools/Playtest -c Release -nologo -clp:ErrorsOnly -v q >/dev/null
tool=tools/Playtest/bin/Release/net10.0/Harrowdeep.Playtest.dll
args_of() {
  case "$1" in
    n1) echo "--mode normal --level 1 --profile fresh --no-revive" ;;
    n1idle) echo "--mode normal --level 1 --profile fresh --no-revive --idle" ;;
    n5mid) echo "--mode normal --level 5 --profile mid --no-revive" ;;
    h5) echo "--mode hard --level 5 --profile fresh --no-revive" ;;
    hell) echo "--mode hell --profile fresh --no-revive" ;;
    h5max) echo "--mode hard --level 5 --profile max" ;;
    hellmax) echo "--mode hell --profile max" ;;
    *) echo "unknown row $1" >&2; exit 2 ;;
  esac
}
out=$(mktemp -d)
for row in "${rows[@]}"; do
  a=$(args_of "$row")
  for s in $(seq 1 "$seeds"); do
    w=1
    # The middle profile's row cycles the seven weapons over the seeds.
    [ "$row" = n5mid ] && w=$(( (s - 1) % 7 + 1 ))
    echo "$row $s $w $a"
  done
done | xargs -P "${BALANCE_JOBS:-6}" -L 1 bash -c 'row=$0; s=$1; w=$2; shift 2; dotnet '"$tool"' play "$@" --seed $s --weapon $w 2>/dev/null | tail -1 > '"$out"'/$row-$s.json || true'
python3 - "$out" "${rows[@]}" <<'PY'
import json, sys, os, statistics
out = sys.argv[1]
print(f"{'row':8} {'wins':>5} {'died':>5} {'other':>5} {'first up':>9} {'gap med':>8} {'gap range':>10} {'levels':>7} {'time':>6}")
for row in sys.argv[2:]:
    rs = []
    for f in sorted(os.listdir(out)):
        if f.startswith(row + "-"):
            try: rs.append(json.load(open(os.path.join(out, f))))
            except Exception: rs.append({"outcome": "broken"})
    wins = sum(r.get("outcome") == "won" for r in rs)
    died = sum(r.get("outcome") == "died" for r in rs)
    firsts = [r["levelUps"][0] for r in rs if r.get("levelUps")]
    gaps = [b - a for r in rs for a, b in zip(r.get("levelUps", []), r.get("levelUps", [])[1:])]
    lv = [r.get("playerLevel", 0) for r in rs]
    tm = [r.get("seconds", 0) for r in rs]
    f = f"{statistics.median(firsts):.0f}" if firsts else "-"
    g = f"{statistics.median(gaps):.0f}" if gaps else "-"
    gr = f"{min(gaps)}-{max(gaps)}" if gaps else "-"
    print(f"{row:8} {wins:5} {died:5} {len(rs)-wins-died:5} {f:>9} {g:>8} {gr:>10} {statistics.median(lv) if lv else 0:7} {statistics.median(tm) if tm else 0:6}")
PY
rm -rf "$out"
