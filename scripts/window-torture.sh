#!/usr/bin/env bash
# Window torture test: plays the real game under its own Xvfb and window manager (openbox) and, in the
# middle of play, resizes the window to tiny and huge sizes (also past the window's minimum size, with the
# window manager stopped, as a tiling one would), minimises and restores it, moves the focus to another
# window and toggles full screen with quick F11 taps. After every step the game must be alive and a
# screenshot of its window must show the 9:16 view letterboxed and centred, one bar colour on both sides,
# the banner's strip (when it shows) wholly under the view, and a varied picture (scripts/window_picture.py).
# Mid-level it takes the focus away for longer than a level lasts: the game must hold behind its pause
# overlay and play the same level on after a click. Then it starts a level and closes the window through the
# window manager, as a user does: exit code 0, a whole save file, no exception in the log. A second run on
# that save, driven by unheld clicks (press and release inside one frame), buys a skin in the shop, leaves
# the shop with Esc and quits with Esc Esc from the first screen: exit code 0 and the purchase saved.
# Usage: scripts/window-torture.sh [HOLD]   (seconds the game runs after each step, default 2).
# Needs Xvfb, openbox, wmctrl, xdotool, xmessage (x11-utils), ImageMagick and python3.
# Prints one line per check and "N passed, N failed" last; exits non-zero on any failure.
set -uo pipefail
cd "$(dirname "$0")/.."
hold=${1:-2}
dll=src/Forkful/bin/Release/net10.0/forkful.dll
[ -f "$dll" ] || dotnet build src/Forkful -c Release -nologo -v quiet >/dev/null

passed=0
failed=0
pass() { passed=$((passed + 1)); echo "ok   [${SECONDS}s] $*"; }
fail() { failed=$((failed + 1)); echo "FAIL [${SECONDS}s] $*"; }
finish() {
    echo "window torture: $passed checks passed, $failed failed (files in $work)"
    echo "$passed passed, $failed failed"
    [ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
    exit $?
}

for tool in Xvfb openbox wmctrl xdotool xmessage xwininfo xprop import convert python3; do
    command -v "$tool" >/dev/null || { echo "window torture needs $tool"; failed=1; echo "0 passed, 1 failed"; exit 1; }
done

work=$(mktemp -d)
xvfb_pid='' wm_pid='' game_pid='' other_pid=''
cleanup() {
    for pid in $other_pid $game_pid $wm_pid $xvfb_pid; do
        kill "$pid" 2>/dev/null && wait "$pid" 2>/dev/null
    done
    [ "$failed" -eq 0 ] && rm -rf "$work"
}
trap cleanup EXIT

# A display of our own: the first free number from 90.
display=90
while [ -e "/tmp/.X$display-lock" ] || [ -e "/tmp/.X11-unix/X$display" ]; do display=$((display + 1)); done
export DISPLAY=":$display"
Xvfb "$DISPLAY" -screen 0 3840x2160x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
for _ in $(seq 1 50); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done
start_wm() {
    openbox >>"$work/openbox.log" 2>&1 &
    wm_pid=$!
    for _ in $(seq 1 50); do wmctrl -m >/dev/null 2>&1 && break; sleep 0.1; done
}
start_wm

save="$work/save.json"
wid=''
launch() {
    XDG_DATA_HOME="$work/data" dotnet "$dll" play --save "$save" >>"$work/stdout.log" 2>>"$work/stderr.log" &
    game_pid=$!
    wid=''
    for _ in $(seq 1 300); do
        wid=$(xdotool search --pid "$game_pid" --name '^Forkful$' 2>/dev/null | head -n 1)
        [ -n "$wid" ] && break
        kill -0 "$game_pid" 2>/dev/null || break
        sleep 0.1
    done
    if [ -z "$wid" ]; then
        fail "the game window appeared"
        finish
    fi
    pass "the game window appeared ($wid)"
    xdotool windowmove --sync "$wid" 0 0 2>/dev/null
    sleep 1
}
launch

size() { xwininfo -id "$wid" | awk '/Width:/ {w=$2} /Height:/ {h=$2} END {print w "x" h}'; }

alive() {
    if kill -0 "$game_pid" 2>/dev/null; then pass "$1: the game is running"; else fail "$1: the game died"; finish; fi
}

# Checks the picture of the window; waits out a full-screen ad (it closes itself). Sets $screen.
shots=0
picture() {
    local label=$1 expected=${2:-}
    for _ in $(seq 1 10); do
        shots=$((shots + 1))
        local shot="$work/$(printf %02d $shots)-${label// /-}.png"
        if ! import -window "$wid" "$shot" 2>>"$work/import.log"; then
            verdict="bad: no screenshot of the window could be taken"
        else
            # shellcheck disable=SC2086
            verdict=$(python3 scripts/window_picture.py "$shot" ${expected/x/ })
        fi
        case "$verdict" in "ok ad "*) sleep 1 ;; *) break ;; esac
    done
    screen=$(echo "$verdict" | awk '{print $2}')
    case "$verdict" in
        ok*) pass "$label: $verdict" ;;
        *) fail "$label: $verdict" ;;
    esac
}

