#!/usr/bin/env bash
# Runs the benchmarks; each class's summary states its target. Arguments go to BenchmarkDotNet, e.g. --filter '*Tree*'.
set -euo pipefail
cd "$(dirname "$0")"

tools/system_packages.sh test
[ $# -gt 0 ] || set -- --filter '*'

# The battle's benchmarks open a window; on a virtual display, that means the software renderer.
display=()
if command -v xvfb-run >/dev/null; then
  display=(xvfb-run -a -s '-screen 0 1920x1080x24')
fi

"${display[@]}" dotnet run -c Release --project benchmarks -- --inProcess --job short --artifacts artifacts/benchmarks "$@"
