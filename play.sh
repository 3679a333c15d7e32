#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The game needs the .NET 10 SDK. Install it so that 'dotnet' is on the path, and try again." >&2
  exit 1
fi

"$root/tools/system_packages.sh"
echo "Building Kelvaro2..."
if ! log=$(cd "$root" && dotnet build src/desktop -c Release -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Kelvaro2.Desktop/release/Kelvaro2.Desktop.dll" "$@"
