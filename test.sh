#!/usr/bin/env bash
# Builds everything and runs every test. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"

# The window tests need an X server, a hand on its mouse, a window manager for full screen, and OpenGL in software.
packages=(xvfb xauth xdotool openbox libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0)

install_missing_packages() {
  local missing=() tool package
  if ! command -v dpkg >/dev/null; then
    for tool in Xvfb xdotool openbox; do command -v "$tool" >/dev/null || missing+=("$tool"); done
    [ ${#missing[@]} -eq 0 ] || echo "The window tests need ${missing[*]}, and OpenGL 3.3 (on Debian: ${packages[*]})."
    return
  fi
  for package in "${packages[@]}"; do dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package"); done
  [ ${#missing[@]} -eq 0 ] && return
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install what the window tests need: ${missing[*]}"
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
