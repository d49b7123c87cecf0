#!/usr/bin/env bash
# The long monkey run: random taps (anywhere, and more often on buttons and food) and random frame times
# through game, shop and wheel with ads, checking the saved counts, owned skins, object count and live
# memory after every frame. The test suite runs the same test for 6,000 frames a seed.
# Usage: scripts/monkey.sh [FRAMES] [SEEDS]   (default 2000000 frames, seed 1; SEEDS like 4,5,6 replays
# those seeds). Prints each seed's figures and "N passed, N failed" last.
set -uo pipefail
cd "$(dirname "$0")/.."
frames=${1:-2000000}
seeds=${2:-1}
dotnet build tests/Forkful.Tests -c Release -nologo -v quiet >/dev/null || { echo "0 passed, 1 failed"; exit 1; }
log=$(mktemp)
trap 'rm -f "$log"' EXIT
FORKFUL_MONKEY_FRAMES=$frames FORKFUL_MONKEY_SEEDS=$seeds dotnet test tests/Forkful.Tests -c Release --no-build \
    --filter "FullyQualifiedName~Reliability.MonkeyPlayTests" --logger "console;verbosity=detailed" >"$log" 2>&1
grep -E "^ *seed [0-9]+:" "$log" | sed 's/^ *//'
grep -E -A3 "Error Message" "$log"
passed=$(grep -cE "^ *Passed Forkful" "$log")
failed=$(grep -cE "^ *Failed Forkful" "$log")
[ $((passed + failed)) -gt 0 ] || { tail -20 "$log"; failed=1; }
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]
