#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments while autoplay keeps changing its saved keys, and checks
# after every kill that the save file is whole: it parses, holds only whole numbers and texts, the level
# never goes back, and no start ever had to move an unreadable file aside.
# Usage: scripts/stress.sh [KILLS]   (default 200). Prints "N passed, N failed" last.
set -uo pipefail
cd "$(dirname "$0")/.."
kills=${1:-200}
dll=src/Forkful/bin/Release/net10.0/forkful.dll
[ -f "$dll" ] || dotnet build src/Forkful -c Release -nologo -v quiet >/dev/null

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
save="$work/save.json"
script="$work/play.txt"
{ echo "ads loaded off"; echo "autoplay on"; for _ in $(seq 1 20000); do echo "frames 30"; done; } > "$script"

passed=0
failed=0
level=0
for i in $(seq 1 "$kills"); do
    dotnet "$dll" script --save "$save" --seed "$i" "$script" >/dev/null 2>&1 &
    pid=$!
    # Between start-up and well into play, so kills land in the middle of writes.
    sleep "0.$(( RANDOM % 9 + 2 ))$(( RANDOM % 10 ))"
    kill -9 "$pid" 2>/dev/null
    wait "$pid" 2>/dev/null

    verdict=$(python3 - "$save" "$level" <<'PY'
import json, os, sys
path, before = sys.argv[1], int(sys.argv[2])
if not os.path.exists(path):
    print("ok 0" if before == 0 else "lost: the save file is gone"); sys.exit()
try:
    data = json.load(open(path, encoding="utf-8"))
except ValueError as e:
    print(f"torn: {e}"); sys.exit()
if not isinstance(data, dict):
    print("torn: not an object"); sys.exit()
for k, v in data.items():
    if isinstance(v, bool) or not (isinstance(v, str) or (isinstance(v, int) and -2**31 <= v < 2**31)):
        print(f"bad value for {k}: {v!r}"); sys.exit()
lvl = data.get("Level", 0)
print(f"ok {lvl}" if lvl >= before else f"lost: Level went back from {before} to {lvl}")
PY
)
    if [ -n "$(ls "$work" | grep unreadable)" ]; then
        verdict="torn: a start moved an unreadable save aside"
    fi

    case "$verdict" in
        ok*) passed=$((passed + 1)); level=${verdict#ok } ;;
        *) failed=$((failed + 1)); echo "kill $i: $verdict" ;;
    esac
done

echo "stress: $kills kills, last saved level $level"
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