# Moves the pointer to a point of the view given in fractions of it (the banner's strip under it, as in play).
point() {
    local geometry w h
    geometry=$(size)
    w=${geometry%x*} h=${geometry#*x}
    read -r x y < <(python3 -c "
import sys; sys.path.insert(0, 'scripts'); import window_picture as p
x0, y0, vw, vh = (p.banner_layout($w, $h) or [p.letterbox($w, $h)])[0]; print(x0 + int(vw * $1), y0 + int(vh * $2))")
    xdotool mousemove --window "$wid" "$x" "$y"; sleep 0.2
}

# A click held like a finger's.
click() {
    point "$1" "$2"
    xdotool mousedown 1; sleep 0.1; xdotool mouseup 1
}

# An unheld click: press and release sent together, so both land inside one frame of the game.
quick_click() {
    point "$1" "$2"
    xdotool click 1
}

# Waits for the game to end by itself and checks it ended with exit code 0 within 15 s.
exited() {
    local code=''
    for _ in $(seq 1 150); do
        kill -0 "$game_pid" 2>/dev/null || { wait "$game_pid"; code=$?; game_pid=''; break; }
        sleep 0.1
    done
    if [ -z "$code" ]; then
        fail "$1: the game is still running 15 s later"
    else
        [ "$code" -eq 0 ] && pass "$1: exit code 0" || fail "$1: exit code $code"
    fi
}

# Checks the save file is whole and holds the keys given as JSON: at least those numbers ("least"), or exactly them.
check_save() {
    local label=$1 mode=$2 want=$3 verdict
    verdict=$(python3 - "$save" "$mode" "$want" <<'PY'
import json, sys
try:
    data = json.load(open(sys.argv[1], encoding="utf-8"))
except (OSError, ValueError) as e:
    print(f"unreadable ({e})"); sys.exit()
if not isinstance(data, dict) or any(isinstance(v, bool) or not isinstance(v, (int, str)) for v in data.values()):
    print(f"not a flat object of numbers and texts: {data!r}"); sys.exit()
least, want = sys.argv[2] == "least", json.loads(sys.argv[3])
wrong = [f"{k}={data.get(k)!r}" for k, v in want.items()
         if not (isinstance(data.get(k), int) and (data[k] >= v if least else data[k] == v))]
print(f"missing or wrong: {', '.join(wrong)}" if wrong else "ok " + json.dumps(data, sort_keys=True))
PY
)
    case "$verdict" in ok*) pass "$label: $verdict" ;; *) fail "$label: $verdict" ;; esac
}

step() {
    sleep "$hold"
    alive "$1"
    picture "$1" "${2:-}"
}

resize() {
    xdotool windowsize "$wid" "$1" "$2"
    sleep 0.5
    step "resize to $1x$2 (got $(size))" "${3:-}"
}

# 1. Start a level, once the first frame is up (the window maps before the game has drawn).
for _ in $(seq 1 40); do
    import -window "$wid" "$work/00-waiting.png" 2>/dev/null && python3 scripts/window_picture.py "$work/00-waiting.png" >/dev/null && break
    sleep 0.25
done
picture "first screen"
case "$verdict" in *" banner "*) pass "the banner has its strip under the view" ;; *) fail "the banner has its strip under the view ($verdict)" ;; esac
quick_click 0.5 0.44
sleep 1
alive "a level started"
picture "a level started"
[ "$screen" = level ] && pass "an unheld click started a level" || fail "an unheld click started a level (screen: $screen)"

# 1b. Focus elsewhere for longer than a level lasts: the game holds, and plays on after a click.
xmessage -geometry 120x40+3700+2100 "elsewhere" >/dev/null 2>&1 &
other_pid=$!
other=''
for _ in $(seq 1 50); do other=$(xdotool search --class '^Xmessage$' 2>/dev/null | head -n 1); [ -n "$other" ] && break; sleep 0.1; done
[ -n "$other" ] && xdotool windowactivate --sync "$other" 2>/dev/null
sleep 14
alive "away for 14 s"
picture "away for 14 s"
[ "$screen" = held ] && pass "away: the game is paused" || fail "away: the game is paused (screen: $screen)"
kill "$other_pid" 2>/dev/null && wait "$other_pid" 2>/dev/null
other_pid=''
xdotool windowactivate --sync "$wid" 2>/dev/null
sleep 0.3
quick_click 0.5 0.9
sleep 0.5
picture "back and a click"
[ "$screen" = level ] && pass "back: the level is still in play" || fail "back: the level is still in play (screen: $screen)"

