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
done | xargs -P "${BALANCE_JOBS:-6}" -L 1 bash -c 'row=$0; s=$1; w=$2; shift 2; dotnet '"$tool"' play "$@" --seed $s --weapon $w 2>/dev/null | tail -1 > '"$out"'/$row-$s-$w.json || true'
python3 - "$out" "${rows[@]}" <<'PY'
import json, sys, os, statistics, re
out = sys.argv[1]
verbose = os.environ.get("BALANCE_VERBOSE") == "1"
med = lambda xs: statistics.median(xs) if xs else 0
print(f"{'row':8} {'wins':>4} {'died':>4} {'other':>5} {'1st up':>6} {'gap med':>7} {'gap range':>9} {'levels':>6} {'time':>5} {'kills':>5} {'gold':>6} {'dia':>5} {'peak':>4}  weapons won")
for row in sys.argv[2:]:
    rs = []
    for f in sorted(os.listdir(out), key=lambda f: [int(t) if t.isdigit() else t for t in re.split(r"(\d+)", f)]):
        if f.startswith(row + "-"):
            try: r = json.load(open(os.path.join(out, f)))
            except Exception: r = {"outcome": "broken"}
            r["weapon"] = int(f.rsplit("-", 1)[1].split(".")[0]); r["seed"] = int(f.split("-")[1])
            rs.append(r)
    wins = sum(r.get("outcome") == "won" for r in rs)
    died = sum(r.get("outcome") == "died" for r in rs)
    firsts = [r["levelUps"][0] for r in rs if r.get("levelUps")]
    gaps = [b - a for r in rs for a, b in zip(r.get("levelUps", []), r.get("levelUps", [])[1:])]
    won = sorted({r["weapon"] for r in rs if r.get("outcome") == "won"}) if row == "n5mid" else []
    f = f"{med(firsts):.0f}" if firsts else "-"
    g = f"{med(gaps):.0f}" if gaps else "-"
    gr = f"{min(gaps)}-{max(gaps)}" if gaps else "-"
    pick = lambda k, only_won=False: med([r.get(k, 0) for r in rs if not only_won or r.get("outcome") == "won"])
    print(f"{row:8} {wins:4} {died:4} {len(rs)-wins-died:5} {f:>6} {g:>7} {gr:>9} {pick('playerLevel'):6} {pick('seconds'):5} {pick('kills'):5} "
          f"{pick('gold', True):6} {pick('diamond', True):5} {pick('peakEnemies'):4}  {','.join(map(str, won))}")
    if verbose:
        for r in rs:
            print(f"    s{r['seed']} w{r['weapon']} {r.get('outcome')} t={r.get('seconds')} lv={r.get('playerLevel')} kills={r.get('kills')} gold={r.get('gold')} dia={r.get('diamond')} peak={r.get('peakEnemies')} ups={r.get('levelUps')}")
PY
rm -rf "$out"
