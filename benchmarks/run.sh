#!/usr/bin/env bash
# Measures the game side by side with the bare Raylib program (benchmarks/Forkful.Reference) and prints one table.
# Usage: benchmarks/run.sh            (RUNS=5 runs of every figure; RUNS, LEAD_FRAMES and EXTRA_FRAMES may be set)
# Needs: dotnet, Xvfb, python3, taskset, GNU time (/usr/bin/time; Debian: apt-get install -y time xvfb).
set -euo pipefail

RUNS=${RUNS:-5}
# Frame cost is the CPU of LEAD_FRAMES + EXTRA_FRAMES frames minus that of LEAD_FRAMES, over EXTRA_FRAMES: start-up cancels out.
LEAD_FRAMES=${LEAD_FRAMES:-240}
EXTRA_FRAMES=${EXTRA_FRAMES:-900}
SEED=1
SCREEN=1280x1024x24

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
work=$(mktemp -d "${TMPDIR:-/tmp}/forkful-bench.XXXXXX")
game=$root/src/Forkful/bin/Release/net10.0/forkful
reference=$root/benchmarks/Forkful.Reference/bin/Release/net10.0/forkful-reference
benchmarks=$root/benchmarks/Forkful.Benchmarks/bin/Release/net10.0/Forkful.Benchmarks.dll
xvfb_pid=""

cleanup() {
    if [[ -n $xvfb_pid ]]; then
        kill "$xvfb_pid" 2>/dev/null || true
        wait "$xvfb_pid" 2>/dev/null || true
    fi
    rm -rf "$work"
}
trap cleanup EXIT

for tool in dotnet Xvfb python3 taskset /usr/bin/time; do
    command -v "$tool" >/dev/null || { echo "run.sh: $tool is missing (Debian: apt-get install -y time xvfb python3 util-linux)" >&2; exit 1; }
done

log() { echo "== $*" >&2; }

# The median of the numbers on standard input, one a line.
median() { sort -g | awk '{ v[NR] = $1 } END { if (NR == 0) { print "nan"; exit } m = int((NR + 1) / 2); print (NR % 2) ? v[m] : (v[m] + v[m + 1]) / 2 }'; }

# fixed DIGITS: the number on standard input with that many decimals.
fixed() { awk -v d="$1" '{ printf "%.*f\n", d, $1 }'; }

# ratio A B: A / B.
ratio() { awk -v a="$1" -v b="$2" 'BEGIN { if (b + 0 == 0) print "—"; else printf "%.2f×", a / b }'; }

# Runs a command under GNU time, retrying twice when it fails (opening an X display fails now and then on a busy
# machine); prints "wall user sys maxrss_kb".
timed() {
    local stats=$work/time.txt attempt
    for attempt in 1 2 3; do
        if /usr/bin/time -f "%e %U %S %M" -o "$stats" "$@" >>"$work/stdout.log" 2>>"$work/stderr.log"; then
            tail -n 1 "$stats"
            return 0
        fi
        log "attempt $attempt failed: $* (see the tail of stderr below)"
        tail -n 3 "$work/stderr.log" >&2
    done
    echo "run.sh: giving up on: $*" >&2
    exit 1
}

log "building in Release"
dotnet build "$root/Forkful.slnx" -c Release -warnaserror -nologo -v quiet >"$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }

# One X server of our own for every windowed run, on a free display it picks itself.
Xvfb -displayfd 3 -screen 0 "$SCREEN" -nolisten tcp 3>"$work/display" 2>"$work/xvfb.log" &
xvfb_pid=$!
for _ in $(seq 100); do
    [[ -s $work/display ]] && break
    sleep 0.1
done
[[ -s $work/display ]] || { echo "run.sh: Xvfb did not start" >&2; cat "$work/xvfb.log" >&2; exit 1; }
export DISPLAY=":$(tr -d '[:space:]' <"$work/display")"
# The game's save file, log and statistics go to a scratch folder, never to the user's.
export XDG_DATA_HOME=$work/data
log "Xvfb on $DISPLAY ($SCREEN)"

# ---- Headless simulation: forkful bench on one core ----
log "forkful bench --levels 30, $RUNS runs on core 0"
: >"$work/sim.txt"
for _ in $(seq "$RUNS"); do
    taskset -c 0 "$game" bench --levels 30 --seed "$SEED" >"$work/bench.out"
    fps=$(awk -F': ' '/^frames per second/ { print $2 }' "$work/bench.out")
    bytes=$(awk -F': ' '/^bytes allocated per frame/ { print $2 }' "$work/bench.out")
    echo "$fps $bytes" >>"$work/sim.txt"
