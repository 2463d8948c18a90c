#!/usr/bin/env bash
# Builds Brindlefox and opens its window.   Usage: ./run.sh [--data-dir DIR] [--settings FILE]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prerequisites.sh"

require_dotnet
install_packages "${WINDOW_PACKAGES[@]}" || echo "Some graphics libraries could not be installed; trying without them." >&2

echo "Building Brindlefox..." >&2
if ! output=$(dotnet build "$root/src/Desktop" -c Release -v quiet --disable-build-servers 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec "$root/artifacts/bin/Desktop/release/Brindlefox" "$@"
