#!/usr/bin/env bash
# Publishes the game, self-contained and in Release, into artifacts/publish/RID for each platform named, or for
# linux-x64, win-x64 and osx-arm64. Each folder runs on a machine without .NET.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64)

require_dotnet
for platform in "${platforms[@]}"; do
  folder="artifacts/publish/$platform"
  echo "Publishing for $platform..."
  rm -rf "$folder"
  dotnet publish src/Brinvale.Desktop --configuration Release --runtime "$platform" --self-contained \
    --output "$folder" --verbosity quiet
  echo "$folder: $(du -sh "$folder" | cut -f1)"
done