done
sim_fps=$(awk '{ print $1 }' "$work/sim.txt" | median | fixed 0)
sim_bytes=$(awk '{ print $2 }' "$work/sim.txt" | median)

# ---- BenchmarkDotNet: idle first screen, loading the scene "game", baking every sprite ----
log "BenchmarkDotNet (1 launch, 3 warm-ups, $RUNS iterations)"
(cd "$root/benchmarks/Forkful.Benchmarks" && dotnet "$benchmarks" --filter '*IdleFirstScreenBenchmark*' '*SceneLoadBenchmark*' '*SpriteBakeBenchmark*' \
    --launchCount 1 --warmupCount 3 --iterationCount "$RUNS" --exporters json --artifacts "$work/bdn" >"$work/bdn.log" 2>&1) \
    || { tail -n 40 "$work/bdn.log" >&2; exit 1; }
bdn() { # bdn CLASS METHOD median_ns|bytes
    python3 - "$work/bdn/results" "$1" "$2" "$3" <<'EOF'
import glob, json, sys
folder, cls, method, what = sys.argv[1:]
for path in glob.glob(f"{folder}/*{cls}-report-full-compressed.json"):
    for b in json.load(open(path))["Benchmarks"]:
        if b["Method"] == method:
            print(b["Statistics"]["Median"] if what == "median_ns" else b["Memory"]["BytesAllocatedPerOperation"])
            sys.exit(0)
sys.exit(f"run.sh: no result for {cls}.{method}")
EOF
}
idle_bytes=$(bdn IdleFirstScreenBenchmark Frame bytes)
idle_us=$(awk -v n="$(bdn IdleFirstScreenBenchmark Frame median_ns)" 'BEGIN { printf "%.1f", n / 1000 }')
load_ms=$(awk -v n="$(bdn SceneLoadBenchmark LoadGameScene median_ns)" 'BEGIN { printf "%.2f", n / 1e6 }')
load_bytes=$(bdn SceneLoadBenchmark LoadGameScene bytes)
bake_ms=$(awk -v n="$(bdn SpriteBakeBenchmark BakeAllParallel median_ns)" 'BEGIN { printf "%.0f", n / 1e6 }')
bake_serial_ms=$(awk -v n="$(bdn SpriteBakeBenchmark BakeAllSerial median_ns)" 'BEGIN { printf "%.0f", n / 1e6 }')
bake_mb=$(awk -v n="$(bdn SpriteBakeBenchmark BakeAllParallel bytes)" 'BEGIN { printf "%.0f", n / 1048576 }')

# ---- Start-up: one frame in the window, taken by turns ----
log "start-up: --frames 1, $RUNS runs each"
: >"$work/start-game.txt"
: >"$work/start-ref.txt"
for i in $(seq "$RUNS"); do
    timed "$game" --frames 1 --seed "$SEED" --save "$work/save-$i.json" >>"$work/start-game.txt"
    timed "$reference" --frames 1 >>"$work/start-ref.txt"
done
start_game=$(awk '{ print $1 }' "$work/start-game.txt" | median | fixed 2)
start_ref=$(awk '{ print $1 }' "$work/start-ref.txt" | median | fixed 2)
start_rss_game=$(awk '{ print $4 / 1024 }' "$work/start-game.txt" | median | fixed 1)
start_rss_ref=$(awk '{ print $4 / 1024 }' "$work/start-ref.txt" | median | fixed 1)

# ---- Frame cost and peak memory: a level in play in the window, unpaced on both sides ----
# The game's first screen is no level: a scripted window run with automatic play gets it into one without input,
# with no ads loaded so none holds the game. The reference is set up as a scripted window is (--unpaced).
script() { printf 'ads loaded off\nautoplay on\nframes %d\nquit\n' "$1" >"$work/play-$1.txt"; echo "$work/play-$1.txt"; }
short_script=$(script "$LEAD_FRAMES")
long_script=$(script $((LEAD_FRAMES + EXTRA_FRAMES)))
log "frame cost: $LEAD_FRAMES and $((LEAD_FRAMES + EXTRA_FRAMES)) frames of a level, $RUNS runs each"
: >"$work/frame-game.txt"
: >"$work/frame-ref.txt"
for _ in $(seq "$RUNS"); do
    g_short=$(timed "$game" script "$short_script" --window --seed "$SEED")
    g_long=$(timed "$game" script "$long_script" --window --seed "$SEED")
    r_short=$(timed "$reference" --unpaced --frames "$LEAD_FRAMES")
    r_long=$(timed "$reference" --unpaced --frames $((LEAD_FRAMES + EXTRA_FRAMES)))
    # CPU ms per frame, wall ms per frame, peak RSS MiB of the long run.
    echo "$g_short $g_long" | awk -v k="$EXTRA_FRAMES" '{ printf "%.3f %.3f %.1f\n", ($6 + $7 - $2 - $3) * 1000 / k, ($5 - $1) * 1000 / k, $8 / 1024 }' >>"$work/frame-game.txt"
    echo "$r_short $r_long" | awk -v k="$EXTRA_FRAMES" '{ printf "%.3f %.3f %.1f\n", ($6 + $7 - $2 - $3) * 1000 / k, ($5 - $1) * 1000 / k, $8 / 1024 }' >>"$work/frame-ref.txt"
