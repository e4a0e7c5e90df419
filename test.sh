#!/usr/bin/env bash
# Checks the formatting, builds in Release and runs every test, under a virtual display when there is no screen.
# The last line it prints is "N passed, N failed" (", N skipped" when some were skipped).
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool libgl1-mesa-dri libegl1 libgl1)

install_missing() {
    local missing=() package
    for package in "${packages[@]}"; do
        dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0

    local sudo=()
    [ "$(id -u)" -eq 0 ] || sudo=(sudo)
    echo "Installing ${missing[*]}"
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get update -q </dev/null
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -q --no-install-recommends "${missing[@]}" </dev/null
}

xvfb_pid=""
work=""
cleanup() {
    if [ -n "$xvfb_pid" ]; then
        kill "$xvfb_pid" 2>/dev/null || true
        wait "$xvfb_pid" 2>/dev/null || true
    fi
    [ -n "$work" ] && rm -rf "$work"
    return 0
}
trap cleanup EXIT

display_works() { [ -n "${DISPLAY:-}" ] && xdotool getdisplaygeometry >/dev/null 2>&1; }

start_display() {
    display_works && return 0

    local number
    for number in $(seq 90 199); do
        [ -e "/tmp/.X11-unix/X$number" ] || [ -e "/tmp/.X$number-lock" ] || break
    done
    Xvfb ":$number" -screen 0 1280x800x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
    xvfb_pid=$!
    export DISPLAY=":$number"
    for _ in $(seq 100); do
        display_works && return 0
        kill -0 "$xvfb_pid" 2>/dev/null || break
        sleep 0.1
    done
    echo "The virtual display did not start:" >&2
    cat "$work/xvfb.log" >&2
    return 1
}

# Reads one figure of the results' counters; 0 when there are no results.
counter() {
    cat "$work"/results/*.trx 2>/dev/null | grep -o '<Counters [^>]*>' | grep -o " $1=\"[0-9]*\"" | grep -o '[0-9]*' | head -1 || true
}
count() { local value; value=$(counter "$1"); echo "${value:-0}"; }

# Before the tests run, none has passed or failed; the exit status tells of the fault.
fail_early() {
    echo "$1" >&2
    echo "0 passed, 0 failed"
    exit 1
}

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
export LIBGL_ALWAYS_SOFTWARE=1
work="$(mktemp -d)"

install_missing || fail_early "Installing the packages failed."
dotnet format Zorvalind.slnx --verify-no-changes || fail_early "The code is not formatted: run 'dotnet format Zorvalind.slnx'."
dotnet build Zorvalind.slnx -c Release -nologo -v:q || fail_early "The build failed."
start_display || fail_early "No display for the window tests."

status=0
dotnet test tests/Tests.csproj -c Release --no-build --nologo \
    --logger "trx;LogFileName=tests.trx" --results-directory "$work/results" </dev/null || status=$?

passed=$(count passed)
failed=$(($(count failed) + $(count error) + $(count timeout) + $(count aborted)))
skipped=$(($(count total) - $(count executed)))
[ "$status" -eq 0 ] || [ "$failed" -gt 0 ] || echo "The test run itself failed (exit $status)." >&2

summary="$passed passed, $failed failed"
[ "$skipped" -gt 0 ] && summary+=", $skipped skipped"
echo "$summary"
[ "$failed" -eq 0 ] && [ "$status" -eq 0 ]
