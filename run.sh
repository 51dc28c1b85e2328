#!/usr/bin/env bash
# Builds the game and plays it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_dotnet
install_missing "${PACKAGES_TO_PLAY[@]}"

echo "Building Brinvale (the first time takes a minute)..."
dotnet build src/Brinvale.Desktop --configuration Release --verbosity minimal

echo "Starting the game..."
dotnet artifacts/bin/Brinvale.Desktop/release/Brinvale.Desktop.dll
