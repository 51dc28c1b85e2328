#!/usr/bin/env bash
# Builds the game, starts the practice server unless one is running, and plays.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

readonly CANNOT_LISTEN=3

program() { echo "artifacts/bin/Brinvale.$1/release/Brinvale.$1.dll"; }

start_server() {
  local output status=0
  output=$(mktemp)
  dotnet "$(program PracticeServer)" </dev/null > >(tee "$output") &
  server=$!
  trap 'kill "$server" 2>/dev/null && wait "$server"' EXIT
  until grep -q "is listening" "$output" || ! kill -0 "$server" 2>/dev/null; do sleep 0.1; done
  rm "$output"

  if ! kill -0 "$server" 2>/dev/null; then
    trap - EXIT
    wait "$server" || status=$?
    [ "$status" = "$CANNOT_LISTEN" ] || exit "$status"
    echo "A server seems to be running already, so this only opens another game window."
  fi
}

require_dotnet
install_missing "${PACKAGES_TO_PLAY[@]}"

echo "Building Brinvale (the first time takes a minute)..."
dotnet build src/Brinvale.PracticeServer --configuration Release --verbosity minimal
dotnet build src/Brinvale.Desktop --configuration Release --verbosity minimal

echo "Starting the practice server..."
start_server

echo "Starting the game..."
dotnet "$(program Desktop)"
