#!/usr/bin/env bash
# Drives `forkful script` through awkward standard streams, as a careless or hostile caller would, and checks
# that every run ends promptly with the exit code it should: input closed (<&-), a reader that stops after one
# answer (| head -1), output closed (>&-) or on a full device (a node like the full device, made here), an
# endless line from a device (answered as soon as it passes 1 MiB; the game then reads on, as on any endless
# input, until it ends or a signal comes), a device as the script, a byte order mark before the first command.
# Usage: scripts/script-streams.sh   (as root for the device cases). Prints "N passed, N failed" last.
set -uo pipefail
cd "$(dirname "$0")/.."
dll=src/Forkful/bin/Release/net10.0/forkful.dll
[ -f "$dll" ] || dotnet build src/Forkful -c Release -nologo -v quiet >/dev/null

passed=0
failed=0
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
game=(timeout -s KILL 60 dotnet "$dll" script)

# Runs case $1: the shell text $2 with $G for the game, expecting exit code $3 and, when given, output $4.
check() {
    local name=$1 text=$2 want=$3 output=${4-}
    local got have
    have=$(G="${game[*]}" W="$work" bash -c "$text" 2>"$work/err")
    got=$?
    if [ "$got" -eq "$want" ] && { [ -z "$output" ] || [ "$have" = "$output" ]; } && [ ! -s "$work/err" ]; then
        passed=$((passed + 1))
        echo "ok   $name: exit $got"
    else
        failed=$((failed + 1))
        echo "FAIL $name: exit $got (wanted $want), output '${have:0:200}', errors '$(head -c 300 "$work/err")'"
    fi
}

check "standard input closed" '$G - <&-' 0 ""
check "a reader that stops after one answer" 'set -o pipefail; yes "frames 1" | $G - | head -n 1; echo "${PIPESTATUS[1]}"' 0 $'"ok"\n1'
check "standard output closed" 'printf "frames 1\nscene\n" | $G - >&-' 1
check "a byte order mark before the first command" 'printf "\xef\xbb\xbfscene\n" | $G -' 0 '"start"'
check "a date at the end of time" 'printf "now \"9999-12-31 23:59\"\nframes 4000\nscene\n" | $G - | tail -n 1' 0 '"game"'
check "an unknown command of 10 MB" 'head -c 10000000 /dev/zero | tr "\0" "a" | $G - | wc -c' 0 "71"
if [ "$(id -u)" -eq 0 ]; then
    mknod "$work/full" c 1 7
    mknod "$work/zero" c 1 5
    check "standard output on a full device" 'printf "frames 1\n" | $G - >"$W/full"' 1
    check "an endless line from a device" '$G - <"$W/zero" | head -n 1' 0 '{"error": "the line is longer than 1048576 characters: it is skipped"}'
    check "a device as the script" '$G "$W/zero" 2>&1 | sed "s|$W/||"; exit "${PIPESTATUS[0]}"' 2 'forkful: zero is not a regular file'

else
    echo "skipped the device cases: making device nodes needs root"
fi

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
