#!/usr/bin/env bash
# Runs ./play on the current display and the given data folder, as a user would, and looks at how it behaves.
set -eo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
data=$1

# refuses WORDS COMMAND...: the command must fail with one line that holds the words.
refuses() {
    local said
    said=$("${@:2}" 2>&1) && fail "This should have failed: ${*:2}"
    [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "Expected one line about '$1', not: $said"
}

"$root/play" --help >/dev/null
refuses "--help" "$root/play" --no-such-option
refuses "display" env -u DISPLAY "$root/play" --data-dir "$data"
refuses "display" env DISPLAY=:65000 "$root/play" --data-dir "$data"

"$root/play" --data-dir "$data" &
game=$!
trap 'kill -KILL $game 2>/dev/null || true' EXIT
timeout 60 xdotool search --sync --onlyvisible --name '^Tarnholt$' >/dev/null || fail "The window did not open."
refuses "already running" "$root/play" --data-dir "$data"

sleep 6
kill -TERM $game
wait $game || fail "SIGTERM ended the game with exit code $?."
trap - EXIT
if grep -E -A 8 '^[0-9: .-]+ (Error|Exception): ' "$data/logs/game.log" 2>/dev/null; then
    fail "The game logged the errors above."
fi
