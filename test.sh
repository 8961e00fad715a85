#!/usr/bin/env bash
# Builds everything and runs every test. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"

# The window tests need an X server, a hand on its mouse, and OpenGL in software.
packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0)

install_missing_packages() {
  if ! command -v dpkg >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null ||
      echo "The window tests need what Debian calls: ${packages[*]}"
    return
  fi
  dpkg -s "${packages[@]}" >/dev/null 2>&1 && return
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null ||
    echo "Could not install: ${packages[*]}"
}

install_missing_packages
dotnet build LastPost.slnx -c Release -nologo -v q || { echo "0 passed, 1 failed"; exit 1; }

log=$(mktemp)
trap 'rm -f "$log"' EXIT
DOTNET_CLI_UI_LANGUAGE=en dotnet test LastPost.slnx -c Release --no-build -nologo "$@" 2>&1 | tee "$log"
status=$?

total() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+).*/\2/p" "$log" | awk '{ sum += $1 } END { print sum + 0 }'; }
failed=$(total Failed)

# A test host that crashed has counted no failure.
[ "$status" -ne 0 ] && [ "$failed" -eq 0 ] && failed=1
echo "$(total Passed) passed, $failed failed"
exit "$status"
