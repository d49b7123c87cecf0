#!/usr/bin/env bash
# Measures the game side by side with the bare Raylib program (benchmarks/Forkful.Reference) and an empty window with
# the game's flags (benchmarks/Forkful.Floor), and prints one table, then the frame intervals of paced play.
# Usage: benchmarks/run.sh            (RUNS=5 runs of every figure; RUNS, FRAME_RUNS, LEAD_FRAMES, EXTRA_FRAMES,
#                                      IDLE_FRAMES, PLAY_FRAMES may be set)
#        BASELINE_REV=<git revision> benchmarks/run.sh   also builds that revision and measures it by turns beside this one
# Needs: dotnet, Xvfb, python3, taskset, xdotool, GNU time (/usr/bin/time; Debian: apt-get install -y time xvfb xdotool).
set -euo pipefail

RUNS=${RUNS:-5}
# Frame cost is the CPU of LEAD_FRAMES + EXTRA_FRAMES frames minus that of LEAD_FRAMES, over EXTRA_FRAMES: start-up cancels out.
FRAME_RUNS=${FRAME_RUNS:-3}
LEAD_FRAMES=${LEAD_FRAMES:-120}
EXTRA_FRAMES=${EXTRA_FRAMES:-480}
# Idle first screen: CPU of the paced window over IDLE_FRAMES frames beyond the first LEAD_FRAMES, per second shown.
IDLE_FRAMES=${IDLE_FRAMES:-300}
# Paced play: 6000 frames of automatic play are 14 levels with two prize-wheel visits and two Shop visits (seed 1).
PLAY_FRAMES=${PLAY_FRAMES:-6000}
BASELINE_REV=${BASELINE_REV:-}
SEED=1
# The game bakes its sprites for the largest view the screen can show, so the screen is the usual one, and a second,
# tall enough for a 1080×1920 window, serves only the frame cost at that size.
SCREEN=1280x1024x24
TALL_SCREEN=1200x2000x24

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
work=$(mktemp -d "${TMPDIR:-/tmp}/forkful-bench.XXXXXX")
game=$root/src/Forkful/bin/Release/net10.0/forkful
reference=$root/benchmarks/Forkful.Reference/bin/Release/net10.0/forkful-reference
floor=$root/benchmarks/Forkful.Floor/bin/Release/net10.0/forkful-floor
# The player's build: dotnet publish for this machine's runtime, precompiled (see src/Forkful/Forkful.csproj).
published=$work/publish/forkful
baseline=""
benchmarks=$root/benchmarks/Forkful.Benchmarks/bin/Release/net10.0/Forkful.Benchmarks.dll
xvfb_pids=()

cleanup() {
    for pid in "${xvfb_pids[@]}"; do
        kill "$pid" 2>/dev/null || true
        wait "$pid" 2>/dev/null || true
    done
    rm -rf "$work"
}
trap cleanup EXIT

for tool in dotnet Xvfb python3 taskset xdotool /usr/bin/time; do
    command -v "$tool" >/dev/null || { echo "run.sh: $tool is missing (Debian: apt-get install -y time xvfb xdotool python3 util-linux)" >&2; exit 1; }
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
rid=$(dotnet --info | awk '/^ *RID:/ { print $2; exit }')
log "publishing the player's build for $rid"
dotnet publish "$root/src/Forkful" -c Release -r "$rid" --self-contained false -o "$work/publish" -nologo -v quiet >>"$work/build.log" 2>&1 \
    || { cat "$work/build.log" >&2; exit 1; }
if [[ -n $BASELINE_REV ]]; then
    log "building $BASELINE_REV beside it"
    mkdir -p "$work/baseline"
    git -C "$root" archive "$BASELINE_REV" | tar -x -C "$work/baseline"
    dotnet build "$work/baseline/src/Forkful" -c Release -nologo -v quiet >>"$work/build.log" 2>&1 || { cat "$work/build.log" >&2; exit 1; }
    baseline=$work/baseline/src/Forkful/bin/Release/net10.0/forkful
fi

# X servers of our own for the windowed runs, on free displays they pick themselves: start_x NAME SCREEN prints ":N".
start_x() {
    Xvfb -displayfd 3 -screen 0 "$2" -nolisten tcp 3>"$work/display-$1" 2>"$work/xvfb-$1.log" &
    xvfb_pids+=($!)
    for _ in $(seq 100); do
        [[ -s $work/display-$1 ]] && break
        sleep 0.1
    done
    [[ -s $work/display-$1 ]] || { echo "run.sh: Xvfb did not start" >&2; cat "$work/xvfb-$1.log" >&2; exit 1; }
    echo ":$(tr -d '[:space:]' <"$work/display-$1")"
}
start_x usual "$SCREEN" >"$work/usual"
start_x tall "$TALL_SCREEN" >"$work/tall"
export DISPLAY=$(cat "$work/usual")
tall_display=$(cat "$work/tall")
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

