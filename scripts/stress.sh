#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments while autoplay keeps changing its saved keys, and checks
# after every kill that nothing was torn or lost. The game runs one frame per script command and answers
# each at once, so the answers count the frames that had ended (and flushed) before the kill. The run is
# then replayed from the same starting file to that many frames, and to one more: the killed file must
# equal one of the two — every key flushed a frame before the kill is there, and nothing else is.
# Also checked: the file parses as an object of whole numbers and texts, and no start ever had to move
# an unreadable file aside. Each run resumes from the file the one before left.
# Then two copies race for one save, RACES times: both start at once, one must be refused at start (exit 2,
# "in use by another running game") while the other plays on, and the level on disk, sampled all along
# and across the rounds, never goes back. No temporary file outlives the next start.
# Usage: scripts/stress.sh [KILLS] [RACES]   (defaults 200 and 20). Prints "N passed, N failed" last.
set -uo pipefail
cd "$(dirname "$0")/.."
kills=${1:-200}
races=${2:-20}
dll=src/Forkful/bin/Release/net10.0/forkful.dll
[ -f "$dll" ] || dotnet build src/Forkful -c Release -nologo -v quiet >/dev/null

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
save="$work/save.json"
# A fixed clock makes a replay take the same path as the killed run.
run=(dotnet "$dll" script --now "2026-06-01 12:00")
head=("ads loaded off" "autoplay on")

# The script with the head and FRAMES one-frame commands.
script_of() {
    printf '%s\n' "${head[@]}"
    [ "$1" -gt 0 ] && yes "frames 1" | head -n "$1"
}

# Replays seed $1 from the starting file to $2 frames, leaving the save in $3 (absent if none was written).
replay() {
    rm -f "$3"
    [ -f "$work/before.json" ] && cp "$work/before.json" "$3"
    script_of "$2" | "${run[@]}" --save "$3" --seed "$1" - >/dev/null 2>&1
}

script_of 60000 > "$work/play.txt"
passed=0
failed=0
level=0
frames_seen=0
for i in $(seq 1 "$kills"); do
    rm -f "$work/before.json"
    [ -f "$save" ] && cp "$save" "$work/before.json"
    "${run[@]}" --save "$save" --seed "$i" "$work/play.txt" >"$work/answers.txt" 2>/dev/null &
    pid=$!
    # From start-up to well into play, so kills land in the middle of writes.
    sleep "$(( RANDOM % 2 )).$(( RANDOM % 10 ))$(( RANDOM % 10 ))"
    kill -9 "$pid" 2>/dev/null
    wait "$pid" 2>/dev/null

    answered=$(grep -c '^"ok"$' "$work/answers.txt")
    frames=$(( answered > ${#head[@]} ? answered - ${#head[@]} : 0 ))
    frames_seen=$(( frames_seen + frames ))
    replay "$i" "$frames" "$work/at.json" &
    replay "$i" $(( frames + 1 )) "$work/next.json" &
    wait

    verdict=$(python3 - "$save" "$work/at.json" "$work/next.json" "$frames" <<'PY'
import json, os, sys
killed, at, after, frames = sys.argv[1], sys.argv[2], sys.argv[3], sys.argv[4]
def read(path):
    return json.load(open(path, encoding="utf-8")) if os.path.exists(path) else None
try:
    data = read(killed)
except ValueError as e:
    print(f"torn: {e}"); sys.exit()
if data is not None:
    if not isinstance(data, dict):
        print("torn: not an object"); sys.exit()
    for k, v in data.items():
        if isinstance(v, bool) or not (isinstance(v, str) or (isinstance(v, int) and -2**31 <= v < 2**31)):
            print(f"bad value for {k}: {v!r}"); sys.exit()
expected = [read(at), read(after)]
if data in expected:
    print(f"ok {(data or {}).get('Level', 0)}"); sys.exit()
want = expected[0] or {}
have = data or {}
diff = sorted(k for k in set(want) | set(have) if want.get(k) != have.get(k))
print(f"lost: after {frames} frames the file differs from the replay in " + ", ".join(f"{k} ({have.get(k)!r}, replay {want.get(k)!r})" for k in diff))
PY
)
    if ls "$work" | grep -q unreadable; then
        verdict="torn: a start moved an unreadable save aside"
    fi

    case "$verdict" in
        ok*) passed=$((passed + 1)); level=${verdict#ok } ;;
        *) failed=$((failed + 1)); echo "kill $i: $verdict" ;;
    esac
done

echo "stress: $kills kills, $frames_seen frames answered before them, last saved level $level"

# Reads the save's level every 10 ms for $1 seconds; fails on a level below $2 or below one seen before.
sample() {
    python3 - "$save" "$1" "$2" <<'PY'
import json, os, sys, time
path, seconds, low = sys.argv[1], float(sys.argv[2]), int(sys.argv[3])
end, seen, reads = time.time() + seconds, low, 0
while time.time() < end:
    try:
        # No file yet reads as level 0; once there, a rename never lets it go missing.
        level = json.load(open(path, encoding="utf-8")).get("Level", 0) if os.path.exists(path) else 0
    except (OSError, ValueError) as e:
        print(f"torn: {e}"); sys.exit()
    reads += 1
    if level < seen:
        print(f"back: the level on disk went from {seen} to {level}"); sys.exit()
    seen = level
    time.sleep(0.01)
print(f"ok {seen} {reads}")
PY
}

refused_seen=0
samples=0
for r in $(seq 1 "$races"); do
    "${run[@]}" --save "$save" --seed "$r" "$work/play.txt" >"$work/a.out" 2>"$work/a.err" &
    pa=$!
    "${run[@]}" --save "$save" --seed "$(( r + 1000 ))" "$work/play.txt" >"$work/b.out" 2>"$work/b.err" &
    pb=$!
    verdict=$(sample "1.$(( RANDOM % 10 ))" "$level")
    kill -9 "$pa" "$pb" 2>/dev/null
    wait "$pa" 2>/dev/null; ca=$?
    wait "$pb" 2>/dev/null; cb=$?
    refused=$(cat "$work/a.err" "$work/b.err" | grep -c "is in use by another running game")
    case "$verdict" in
        ok*)
            read -r _ level n <<<"$verdict"
            samples=$(( samples + n ))
            if [ "$refused" -ne 1 ] || [ $(( ca == 2 )) -eq $(( cb == 2 )) ]; then
                verdict="both copies played or both were refused (exit codes $ca and $cb, $refused refusals)"
            fi ;;
    esac
    refused_seen=$(( refused_seen + refused ))
    # The next start removes what the killed copy left; this start is the next round's winner.
    case "$verdict" in
        ok*) passed=$((passed + 1)) ;;
        *) failed=$((failed + 1)); echo "race $r: $verdict" ;;
    esac
done

printf 'frames 1\nquit\n' | "${run[@]}" --save "$save" - >/dev/null 2>&1
if ls "$work" | grep -q '\.tmp$'; then
    failed=$((failed + 1)); echo "a temporary file outlived the next start: $(ls "$work" | grep '\.tmp$')"
fi

echo "races: $races, $refused_seen copies refused, $samples reads of the level on disk, last level $level"
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
