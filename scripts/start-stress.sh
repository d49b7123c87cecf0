#!/usr/bin/env bash
# Starts the real game window N times under an Xvfb of its own while the machine is busy (LOAD busy loops,
# by default one per two cores, and GAMES other copies of the game, one by default, playing on the same display),
# and counts how each start ended. Every start must either show its frames and exit 0, or, where the window
# really cannot open, say so in one line and exit 1; a crash (a signal such as SIGSEGV) or a hang fails.
# Usage: scripts/start-stress.sh [N] [LOAD] [GAMES]   (default 300 starts). FORKFUL_DLL runs another build.
# Prints "N passed, N failed" last.
set -uo pipefail
cd "$(dirname "$0")/.."
starts=${1:-300}
load=${2:-$(( $(nproc) / 2 ))}
games=${3:-1}
dll=${FORKFUL_DLL:-src/Forkful/bin/Release/net10.0/forkful.dll}
[ -f "$dll" ] || dotnet build src/Forkful -c Release -nologo -v quiet >/dev/null
command -v Xvfb >/dev/null || { echo "start stress needs Xvfb"; echo "0 passed, 1 failed"; exit 1; }

work=$(mktemp -d)
pids=()
xvfb_pid=''
cleanup() {
    for pid in "${pids[@]}" $xvfb_pid; do
        kill "$pid" 2>/dev/null && wait "$pid" 2>/dev/null
    done
    rm -rf "$work"
}
trap cleanup EXIT

# A display of our own: the first free number from 120.
display=120
while [ -e "/tmp/.X$display-lock" ] || [ -e "/tmp/.X11-unix/X$display" ]; do display=$((display + 1)); done
export DISPLAY=":$display"
Xvfb "$DISPLAY" -screen 0 1280x1024x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
for _ in $(seq 1 50); do [ -e "/tmp/.X11-unix/X$display" ] && break; sleep 0.1; done

for _ in $(seq 1 "$load"); do
    bash -c 'while :; do :; done' &
    pids+=($!)
done
for g in $(seq 1 "$games"); do
    XDG_DATA_HOME="$work/other$g" dotnet "$dll" play --save "$work/other$g/save.json" >/dev/null 2>&1 &
    pids+=($!)
done

ok=0 refused=0 crashed=0 hung=0 other=0
declare -A codes=()
for i in $(seq 1 "$starts"); do
    dir="$work/run"
    rm -rf "$dir"
    mkdir -p "$dir"
    timeout -s KILL 120 dotnet "$dll" play --frames 3 --save "$dir/save.json" >"$dir/out" 2>"$dir/err"
    code=$?
    codes[$code]=$(( ${codes[$code]:-0} + 1 ))
    if [ "$code" -eq 0 ]; then
        ok=$((ok + 1))
    elif [ "$code" -eq 1 ] && [ "$(wc -l <"$dir/err")" -eq 1 ] && grep -q '^forkful: cannot open a window' "$dir/err"; then
        refused=$((refused + 1))
    elif [ "$code" -eq 137 ]; then
        hung=$((hung + 1))
        echo "start $i: hung (killed after 120 s)"
    elif [ "$code" -gt 128 ]; then
        crashed=$((crashed + 1))
        echo "start $i: crashed with signal $((code - 128)); log tail:"
        tail -n 3 "$dir/forkful.log" 2>/dev/null | sed 's/^/    /'
    else
        other=$((other + 1))
        echo "start $i: exit $code: $(head -c 300 "$dir/err")"
    fi
    [ $((i % 25)) -eq 0 ] && echo "... $i starts, ${SECONDS}s"
done

summary=""
for code in "${!codes[@]}"; do summary+=" exit $code: ${codes[$code]};"; done
echo "start stress: $starts starts beside $load busy loops and $games games:$summary shown $ok, refused in one line $refused, crashed $crashed, hung $hung, other $other"
bad=$((crashed + hung + other))
echo "$(( starts - bad )) passed, $bad failed"
[ "$bad" -eq 0 ]