done
cpu_game=$(awk '{ print $1 }' "$work/frame-game.txt" | median | fixed 1)
cpu_ref=$(awk '{ print $1 }' "$work/frame-ref.txt" | median | fixed 1)
wall_game=$(awk '{ print $2 }' "$work/frame-game.txt" | median | fixed 2)
wall_ref=$(awk '{ print $2 }' "$work/frame-ref.txt" | median | fixed 2)
rss_game=$(awk '{ print $3 }' "$work/frame-game.txt" | median | fixed 1)
rss_ref=$(awk '{ print $3 }' "$work/frame-ref.txt" | median | fixed 1)

# ---- The table ----
met() { # met A B TARGET: is A / B within TARGET?
    awk -v a="$1" -v b="$2" -v t="$3" 'BEGIN { print (b > 0 && a / b <= t) ? "yes" : "no" }'
}
at_least() { awk -v a="$1" -v t="$2" 'BEGIN { print (a + 0 >= t) ? "yes" : "no" }'; }
at_most() { awk -v a="$1" -v t="$2" 'BEGIN { print (a + 0 <= t) ? "yes" : "no" }'; }
row() { printf '| %s | %s | %s | %s | %s | %s |\n' "$@"; }
echo
echo "Medians of $RUNS runs; frame figures from $LEAD_FRAMES + $EXTRA_FRAMES frames; windows on Xvfb $SCREEN ($DISPLAY)."
echo
row "figure" "game" "reference" "ratio" "target" "met?"
row "---" "---:" "---:" "---:" "---:" "---"
row "headless simulation, 30 levels, one core (frames/s)" "$sim_fps" "—" "—" "≥100000" "$(at_least "$sim_fps" 100000)"
row "headless simulation, bytes allocated per frame" "$sim_bytes" "—" "—" "≤64" "$(at_most "$sim_bytes" 64)"
row "idle first screen, one frame headless (µs)" "$idle_us" "—" "—" "—" "—"
row "idle first screen, bytes allocated per frame" "$idle_bytes" "—" "—" "0" "$(at_most "$idle_bytes" 0)"
row "loading the scene \"game\" headless (ms)" "$load_ms" "—" "—" "<5" "$(at_most "$load_ms" 5)"
row "loading the scene \"game\", bytes allocated" "$load_bytes" "—" "—" "—" "—"
row "baking all sprites, all cores (ms)" "$bake_ms" "—" "—" "<100" "$(at_most "$bake_ms" 100)"
row "baking all sprites, one thread (ms)" "$bake_serial_ms" "—" "—" "—" "—"
row "baking all sprites, MiB allocated" "$bake_mb" "—" "—" "—" "—"
row "start-up to the first frame shown, wall (s)" "$start_game" "$start_ref" "$(ratio "$start_game" "$start_ref")" "≤1.30×" "$(met "$start_game" "$start_ref" 1.30)"
row "frame of a level in play, CPU user+sys (ms)" "$cpu_game" "$cpu_ref" "$(ratio "$cpu_game" "$cpu_ref")" "≤1.25×" "$(met "$cpu_game" "$cpu_ref" 1.25)"
row "frame of a level in play, wall (ms)" "$wall_game" "$wall_ref" "$(ratio "$wall_game" "$wall_ref")" "—" "—"
row "peak memory in a level, max RSS (MiB)" "$rss_game" "$rss_ref" "$(ratio "$rss_game" "$rss_ref")" "≤1.25×" "$(met "$rss_game" "$rss_ref" 1.25)"
row "peak memory to the first frame, max RSS (MiB)" "$start_rss_game" "$start_rss_ref" "$(ratio "$start_rss_game" "$start_rss_ref")" "—" "—"
echo
echo "Machine: $(nproc) cores, $(awk -F': ' '/^model name/ { print $2; exit }' /proc/cpuinfo)," \
    "$(awk '/^MemTotal/ { printf "%.1f GiB", $2 / 1048576 }' /proc/meminfo)," \
    "$( (. /etc/os-release && echo "$PRETTY_NAME") 2>/dev/null || uname -s), .NET SDK $(dotnet --version)," \
    "load average $(cut -d' ' -f1-3 /proc/loadavg)"
