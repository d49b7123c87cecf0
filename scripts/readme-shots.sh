#!/usr/bin/env bash
# Makes the README's screenshots (first screen, a level in play, a throw in flight, praise, the results
# screen, the shop, the prize wheel), banner strip included as players see it, by driving the game through
# `forkful script --window`. Needs xvfb-run without a display.
# The frame counts fit seed 3: autoplay's first carried piece and its praise come at those frames.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Forkful -c Release -nologo -v quiet
run=(dotnet src/Forkful/bin/Release/net10.0/forkful.dll script --window --seed 3 -)
if [ -z "${DISPLAY:-}" ]; then
    run=(xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}")
fi
"${run[@]}" <<'SCRIPT' >/dev/null
frames 30
shot docs/first-screen.png
autoplay on
frames 74
shot docs/level.png
frames 19
shot docs/throw.png
frames 57
shot docs/praise.png
autoplay off
frames 700
shot docs/results.png
set Gem 740
set hh3 1
set vh2 1
tapobj b_shop
frames 40
shot docs/shop.png
tapobj b_home
frames 30
tapobj dailygift
frames 60
tap 0 0
frames 25
shot docs/wheel.png
quit
SCRIPT
