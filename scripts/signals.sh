#!/usr/bin/env bash
# Sends SIGTERM, SIGINT and SIGHUP to the game, in script mode while it waits for its next command and in a
# window (under an Xvfb of its own) while it plays, and checks that each ends it as closing the window does:
# exit code 0, the save whole and holding what was set, and one line in the log naming the signal.
# Usage: scripts/signals.sh   Needs Xvfb and xwininfo (x11-utils) for the window part. Prints "N passed, N failed" last.
set -uo pipefail
# Job control: background jobs keep SIGINT (a script's background jobs would otherwise ignore it).
set -m
cd "$(dirname "$0")/.."
dll=src/Forkful/bin/Release/net10.0/forkful.dll
[ -f "$dll" ] || dotnet build src/Forkful -c Release -nologo -v quiet >/dev/null

passed=0
failed=0
pass() { passed=$((passed + 1)); echo "ok   $*"; }
fail() { failed=$((failed + 1)); echo "FAIL $*"; }

work=$(mktemp -d)
xvfb_pid=''
cleanup() {
    [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null && wait "$xvfb_pid" 2>/dev/null
    rm -rf "$work"
}
trap cleanup EXIT

# Waits up to $2 seconds for the file $1 to hold a line matching $3.
wait_for() {
    for _ in $(seq 1 $(( $2 * 10 ))); do grep -q -- "$3" "$1" 2>/dev/null && return 0; sleep 0.1; done
    return 1
}

# Checks how run $1 (pid $2, signal $3, folder $4) ended.
check() {
    local name=$1 pid=$2 signal=$3 dir=$4
    kill "-$signal" "$pid"
    local code=0
    for _ in $(seq 1 300); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
    if kill -0 "$pid" 2>/dev/null; then
        fail "$name $signal: still running 30 s after the signal"
        kill -9 "$pid"
    fi
    wait "$pid"
    code=$?
    local lines
    lines=$(grep -c "SIG$signal: saving and quitting" "$dir/forkful.log" 2>/dev/null)
    local gem
    gem=$(python3 -c 'import json,sys; print(json.load(open(sys.argv[1])).get("Gem"))' "$dir/save.json" 2>&1)
    if [ "$code" -eq 0 ] && [ "$lines" = 1 ] && [ "$gem" = 7 ]; then
        pass "$name $signal: exit 0, saved, one log line"
    else
        fail "$name $signal: exit $code, $lines log lines, Gem in the save: $gem"
    fi
}

for signal in TERM INT HUP; do
    dir="$work/script-$signal"
    mkdir -p "$dir"
    mkfifo "$dir/input"
    dotnet "$dll" script - --save "$dir/save.json" <"$dir/input" >"$dir/answers" 2>"$dir/errors" &
    pid=$!
    exec 3>"$dir/input"
    echo "set Gem 7" >&3
    if wait_for "$dir/answers" 30 '"ok"'; then
        check script "$pid" "$signal" "$dir"
    else
        fail "script $signal: no answer to the first command"
        kill -9 "$pid"
    fi
    exec 3>&-
done

if command -v Xvfb >/dev/null && command -v xwininfo >/dev/null; then
    display=150
    while [ -e "/tmp/.X$display-lock" ] || [ -e "/tmp/.X11-unix/X$display" ]; do display=$((display + 1)); done
    export DISPLAY=":$display"
    Xvfb "$DISPLAY" -screen 0 1280x1024x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 1 50); do [ -e "/tmp/.X11-unix/X$display" ] && break; sleep 0.1; done
    for signal in TERM INT HUP; do
        dir="$work/play-$signal"
        mkdir -p "$dir"
        echo '{"Gem": 7}' >"$dir/save.json"
        dotnet "$dll" play --save "$dir/save.json" >"$dir/out" 2>"$dir/errors" &
        pid=$!
        shown=''
        for _ in $(seq 1 300); do
            xwininfo -root -tree 2>/dev/null | grep -q '"Forkful"' && { shown=1; break; }
            sleep 0.1
        done
        if [ -n "$shown" ]; then
            sleep 1
            check play "$pid" "$signal" "$dir"
        else
            fail "play $signal: no window within 30 s"
            kill -9 "$pid"
        fi
    done
else
    echo "skipped the window part: it needs Xvfb and xwininfo"
fi

echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