# 2. Tiny and huge, through the window manager (it holds the window to its minimum size).
for s in "1 1" "20 20" "100 60" "3800 2100" "200 2000" "2000 200" "540 960"; do
    # shellcheck disable=SC2086
    resize $s
done

# 3. Tiny past the minimum: with no window manager the window takes any size it is given.
kill "$wm_pid" && wait "$wm_pid" 2>/dev/null
wm_pid=''
sleep 0.5
for s in "1 1" "20 20" "100 60" "60 100" "540 960"; do
    # shellcheck disable=SC2086
    resize $s "${s/ /x}"
done
start_wm
sleep 0.5

# 4. Minimise and restore.
xdotool windowminimize "$wid"
sleep "$hold"
alive "minimised"
xprop -id "$wid" WM_STATE | grep -q Iconic && pass "minimised: the window is iconic" || fail "minimised: the window is not iconic"
wmctrl -ia "$wid"
sleep 0.5
step "restored" "540x960"

# 5. Focus on another window, kept clear of the game's so the screenshot sees all of it.
xmessage -geometry 120x40+3700+2100 "elsewhere" >/dev/null 2>&1 &
other_pid=$!
other=''
for _ in $(seq 1 50); do other=$(xdotool search --class '^Xmessage$' 2>/dev/null | head -n 1); [ -n "$other" ] && break; sleep 0.1; done
[ -n "$other" ] && xdotool windowactivate --sync "$other" 2>/dev/null
active=$(xdotool getactivewindow 2>/dev/null)
[ -n "$other" ] && [ "$active" != "$wid" ] && pass "focus moved to another window" || fail "focus moved to another window"
step "focus elsewhere" "540x960"
xdotool windowfocus "$(xwininfo -root | awk '/Window id:/ {print $4}')" 2>/dev/null
step "focus on the root window" "540x960"
kill "$other_pid" 2>/dev/null && wait "$other_pid" 2>/dev/null
other_pid=''

# 6. Full screen and back, by quick taps of F11.
xdotool windowactivate --sync "$wid" 2>/dev/null
sleep 0.3
xdotool key F11
sleep 0.5
step "F11 on" "$(xdotool getdisplaygeometry | tr ' ' x)"
xdotool key F11
sleep 0.5
step "F11 off" "540x960"

# 7. In the middle of a level, close the window through the window manager (WM_DELETE_WINDOW).
screen=''
for _ in $(seq 1 8); do
    [ "$screen" = level ] && break
    click 0.5 0.44
    sleep 1
    picture "to a level"
done
[ "$screen" = level ] && pass "a level is in play before closing" || fail "a level is in play before closing (screen: $screen)"
wmctrl -ic "$wid"
exited "closed by the window manager"
grep -q 'window closed: saving and quitting' "$work/forkful.log" 2>/dev/null \
    && pass "the log says the window was closed" || fail "the log says the window was closed"
# What a first start saves: the level and five-level strip, the hand and fork worn and owned.
check_save "save file" least '{"Level": 1, "LevelS": 1, "CurHand": 1, "CurVilka": 1, "hh1": 1, "vh1": 1}'

# 8. A second run with gems to spend, on unheld clicks and Esc alone.
python3 - "$save" <<'PY'
import json, sys
data = json.load(open(sys.argv[1], encoding="utf-8"))
data["Gem"] = 150
json.dump(data, open(sys.argv[1], "w", encoding="utf-8"))
PY
launch
picture "second run"
quick_click 0.089 0.69
sleep 1.5
picture "the shop"
[ "$screen" = shop ] && pass "an unheld click opened the shop" || fail "an unheld click opened the shop (screen: $screen)"
quick_click 0.73 0.37
sleep 0.5
xdotool key Escape
sleep 1.5
alive "Esc in the shop"
picture "Esc in the shop"
[ "$screen" = menu ] && pass "Esc in the shop: back in the game" || fail "Esc in the shop: back in the game (screen: $screen)"
xdotool key Escape
sleep 0.5
picture "Esc on the first screen"
[ "$screen" = held ] && pass "Esc on the first screen asks before quitting" || fail "Esc on the first screen asks before quitting (screen: $screen)"
xdotool key Escape
exited "Esc Esc"
grep -q 'quit by the player: saving and quitting' "$work/forkful.log" 2>/dev/null \
    && pass "the log says the player quit" || fail "the log says the player quit"
check_save "save after an unheld click bought hand 2" exact '{"Gem": 50, "hh2": 1, "CurHand": 2}'


# The log lies beside the save given with --save.
log="$work/forkful.log"
if [ ! -s "$log" ] && [ ! -s "$work/stderr.log" ]; then
    pass "log: nothing written"
elif grep -HinE 'exception|unhandled|   at ' "$log" "$work/stderr.log" 2>/dev/null; then
    fail "log: an exception was logged"
else
    pass "log: no exception"
fi

finish
