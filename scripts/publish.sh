#!/usr/bin/env bash
# Makes a self-contained build of Brindlefox for each system, or for those named, each with only its own native libraries.
#   Usage: scripts/publish.sh [linux-x64] [win-x64] [osx-x64] [osx-arm64]
# A build lands in artifacts/publish/Desktop/release_SYSTEM, whose path is printed, and needs nothing else installed.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/prerequisites.sh"
require_dotnet

systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 win-x64 osx-x64 osx-arm64)
for system in "${systems[@]}"; do
  output="$root/artifacts/publish/Desktop/release_$system"
  echo "Building Brindlefox for $system..." >&2
  # Emptied first, so that nothing of an earlier build for another layout stays behind.
  rm -rf "$output"
  dotnet publish "$root/src/Desktop" -c Release -r "$system" --self-contained -v quiet --disable-build-servers >&2
  echo "$output"
done
