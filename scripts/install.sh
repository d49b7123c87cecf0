#!/usr/bin/env bash
# Installs Forkful for the current user, like an app: a Release build published (ReadyToRun where the SDK can
# make it) into $XDG_DATA_HOME/forkful/app (~/.local/share/forkful/app), the command ~/.local/bin/forkful
# linked to it, a desktop entry and icons (drawn from the game's own art) under the XDG data folder.
# The save and the log beside app/ are the player's and are never touched.
# Usage: scripts/install.sh            install, or update an earlier install
#        scripts/install.sh --uninstall  remove exactly what an install put there
set -euo pipefail
cd "$(dirname "$0")/.."

data=${XDG_DATA_HOME:-$HOME/.local/share}
app="$data/forkful/app"
bin_dir="$HOME/.local/bin"
link="$bin_dir/forkful"
manifest="$app/installed-files"
sizes=(16 24 32 48 64 128 256)

uninstall() {
    if [ ! -f "$manifest" ]; then
        echo "forkful is not installed here (no $manifest)"
        return 0
    fi
    # The manifest lists the files outside app/ that the install wrote, one a line.
    while IFS= read -r file; do
        [ -n "$file" ] || continue
        if [ "$file" = "$link" ]; then
            # The command only while it is still our link; a file of the same name put there later stays.
            if [ -L "$link" ] && [ "$(readlink "$link")" = "$app/forkful" ]; then rm -f "$link" && echo "removed $link"; fi
        elif [ -f "$file" ] && [ ! -L "$file" ]; then
            rm -f "$file" && echo "removed $file"
        fi
    done <"$manifest"
    rm -rf -- "$app" && echo "removed $app"
    refresh
    echo "forkful is uninstalled; the save and log in $data/forkful are kept"
}

refresh() {
    command -v update-desktop-database >/dev/null && update-desktop-database -q "$data/applications" 2>/dev/null || true
    command -v gtk-update-icon-cache >/dev/null && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
}

case "${1:-}" in
    --uninstall) uninstall; exit 0 ;;
    "") ;;
    *) echo "usage: scripts/install.sh [--uninstall]" >&2; exit 2 ;;
esac

command -v dotnet >/dev/null || { echo "install needs the .NET 10 SDK (dotnet) to build the game" >&2; exit 1; }
case "$(uname -m)" in
    x86_64) rid=linux-x64 ;;
    aarch64 | arm64) rid=linux-arm64 ;;
    *) rid='' ;;
esac

stage=$(mktemp -d)
trap 'rm -rf -- "$stage"' EXIT
echo "publishing a Release build..."
published=''
if [ -n "$rid" ] && dotnet publish src/Forkful -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true \
    -o "$stage/app" -nologo -v quiet >"$stage/publish.log" 2>&1; then
    published="ReadyToRun for $rid"
else
    # Without the ReadyToRun compiler (offline, or an unusual machine) the plain build runs the same, a little slower to start.
    rm -rf -- "$stage/app"
    if ! dotnet publish src/Forkful -c Release -o "$stage/app" -nologo -v quiet >"$stage/publish.log" 2>&1; then
        cat "$stage/publish.log" >&2
        echo "the build failed" >&2
        exit 1
    fi
    published="portable"
fi
[ -x "$stage/app/forkful" ] || { echo "the build has no forkful executable" >&2; exit 1; }

# Icons from the game's own art, made by the build just published.
mkdir -p "$stage/icons"
for s in "${sizes[@]}"; do
    "$stage/app/forkful" icon "$stage/icons/$s.png" --size "$s"
done

# Replace an earlier install whole (the save beside it is not inside app/).
[ -f "$manifest" ] && uninstall >/dev/null
mkdir -p "$(dirname "$app")" "$bin_dir" "$data/applications"
mv "$stage/app" "$app"
: >"$manifest"

for s in "${sizes[@]}"; do
    icon="$data/icons/hicolor/${s}x${s}/apps/forkful.png"
    mkdir -p "$(dirname "$icon")"
    cp "$stage/icons/$s.png" "$icon"
    echo "$icon" >>"$manifest"
done

entry="$data/applications/forkful.desktop"
cat >"$entry" <<DESKTOP
[Desktop Entry]
Type=Application
Name=Forkful
GenericName=Casual game
Comment=Tap the good food with your fork, leave the bad
Comment[ru]=Накалывайте вкусную еду вилкой, не трогайте плохую
Exec=$app/forkful
Icon=forkful
Terminal=false
Categories=Game;ArcadeGame;
StartupWMClass=Forkful
DESKTOP
echo "$entry" >>"$manifest"

if [ -e "$link" ] && [ ! -L "$link" ]; then
    echo "$link exists and is not a link: left alone (run $app/forkful directly)" >&2
else
    ln -sfn "$app/forkful" "$link"
    echo "$link" >>"$manifest"
fi
refresh

echo "installed forkful ($published) in $app"
echo "  command: $link"
echo "  menu entry: $entry"
case ":$PATH:" in
    *":$bin_dir:"*) ;;
    *) echo "  note: $bin_dir is not on your PATH; add it to run 'forkful' by name" ;;
esac
