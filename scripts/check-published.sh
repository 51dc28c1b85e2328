#!/usr/bin/env bash
# Copies a published Linux build to a fresh folder and starts it there, with an empty data folder and nothing of the
# caller's environment, on an X server of its own. Succeeds once the game reports that it is ready, with no error.
# Usage: scripts/check-published.sh FOLDER [DISPLAY-NUMBER]; without a number the X server takes a free one.
set -euo pipefail

readonly published=$1 display_number=${2:-}
readonly patience_seconds=60

scratch=$(mktemp -d)
x_server=""
game=""
finish() {
  local process
  for process in "$game" "$x_server"; do
    [ -z "$process" ] || kill "$process" 2>/dev/null || true
  done
  wait
  rm -rf "$scratch"
}
trap finish EXIT

# Waits for a line of a file that matches a pattern while the process lives, for the patience at most.
wait_for() {
  local file=$1 pattern=$2 process=$3 deadline=$((SECONDS + patience_seconds))
  until grep -q -- "$pattern" "$file"; do
    kill -0 "$process" 2>/dev/null && [ $SECONDS -lt $deadline ] || return 1
    sleep 0.2
  done
}

cp -a "$published" "$scratch/game"
mkdir "$scratch/home"
touch "$scratch/display" "$scratch/log"

Xvfb ${display_number:+":$display_number"} -displayfd 1 -noreset -screen 0 1280x720x24 \
  >"$scratch/display" 2>"$scratch/x-server.log" &
x_server=$!
if ! wait_for "$scratch/display" '[0-9]' "$x_server"; then
  cat "$scratch/x-server.log" >&2
  echo "The X server did not start." >&2
  exit 1
fi

env -i -C "$scratch" PATH=/usr/bin:/bin HOME="$scratch/home" XDG_RUNTIME_DIR="$scratch" LC_ALL=C.UTF-8 \
  DISPLAY=":$(head -n 1 "$scratch/display")" BRINVALE_HOME="$scratch/home" ALSOFT_DRIVERS=null \
  DBUS_SESSION_BUS_ADDRESS=disabled: "$scratch/game/Brinvale.Desktop" >"$scratch/log" 2>&1 &
game=$!
ready=0
wait_for "$scratch/log" ' is ready\.$' "$game" || ready=$?
cat "$scratch/log"

if [ "$ready" != 0 ]; then
  echo "The published game did not report that it was ready." >&2
  exit 1
fi
if grep -q ' error: ' "$scratch/log"; then
  echo "The published game logged an error." >&2
  exit 1
fi
echo "The build in $published started from another folder and reported that it is ready."