# A wrapper that starts a program, gives its window (titled "Forkful") the size asked for as soon as it shows, and
# exits as the program does: sized W H PROGRAM ARGS...
cat >"$work/sized" <<'SIZED'
#!/usr/bin/env bash
w=$1 h=$2
shift 2
"$@" &
child=$!
for _ in $(seq 200); do
    if id=$(xdotool search --name '^Forkful$' 2>/dev/null | head -n 1) && [[ -n $id ]]; then
        xdotool windowsize "$id" "$w" "$h" 2>/dev/null || true
        break
    fi
    sleep 0.05
done
wait "$child"
SIZED
chmod +x "$work/sized"

# stats FILE COLUMN: "median [min–max]" of a column.
stats() { awk -v c="$2" '{ print $c }' "$1" | sort -g | awk '{ v[NR] = $1 } END { m = int((NR + 1) / 2); med = (NR % 2) ? v[m] : (v[m] + v[m + 1]) / 2; printf "%s [%s–%s]\n", med, v[1], v[NR] }'; }
med() { awk -v c="$2" '{ print $c }' "$1" | median; }

# ---- Start-up: one frame in the window, taken by turns ----
log "start-up: --frames 1, $RUNS runs each"
programs=(game published floor reference)
[[ -n $baseline ]] && programs+=(baseline)
for p in "${programs[@]}"; do : >"$work/start-$p.txt"; done
for i in $(seq "$RUNS"); do
    timed "$game" --frames 1 --seed "$SEED" --save "$work/save-$i.json" | awk '{ print $1, $4 / 1024 }' >>"$work/start-game.txt"
    timed "$published" --frames 1 --seed "$SEED" --save "$work/save-p$i.json" | awk '{ print $1, $4 / 1024 }' >>"$work/start-published.txt"
    timed "$floor" --frames 1 | awk '{ print $1, $4 / 1024 }' >>"$work/start-floor.txt"
    timed "$reference" --frames 1 | awk '{ print $1, $4 / 1024 }' >>"$work/start-reference.txt"
    if [[ -n $baseline ]]; then
        timed "$baseline" --frames 1 --seed "$SEED" --save "$work/save-b$i.json" | awk '{ print $1, $4 / 1024 }' >>"$work/start-baseline.txt"
    fi
done

