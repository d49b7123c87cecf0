#!/usr/bin/env bash
# A save on a full disk is kept pending and written once room comes back. Needs root (it mounts a 64 KiB
# tmpfs in a scratch folder of its own and unmounts it at the end): sets Gem 100 (saved), fills the disk,
# sets Gem 500 (the write fails: one warning), frees the disk and plays 70 frames with no key changing.
# Within a second of play the file must say 500 and the log that progress is saved again.
# Usage: scripts/disk-full.sh. Prints "N passed, N failed" last.
set -uo pipefail
cd "$(dirname "$0")/.."
dll=src/Forkful/bin/Release/net10.0/forkful.dll
[ -f "$dll" ] || dotnet build src/Forkful -c Release -nologo -v quiet >/dev/null
[ "$(id -u)" -eq 0 ] || { echo "disk-full: needs root to mount a small tmpfs"; exit 1; }

work=$(mktemp -d)
disk="$work/disk"
mkdir "$disk"
mount -t tmpfs -o size=64k tmpfs "$disk" || { echo "disk-full: cannot mount a tmpfs here"; rm -rf "$work"; exit 1; }
trap 'umount "$disk"; rm -rf "$work"' EXIT
# The commands reach the game through standard input (a script file must be a regular file) and wait
# for the disk to be filled and freed between them.
{
    printf 'set Gem 100\nframes 1\n'
    sleep 1
    dd if=/dev/zero of="$disk/fill" bs=1k count=128 2>/dev/null
    printf 'set Gem 500\nframes 1\nlog\n'
    sleep 1
    cp "$disk/save.json" "$work/while-full.json"
    rm "$disk/fill"
    printf 'frames 70\nlog\nquit\n'
} | timeout 120 dotnet "$dll" script - --save "$disk/save.json" >"$work/answers.txt" 2>&1

python3 - "$work/while-full.json" "$disk/save.json" "$work/answers.txt" <<'PY'
import json, sys
full, after, answers = json.load(open(sys.argv[1])), json.load(open(sys.argv[2])), open(sys.argv[3]).read().splitlines()
logs = [json.loads(a) for a in answers if a.startswith("[")]
checks = {
    "the file kept 100 while the disk was full": full.get("Gem") == 100,
    "one warning when the write failed": sum("keeps trying" in l for l in logs[0]) == 1,
    "the file says 500 once room came back": after.get("Gem") == 500,
    "the log says the progress is saved again": any("again" in l for l in logs[1]),
}
for name, ok in checks.items():
    print(("ok: " if ok else "FAILED: ") + name)
bad = sum(not ok for ok in checks.values())
print(f"{len(checks) - bad} passed, {bad} failed")
sys.exit(1 if bad else 0)
PY
