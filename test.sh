#!/usr/bin/env bash
# Runs every test; those that need a window start a virtual display of their own. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

require_dotnet
install_packages "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet build -c Release -v quiet --disable-build-servers
dotnet test -c Release --no-build --blame-hang-timeout 10m --blame-hang-dump-type none "$@"
