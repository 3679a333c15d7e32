#!/usr/bin/env bash
# Runs the benchmarks and ends with a table of figures and targets. Arguments go to BenchmarkDotNet, e.g. --filter '*Tree*'.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

tools/system_packages.sh test
[ $# -gt 0 ] || set -- --filter '*'

# The battle's and the start-up's benchmarks open a window; on a virtual display, that means the software renderer.
display=()
if command -v xvfb-run >/dev/null; then
  display=(xvfb-run -a -s '-screen 0 1920x1080x24')
fi

dotnet build benchmarks -c Release -v quiet
"${display[@]}" dotnet run -c Release --no-build --project benchmarks -- "$@"