# ---- Frame cost: a level in play, unpaced, at 540×960 and at 1080×1920 ----
# The game's first screen is no level: a scripted window run with automatic play gets it into one without input,
# with no ads loaded so none holds the game. The reference is set up as a scripted window is (--unpaced).
script() { printf 'ads loaded off\nautoplay on\nframes %d\nquit\n' "$1" >"$work/play-$1.txt"; echo "$work/play-$1.txt"; }
short_script=$(script "$LEAD_FRAMES")
long_script=$(script $((LEAD_FRAMES + EXTRA_FRAMES)))
# cost SHORT LONG: CPU ms per frame, wall ms per frame, peak RSS MiB of the long run.
cost() { echo "$1 $2" | awk -v k="$EXTRA_FRAMES" '{ printf "%.3f %.3f %.1f\n", ($6 + $7 - $2 - $3) * 1000 / k, ($5 - $1) * 1000 / k, $8 / 1024 }'; }
frame_programs=(game reference)
[[ -n $baseline ]] && frame_programs+=(baseline)
for size in 540x960 1080x1920; do
    w=${size%x*} h=${size#*x}
    display=$DISPLAY
    [[ $size == 1080x1920 ]] && display=$tall_display
    log "frame cost at $size on $display: $LEAD_FRAMES and $((LEAD_FRAMES + EXTRA_FRAMES)) frames of a level, $FRAME_RUNS runs each"
    for p in "${frame_programs[@]}"; do : >"$work/frame-$p-$size.txt"; done
    for _ in $(seq "$FRAME_RUNS"); do
        cost "$(timed env DISPLAY="$display" "$work/sized" "$w" "$h" "$game" script "$short_script" --window --seed "$SEED")" \
            "$(timed env DISPLAY="$display" "$work/sized" "$w" "$h" "$game" script "$long_script" --window --seed "$SEED")" >>"$work/frame-game-$size.txt"
        cost "$(timed env DISPLAY="$display" "$work/sized" "$w" "$h" "$reference" --unpaced --frames "$LEAD_FRAMES")" \
            "$(timed env DISPLAY="$display" "$work/sized" "$w" "$h" "$reference" --unpaced --frames $((LEAD_FRAMES + EXTRA_FRAMES)))" >>"$work/frame-reference-$size.txt"
        if [[ -n $baseline ]]; then
            cost "$(timed env DISPLAY="$display" "$work/sized" "$w" "$h" "$baseline" script "$short_script" --window --seed "$SEED")" \
                "$(timed env DISPLAY="$display" "$work/sized" "$w" "$h" "$baseline" script "$long_script" --window --seed "$SEED")" >>"$work/frame-baseline-$size.txt"
        fi
    done
done

# ---- Idle first screen: the paced window with no input, CPU-seconds per second ----
log "idle first screen: $LEAD_FRAMES and $((LEAD_FRAMES + IDLE_FRAMES)) paced frames, $FRAME_RUNS runs each"
idle_programs=(game floor)
[[ -n $baseline ]] && idle_programs+=(baseline)
for p in "${idle_programs[@]}"; do : >"$work/idle-$p.txt"; done
idle() { echo "$1 $2" | awk -v k="$IDLE_FRAMES" '{ printf "%.3f\n", ($6 + $7 - $2 - $3) / (k / 60) }'; }
for i in $(seq "$FRAME_RUNS"); do
    idle "$(timed "$game" --frames "$LEAD_FRAMES" --seed "$SEED" --save "$work/idle-$i.json")" \
        "$(timed "$game" --frames $((LEAD_FRAMES + IDLE_FRAMES)) --seed "$SEED" --save "$work/idle-$i.json")" >>"$work/idle-game.txt"
    idle "$(timed "$floor" --frames "$LEAD_FRAMES")" "$(timed "$floor" --frames $((LEAD_FRAMES + IDLE_FRAMES)))" >>"$work/idle-floor.txt"
    if [[ -n $baseline ]]; then
        idle "$(timed "$baseline" --frames "$LEAD_FRAMES" --seed "$SEED" --save "$work/idle-b$i.json")" \
            "$(timed "$baseline" --frames $((LEAD_FRAMES + IDLE_FRAMES)) --seed "$SEED" --save "$work/idle-b$i.json")" >>"$work/idle-baseline.txt"
    fi
done

# ---- Paced play: the frame intervals a player gets (the player's build), with what happened in the long ones ----
log "paced play: $PLAY_FRAMES frames of automatic play at 60 fps, one run"
play_script=$(script "$PLAY_FRAMES")
timed env FORKFUL_PACED=1 FORKFUL_FRAME_LOG="$work/frames.txt" "$published" script "$play_script" --window --seed "$SEED" >"$work/play.time"

# ---- The table ----
met() { # met A B TARGET: is A / B within TARGET?
    awk -v a="$1" -v b="$2" -v t="$3" 'BEGIN { print (b > 0 && a / b <= t) ? "yes" : "no" }'
}
at_least() { awk -v a="$1" -v t="$2" 'BEGIN { print (a + 0 >= t) ? "yes" : "no" }'; }
at_most() { awk -v a="$1" -v t="$2" 'BEGIN { print (a + 0 <= t) ? "yes" : "no" }'; }
row() { printf '| %s | %s | %s | %s | %s | %s |\n' "$@"; }
base_or_dash() { if [[ -n $baseline ]]; then stats "$1" "$2"; else echo "—"; fi; }
echo
echo "Medians with [ranges] of $RUNS start-up runs and $FRAME_RUNS frame runs; frame figures from $LEAD_FRAMES + $EXTRA_FRAMES frames;"
echo "windows on Xvfb $SCREEN (1080×1920 on $TALL_SCREEN); the floor is an empty window with the game's flags.${baseline:+ Baseline: $BASELINE_REV.}"
echo
row "figure" "game" "floor / reference" "ratio" "target" "met?"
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
sp=$(med "$work/start-published.txt" 1) sf=$(med "$work/start-floor.txt" 1) sr=$(med "$work/start-reference.txt" 1)
row "start-up to the first frame, published build, wall (s)" "$(stats "$work/start-published.txt" 1)" "$(stats "$work/start-floor.txt" 1)" "$(ratio "$sp" "$sf")" "≤0.55 s, ≤2.5× floor" "$(at_most "$sp" 0.55), $(met "$sp" "$sf" 2.5)"
row "start-up to the first frame, dotnet build, wall (s)" "$(stats "$work/start-game.txt" 1)" "$(stats "$work/start-reference.txt" 1) (reference)" "$(ratio "$(med "$work/start-game.txt" 1)" "$sr")" "—" "—"
for size in 540x960 1080x1920; do
    cg=$(med "$work/frame-game-$size.txt" 1) cr=$(med "$work/frame-reference-$size.txt" 1)
    row "frame of a level at $size, CPU user+sys (ms)" "$(stats "$work/frame-game-$size.txt" 1)" "$(stats "$work/frame-reference-$size.txt" 1) (reference)" "$(ratio "$cg" "$cr")" "—" "—"
    row "frame of a level at $size, wall (ms)" "$(stats "$work/frame-game-$size.txt" 2)" "$(stats "$work/frame-reference-$size.txt" 2) (reference)" "$(ratio "$(med "$work/frame-game-$size.txt" 2)" "$(med "$work/frame-reference-$size.txt" 2)")" "—" "—"
    if [[ -n $baseline ]]; then
        row "frame of a level at $size, CPU, baseline (ms)" "$(stats "$work/frame-baseline-$size.txt" 1)" "—" "$(ratio "$cg" "$(med "$work/frame-baseline-$size.txt" 1)") of baseline" "≤0.6×" "$(met "$cg" "$(med "$work/frame-baseline-$size.txt" 1)" 0.6)"
    fi
done
ig=$(med "$work/idle-game.txt" 1)
row "idle first screen, paced window, CPU-s per s" "$(stats "$work/idle-game.txt" 1)" "$(stats "$work/idle-floor.txt" 1)" "$(ratio "$ig" "$(med "$work/idle-floor.txt" 1)")" "—" "—"
if [[ -n $baseline ]]; then
    row "idle first screen, paced window, baseline (CPU-s per s)" "$(stats "$work/idle-baseline.txt" 1)" "—" "$(ratio "$ig" "$(med "$work/idle-baseline.txt" 1)") of baseline" "≤0.7×" "$(met "$ig" "$(med "$work/idle-baseline.txt" 1)" 0.7)"
fi
rg=$(med "$work/frame-game-540x960.txt" 3) rr=$(med "$work/frame-reference-540x960.txt" 3)
row "peak memory in a level at 540x960, max RSS (MiB)" "$(stats "$work/frame-game-540x960.txt" 3)" "$(stats "$work/frame-reference-540x960.txt" 3) (reference)" "$(ratio "$rg" "$rr")" "≤1.2×" "$(met "$rg" "$rr" 1.2)"
row "peak memory to the first frame, max RSS (MiB)" "$(stats "$work/start-game.txt" 2)" "$(stats "$work/start-reference.txt" 2) (reference)" "$(ratio "$(med "$work/start-game.txt" 2)" "$(med "$work/start-reference.txt" 2)")" "—" "—"
echo
echo "Paced play ($PLAY_FRAMES frames at 60 fps, seed 1; wall, user, sys, max RSS: $(cat "$work/play.time")):"
echo
python3 - "$work/frames.txt" <<'PY'
import sys
rows = []
for line in open(sys.argv[1]):
    if line.startswith("#"):
        continue
    words = line.split()
    rows.append((int(words[0]), float(words[2]), " ".join(words[3:])))
# The first frame's interval is the start-up; the distribution is of the frames after it.
played = rows[1:]
intervals = sorted(r[1] for r in played)
n = len(intervals)
def q(p):
    return intervals[min(n - 1, int(p * n))]
print(f"intervals (ms): median {q(0.5):.1f}, p90 {q(0.9):.1f}, p99 {q(0.99):.1f}, p99.9 {q(0.999):.1f}, longest {intervals[-1]:.1f}"
      f" (targets: longest ≤ 34, p99 ≤ 18: {'yes' if intervals[-1] <= 34 else 'no'}, {'yes' if q(0.99) <= 18 else 'no'})")
bins = [(0, 17), (17, 18), (18, 20), (20, 25), (25, 34), (34, 50), (50, 1e9)]
print("distribution: " + ", ".join(f"{a}–{'' if b > 1e8 else b} ms: {sum(1 for x in intervals if a <= x < b)}" for a, b in bins))
hitches = [r for r in played if r[1] > 20]
with_events = [r for r in hitches if r[2]]
print(f"frames over 20 ms: {len(hitches)} of {n}, {len(with_events)} of them with something happening in them:")
for frame, interval, events in rows:
    if events and (frame == 1 or interval > 20 or "scene=" in events):
        print(f"  frame {frame}: {interval:.1f} ms {events}")
longest = sorted(hitches, key=lambda r: -r[1])[:10]
print("the ten longest: " + ", ".join(f"{r[0]} ({r[1]:.0f} ms{', ' + r[2] if r[2] else ''})" for r in longest))
PY
echo
echo "Machine: $(nproc) cores, $(awk -F': ' '/^model name/ { print $2; exit }' /proc/cpuinfo)," \
    "$(awk '/^MemTotal/ { printf "%.1f GiB", $2 / 1048576 }' /proc/meminfo)," \
    "$( (. /etc/os-release && echo "$PRETTY_NAME") 2>/dev/null || uname -s), .NET SDK $(dotnet --version)," \
    "load average $(cut -d' ' -f1-3 /proc/loadavg)"
