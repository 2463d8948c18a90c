#!/usr/bin/env bash
# Runs every test; those that need a window start a virtual display of their own. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

require_dotnet
install_packages "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet build -c Release -v quiet --disable-build-servers

# One closing line for the whole run, added up from each test project's summary.
log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test -c Release --no-build --blame-hang-timeout 10m --blame-hang-dump-type none "$@" | tee "$log" || status=$?
awk '/^(Passed|Failed)!/ {
       for (i = 1; i <= NF; i++) {
         if ($i == "Passed:") passed += $(i + 1)
         if ($i == "Failed:") failed += $(i + 1)
         if ($i == "Skipped:") skipped += $(i + 1)
       }
     }
     END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }' "$log"
exit "$status"
