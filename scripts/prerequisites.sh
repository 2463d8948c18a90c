# Sourced by run.sh and test.sh: finds the .NET SDK and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
TEST_PACKAGES=(xvfb xauth xdotool tzdata)

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.'; then
    install_packages dotnet-sdk-10.0 || true
  fi
  if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.'; then
    echo "Brindlefox is built with the .NET 10 SDK. Install it from https://dot.net and run this again." >&2
    exit 1
  fi
  # The executable finds the runtime through this when the SDK is not in a standard place.
  export DOTNET_ROOT="${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}"
}

# Only Debian and its relatives are served; elsewhere a desktop has these libraries already.
install_packages() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}
