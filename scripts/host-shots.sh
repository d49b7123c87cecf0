#!/usr/bin/env bash
# Makes the pictures of the window's own screens for the docs: the "PAUSED" overlay in a level and the
# question before quitting on the first screen, in English and in Russian, each with the banner in its strip
# under the view. Plays the real game under an Xvfb and openbox of its own (display from 90) and presses Esc.
# Usage: scripts/host-shots.sh   (needs Xvfb, openbox, xdotool, ImageMagick's import)
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Forkful -c Release -nologo -v quiet >/dev/null
dll=src/Forkful/bin/Release/net10.0/forkful.dll

work=$(mktemp -d)
pids=()
cleanup() {
    for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null && wait "$pid" 2>/dev/null; done
    rm -rf -- "$work"
}
trap cleanup EXIT

display=90
while [ -e "/tmp/.X$display-lock" ] || [ -e "/tmp/.X11-unix/X$display" ]; do display=$((display + 1)); done
export DISPLAY=":$display"
Xvfb "$DISPLAY" -screen 0 1280x1200x24 -nolisten tcp >/dev/null 2>&1 &
pids+=($!)
for _ in $(seq 1 50); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done
openbox >/dev/null 2>&1 &
pids+=($!)
sleep 1

shoot() {
    local lang=$1 tag=$2
    XDG_DATA_HOME="$work/data" dotnet "$dll" play --lang "$lang" --save "$work/$tag.json" >/dev/null 2>&1 &
    local game=$!
    pids+=("$game")
    local wid=''
    for _ in $(seq 1 300); do
        wid=$(xdotool search --pid "$game" --name '^Forkful$' 2>/dev/null | head -n 1 || true)
        [ -n "$wid" ] && break
        sleep 0.1
    done
    [ -n "$wid" ] || { echo "no game window" >&2; exit 1; }
    xdotool windowmove --sync "$wid" 0 0
    # Wait for the banner (it loads within 2.5 s) and for the window to have grown by its strip.
    sleep 4
    xdotool key Escape
    sleep 0.5
    import -window "$wid" "docs/quit-$tag.png"
    xdotool key space
    sleep 0.3
    xdotool mousemove --window "$wid" 270 420 click 1
    sleep 1.2
    xdotool key Escape
    sleep 0.5
    import -window "$wid" "docs/pause-$tag.png"
    kill -TERM "$game"
    wait "$game" || true
}

shoot English en
shoot Russian ru
echo "wrote docs/quit-en.png docs/pause-en.png docs/quit-ru.png docs/pause-ru.png"
