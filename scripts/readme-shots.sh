#!/usr/bin/env bash
# Makes the README's screenshots (first screen, a level in play, a throw in flight, praise, the results
# screen, the shop, the prize wheel), banner strip included as players see it, and one picture of every
# screen state in English and in Russian (docs/screens/STATE.en.png and .ru.png), by driving the game
# through `forkful script --window`. Needs xvfb-run without a display.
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

# Every screen state in both languages. Each run starts from an empty save; the taps fit seed 3 (on level 3
# the mouldy cheese lies at (-1.31, -0.80) once the plate is at rest).
mkdir -p docs/screens
for lang in English Russian; do
    code=$([ "$lang" = English ] && echo en || echo ru)
    out=docs/screens
    state=("${run[@]}" --lang "$lang")
    "${state[@]}" <<SCRIPT >/dev/null
set Gem 4225
set Tablets 3
set BestScore 880
set CurScore 120
frames 30
shot $out/first-screen.$code.png
tap 0 -4.6
frames 60
shot $out/level-1.$code.png
frames 700
shot $out/results-time-up.$code.png
tapobj b_shop
frames 40
shot $out/shop-hands.$code.png
tapobj b_objects
frames 30
shot $out/shop-forks.$code.png
tapobj b_other
frames 30
shot $out/shop-more.$code.png
tapobj stats
frames 30
shot $out/shop-collection.$code.png
tapobj b_home
frames 30
tapobj dailygift
frames 60
shot $out/wheel.$code.png
tap 0 0
frames 25
shot $out/wheel-spinning.$code.png
tap 0 0
frames 20
shot $out/wheel-stopped.$code.png
frames 200
shot $out/wheel-prize.$code.png
quit
SCRIPT
    "${state[@]}" <<SCRIPT >/dev/null
set Level 5
set CurScore 120
frames 30
tap 0 -4.6
frames 60
shot $out/boss-level.$code.png
frames 900
shot $out/results-rival.$code.png
quit
SCRIPT
    "${state[@]}" <<SCRIPT >/dev/null
set Level 3
set Tablets 0
frames 30
tap 0 -4.6
frames 60
tap -1.31 -0.80
frames 150
shot $out/results-bad-food.$code.png
set Level 4
set CurScore 330
tapobj b_shop
frames 30
tapobj b_home
frames 30
tap 0 -4.6
autoplay on
frames 390
autoplay off
frames 90
shot $out/first-screen-after-a-win.$code.png
tap 0 -4.6
frames 900
shot $out/results-after-a-win.$code.png
quit
SCRIPT
done
