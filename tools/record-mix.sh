#!/usr/bin/env bash
# Plays the desktop game in a real window under Xvfb with SDL's disk audio driver, driving it with xdotool, and
# measures what the speaker wrote: the menu, a run with music, jumps and coins, a pause, the resume after it, and a run
# with the sound option switched off in the settings screen. Needs Xvfb, xdotool, ImageMagick's import and sox.
# Not part of the tests: the machine's load shifts the timings a little from one recording to the next.
#
#   tools/record-mix.sh [OUT_FOLDER]      (default /tmp/zorvalind-mix)
#
# Leaves in OUT_FOLDER: on.raw/on.wav and off.raw/off.wav (32-bit float stereo, 44.1 kHz), their marks, a
# spectrogram of each stretch, screenshots at each step, the game's logs and the table that Playtest's `mix` prints.
set -euo pipefail

ROOT=$(cd "$(dirname "$0")/.." && pwd)
OUT=${1:-/tmp/zorvalind-mix}
SCREEN=${RECORD_DISPLAY:-:171}
RATE=44100
mkdir -p "$OUT"
rm -rf "${OUT:?}"/*

if ! xdpyinfo -display "$SCREEN" >/dev/null 2>&1; then
    setsid Xvfb "$SCREEN" -screen 0 1920x1080x24 >/dev/null 2>&1 &
    sleep 2
fi
export DISPLAY=$SCREEN

dotnet build "$ROOT/src/Desktop" -c Release -v quiet -nologo >/dev/null
dotnet build "$ROOT/tools/Playtest" -c Release -v quiet -nologo >/dev/null
GAME="$ROOT/src/Desktop/bin/Release/net10.0/Zorvalind.dll"

RAW= MARKS= WINDOW= PID=

start() { # NAME: a fresh game writing NAME.raw, with its own data folder
    RAW="$OUT/$1.raw" MARKS="$OUT/$1.marks"
    rm -rf "$OUT/$1-data"
    LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$RAW" \
        setsid dotnet "$GAME" --data "$OUT/$1-data" >"$OUT/$1.out" 2>&1 &
    PID=$!
    for _ in $(seq 100); do
        WINDOW=$(xdotool search --onlyvisible --pid "$PID" 2>/dev/null | head -1 || true)
        [ -n "$WINDOW" ] && [ -s "$RAW" ] && break
        sleep 0.2
    done
    [ -n "$WINDOW" ] || { echo "no window" >&2; exit 1; }
    : >"$MARKS"
    mark splash
    # The home's loot box reports its worth once the menu's scene is up; a loaded machine can take half a minute.
    for _ in $(seq 300); do
        grep -q "Valor total" "$OUT/$1-data/log.txt" 2>/dev/null && break
        sleep 0.2
    done
    sleep 3
    # Found again now that it is up: a window found while it was still opening may not be the one that stays.
    WINDOW=$(xdotool search --onlyvisible --pid "$PID" | tail -1)
}

# The byte the speaker has written up to when something happens: the next stretch starts there.
mark() { echo "$1 $(stat -c %s "$RAW") $(date +%s.%N)" >>"$MARKS"; }
# The pointer rests a moment before and during the press: a slow frame must see it over the control.
click() {
    xdotool mousemove --window "$WINDOW" "$1" "$2"
    sleep 0.3
    xdotool mousedown 1
    sleep 0.2
    xdotool mouseup 1
    sleep 0.2
}
key() { xdotool key --window "$WINDOW" "$1"; }
shot() { import -window "$WINDOW" "$OUT/$1.png"; }

stop() { # NAME
    mark end
    cp "$OUT/$1-data/log.txt" "$OUT/$1.log" 2>/dev/null || true
    kill "$PID"
    wait "$PID" 2>/dev/null || true
    sox -t raw -r $RATE -e floating-point -b 32 -c 2 "$RAW" "$OUT/$1.wav"
    dotnet run -c Release --no-build --project "$ROOT/tools/Playtest" -- mix "$RAW" "$MARKS" | tee "$OUT/$1.txt"
    # A picture of each stretch, named after it.
    local names offsets
    mapfile -t names < <(cut -d' ' -f1 "$MARKS")
    mapfile -t offsets < <(cut -d' ' -f2 "$MARKS")
    for ((i = 0; i + 1 < ${#names[@]}; i++)); do
        local from to
        from=$(echo "${offsets[i]} / 8 / $RATE" | bc -l)
        to=$(echo "${offsets[i + 1]} / 8 / $RATE" | bc -l)
        sox "$OUT/$1.wav" -n trim "$from" "=$to" spectrogram -x 800 -y 257 -t "$1 ${names[i]}" -o "$OUT/$1-$i-${names[i]}.png" 2>/dev/null || true
    done
}

# 1. Sound on: the menu, then the settings screen to switch the tips off, so that no tip box stops the run.
start on
mark menu
shot on-menu
sleep 3
click 1225 750 && sleep 1.5 && click 965 432 && sleep 0.5 && shot on-settings && click 1220 52 && sleep 1.5
mark start-run
click 640 560
sleep 2
mark run
for _ in $(seq 36); do key space; sleep 0.8; done
shot on-run
# Each resume comes out of the pause's silence, so its first sound is the lag from the key to the speaker.
for n in 1 2 3; do
    mark pause-$n
    key Escape
    sleep 2.5
    [ $n = 1 ] && shot on-pause
    mark resume-$n
    key Escape
    sleep 1.5
done
shot on-resumed
stop on

# 2. Sound off in the settings screen, then a run: nothing at all may come out.
start off
mark menu
sleep 2
click 1225 750 && sleep 1.5 && click 965 305 && click 965 432 && sleep 0.5 && shot off-settings && click 1220 52 && sleep 1.5
mark menu-sound-off
sleep 2
click 640 560
sleep 1
mark run
for _ in $(seq 12); do key space; sleep 0.8; done
shot off-run
mark pause
key Escape
sleep 2
mark resume
key Escape
sleep 2
stop off
