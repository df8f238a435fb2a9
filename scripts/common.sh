# Shared by the commands beside this file.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window needs to draw, and what stands in for a screen and a player where there is neither.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-roboto-unhinted fonts-wqy-microhei)
headless_packages=(xvfb xauth xdotool)

# Installs the Debian packages that are missing, or says how to. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null | head -c 9)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    as_root=(sudo -n)
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
      return 1
    fi
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and keeps standard output for the program.
build() {
  dotnet build "$root/$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary >&2
}

# Runs a command on a virtual screen if there is no real one.
on_screen() {
  if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
    need_packages "${headless_packages[@]}"
    xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24' "$@"
  else
    "$@"
  fi
}
