#!/usr/bin/env bash
# Plays the balance table with the bot over ten seeds per row and prints wins and pacing; the rows where
# the player picks a weapon are played once per weapon and seed, and print wins by weapon.
# Usage: scripts/balance.sh [--from FIRST] [SEEDS] [ROW...]   rows: n1 n1idle n5mid h5 hell h5max hellmax
# The seeds are FIRST to FIRST + SEEDS - 1 (1 to 10 by default). BALANCE_JOBS runs at once (6).
set -euo pipefail
cd "$(dirname "$0")/.."
first=1
if [ "${1:-}" = --from ]; then
  first=$2
  shift 2
fi
seeds=${1:-10}
shift || true
rows=("$@")
[ ${#rows[@]} -eq 0 ] && rows=(n1 n1idle n5mid h5 hell h5max hellmax)
dotnet build tools/Playtest -c Release -nologo -clp:ErrorsOnly -v q >/dev/null
tool=tools/Playtest/bin/Release/net10.0/Harrowdeep.Playtest.dll
weapons=$(python3 -c "import json; print(len(json.load(open('src/Content/Config/Table_Weapon.json'))['ls']))")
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
# A fresh profile owns the rifle alone; the middling and the maxed-out ones choose among every weapon.
picks_weapon() { case "$1" in n5mid | h5max | hellmax) return 0 ;; *) return 1 ;; esac; }
out=$(mktemp -d)
for row in "${rows[@]}"; do
  a=$(args_of "$row")
  for s in $(seq "$first" $((first + seeds - 1))); do
    if picks_weapon "$row"; then
      for w in $(seq 1 "$weapons"); do echo "$row $s $w $a"; done
    else
      echo "$row $s 1 $a"
    fi
  done
done | xargs -P "${BALANCE_JOBS:-6}" -L 1 bash -c 'row=$0; s=$1; w=$2; shift 2; dotnet '"$tool"' play "$@" --seed $s --weapon $w 2>/dev/null | tail -1 > '"$out"'/$row-$s-$w.json || true'
echo "seeds $first to $((first + seeds - 1))"
python3 - "$out" "$weapons" "${rows[@]}" <<'PY'
import json, sys, os, statistics, re
out, weapons = sys.argv[1], int(sys.argv[2])
verbose = os.environ.get("BALANCE_VERBOSE") == "1"
med = lambda xs: statistics.median(xs) if xs else 0
print(f"{'row':8} {'runs':>4} {'wins':>4} {'died':>4} {'other':>5} {'1st up':>6} {'gap med':>7} {'gap range':>9} {'levels':>6} {'time':>5} {'kills':>5} {'gold':>6} {'dia':>5} {'peak':>4}  wins by weapon")
for row in sys.argv[3:]:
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
    by = ""
    if row in ("n5mid", "h5max", "hellmax"):
        cells = []
        for w in range(1, weapons + 1):
            mine = [r for r in rs if r["weapon"] == w]
            cells.append(f"w{w} {sum(r.get('outcome') == 'won' for r in mine)}/{len(mine)}")
        by = "  ".join(cells)
    f = f"{med(firsts):.0f}" if firsts else "-"
    g = f"{med(gaps):.0f}" if gaps else "-"
    gr = f"{min(gaps)}-{max(gaps)}" if gaps else "-"
    pick = lambda k, only_won=False: med([r.get(k, 0) for r in rs if not only_won or r.get("outcome") == "won"])
    print(f"{row:8} {len(rs):4} {wins:4} {died:4} {len(rs)-wins-died:5} {f:>6} {g:>7} {gr:>9} {pick('playerLevel'):6} {pick('seconds'):5} {pick('kills'):5} "
          f"{pick('gold', True):6} {pick('diamond', True):5} {pick('peakEnemies'):4}  {by}")
    if verbose:
        for r in rs:
            print(f"    s{r['seed']} w{r['weapon']} {r.get('outcome')} t={r.get('seconds')} lv={r.get('playerLevel')} kills={r.get('kills')} gold={r.get('gold')} dia={r.get('diamond')} peak={r.get('peakEnemies')} ups={r.get('levelUps')}")
PY
rm -rf "$out"
