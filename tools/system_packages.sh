#!/usr/bin/env bash
# Installs the Debian packages that are missing for playing, or with "test" also those for testing in a virtual display.
# On other systems it does nothing.
set -euo pipefail

packages=(
  libgl1 libglx-mesa0 libgl1-mesa-dri                                   # OpenGL, in software where there is no graphics card
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1    # the window and its input
  libpulse0 libasound2                                                  # sound, with or without a sound server
  libfontconfig1 fonts-vollkorn fonts-open-sans fonts-nanum             # text
  xdg-utils                                                             # opening links
)
if [ "${1:-}" = test ]; then
  packages+=(xvfb xauth xdotool)
fi

command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || exit 0

# Releases after Debian 12 add "t64" to the names of some libraries.
is_installed() { [[ $(dpkg-query -W -f='${Status}' "$1" "$1t64" 2>/dev/null) == *'ok installed'* ]]; }
current_name() { if apt-cache show "$1t64" >/dev/null 2>&1; then echo "$1t64"; else echo "$1"; fi; }

missing=()
for package in "${packages[@]}"; do
  is_installed "$package" || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

# Without them the game may still start, if the system has the libraries under other names; if not, it says what it lacks.
give_up() {
  echo "Could not install ${missing[*]}: $1. Install them as root, or the game may not start." >&2
  exit 0
}

as_root=()
if [ "$(id -u)" -ne 0 ]; then
  command -v sudo >/dev/null || give_up "this needs root, and there is no sudo"
  as_root=(sudo)
fi
echo "Installing ${missing[*]}"
"${as_root[@]}" apt-get update -qq || give_up "the package lists could not be updated"
for index in "${!missing[@]}"; do
  missing[index]=$(current_name "${missing[index]}")
done
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
  give_up "apt-get failed"
