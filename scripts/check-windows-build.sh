#!/usr/bin/env bash
# Builds Brindlefox for Windows, starts it under wine on a virtual display, waits for the menu and saves a picture of it
# beside one of the Linux build at the same size, for a developer to compare.   Usage: scripts/check-windows-build.sh [DIR]
# The pictures go to DIR (artifacts/windows-check by default). The data folder is a fresh one, where Windows keeps it.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/prerequisites.sh"
pictures=$(mkdir -p "${1:-$root/artifacts/windows-check}" && cd "${1:-$root/artifacts/windows-check}" && pwd)

require_dotnet
install_packages "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}" wine imagemagick
"$root/scripts/publish.sh" linux-x64 win-x64 >/dev/null

scratch=$(mktemp -d)
export WINEPREFIX="$scratch/wine" WINEDEBUG=-all
# Wine can't give the runtime memory that is both writable and executable by turns; Windows itself can.
export DOTNET_EnableWriteXorExecute=0
# No sound device is wanted, and none is looked for.
export PULSE_SERVER=unix:/dev/null ALSA_CONFIG_PATH=/dev/null
# The Linux build keeps its launch note, and the graphics driver its shaders, in the check's own cache folder.
export XDG_CACHE_HOME="$scratch/cache"

finish() {
  [ -d "$WINEPREFIX" ] && wineserver -k 2>/dev/null || true
  [ -n "${server:-}" ] && kill "$server" 2>/dev/null || true
  rm -rf "$scratch"
}
trap finish EXIT

Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp >"$scratch/display" 2>/dev/null &
server=$!
until [ -s "$scratch/display" ]; do sleep 0.1; done
export DISPLAY=":$(cat "$scratch/display")"

# Starts the game, waits for its menu, saves the window as NAME.png and ends the game.
picture() {
  local name=$1 log="$scratch/$1.log" game window
  shift
  "$@" >"$log" 2>&1 &
  game=$!
  for _ in $(seq 600); do
    grep -q '^\[Loading\]: Completed\.' "$log" && break
    kill -0 "$game" 2>/dev/null || { cat "$log" >&2; echo "The $name build ended before its menu." >&2; exit 1; }
    sleep 0.5
  done
  grep -q '^\[Loading\]: Completed\.' "$log" || { echo "The $name build never reached its menu." >&2; exit 1; }

  # The daily rewards pop up over the menu and settle.
  sleep 4
  window=$(xdotool search --onlyvisible --name '^Brindlefox$' | head -1)
  import -window "$window" "$pictures/$name.png"
  echo "$name: $(xdotool getwindowgeometry "$window" | sed -n 's/ *Geometry: //p'), $pictures/$name.png"
  kill "$game" 2>/dev/null || true
  wait "$game" 2>/dev/null || true
}

picture linux "$root/artifacts/publish/Desktop/release_linux-x64/Brindlefox" --data-dir "$scratch/linux-data"
wineboot -i >/dev/null 2>&1
picture windows wine "$root/artifacts/publish/Desktop/release_win-x64/Brindlefox.exe"
wineserver -k 2>/dev/null || true

save=$(find "$WINEPREFIX/drive_c/users" -path '*/AppData/Roaming/Brindlefox/save' | head -1)
[ -n "$save" ] || { echo "The Windows build saved nothing in %APPDATA%\\Brindlefox." >&2; exit 1; }
echo "windows: saved in %APPDATA%\\Brindlefox"

# Only made: its note is written when the game ends in good order, which a killed one doesn't.
cache=$(find "$WINEPREFIX/drive_c/users" -path '*/AppData/Local/Brindlefox' -type d | head -1)
[ -n "$cache" ] || { echo "The Windows build made no cache folder in %LOCALAPPDATA%\\Brindlefox." >&2; exit 1; }
echo "windows: cache folder in %LOCALAPPDATA%\\Brindlefox"
