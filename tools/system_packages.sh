#!/usr/bin/env bash
# Installs the Debian packages that are missing for playing, or with "test" also those for testing in a virtual display.
# On other systems it does nothing.
set -euo pipefail

packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  fonts-vollkorn fonts-open-sans fonts-nanum)
if [ "${1:-}" = test ]; then
  packages+=(xvfb xauth xdotool)
fi

command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || exit 0

missing=()
for package in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=()
[ "$(id -u)" -eq 0 ] || as_root=(sudo)
echo "Installing ${missing[*]}"
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
