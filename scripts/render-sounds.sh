#!/bin/sh
# Renders every game sound to WAV in FOLDER (default ./sounds) so it can be listened to,
# and prints each sound's length, peak and loudness (full range and on the phone model).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
folder=${1:-sounds}
dotnet run -c Release --project "$here/RenderSounds/RenderSounds.csproj" -- "$folder"
