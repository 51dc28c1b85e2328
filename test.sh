#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests, starts a published build and walks the tour.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

require_dotnet
install_missing "${PACKAGES_TO_PLAY[@]}" "${PACKAGES_TO_TEST[@]}"

tour() { dotnet artifacts/bin/Brinvale.Tour/release/Brinvale.Tour.dll "$@"; }

echo "== Build"
dotnet build --configuration Release --verbosity quiet

echo "== Format"
Configuration=Release dotnet format --verify-no-changes --no-restore

echo "== Tests"
dotnet test --configuration Release --no-build

echo "== Published Linux build, started from another folder"
./publish.sh linux-x64
scripts/check-published.sh artifacts/publish/linux-x64

echo "== Tour (pictures in artifacts/tour)"
tour --out artifacts/tour
tour --language all
tour --size 1024x640
tour --size 3840x2160
