#!/usr/bin/env bash
# Makes the README's screenshots (first screen, a level in play, the results screen) by
# driving the game through `forkful script --window`. Needs xvfb-run without a display.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Forkful -c Release -nologo -v quiet
run=(dotnet src/Forkful/bin/Release/net10.0/forkful.dll script --window --seed 3 -)
if [ -z "${DISPLAY:-}" ]; then
    run=(xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}")
fi
"${run[@]}" <<'SCRIPT'
frames 30
shot docs/first-screen.png
tap 0 -4.6
frames 100
shot docs/level.png
frames 600
frames 80
shot docs/results.png
quit
SCRIPT
