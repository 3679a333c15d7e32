#!/usr/bin/env bash
# Runs the benchmarks; each class's summary states its target. Arguments go to BenchmarkDotNet, e.g. --filter '*Tree*'.
set -euo pipefail
cd "$(dirname "$0")"

tools/system_packages.sh test
[ $# -gt 0 ] || set -- --filter '*'
dotnet run -c Release --project benchmarks -- --inProcess --job short --artifacts artifacts/benchmarks "$@"
