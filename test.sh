#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Arguments go to the test runner.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

tools/system_packages.sh test
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release -v quiet

# Tests that open a window get a virtual display, so that they never take the real pointer. Without any display they are skipped.
display=()
has_display=true
if command -v xvfb-run >/dev/null; then
  display=(xvfb-run -a -s '-screen 0 1920x1080x24')
elif [ -z "${DISPLAY:-}" ]; then
  has_display=false
  echo "There is no display and no xvfb-run: the tests that need a window are skipped." >&2
fi

log=artifacts/test.log
status=0
"${display[@]}" dotnet test -c Release --no-build --no-progress --no-ansi --timeout 10m --max-parallel-test-modules 4 "$@" 2>&1 |
  tee "$log" || status=$?

# The first run and every screen once more, with the real window, renderer and 3D world; their pictures go to artifacts/screens. The
# short soak again too, as only a window has textures to count.
if [ $# -eq 0 ] && [ "$status" -eq 0 ] && $has_display; then
  KELVARO2_JOURNEY_WINDOW=1 "${display[@]}" dotnet run -c Release --no-build --project tests/journeys -- \
    -class '*.FirstRunTests' -class '*.EveryScreenTests' -class '*.SoakTests' || status=$?
fi

count() { sed -n "s/^ *$1: \([0-9]*\)$/\1/p" "$log" | tail -n 1; }
echo "$(count succeeded) passed, $(count failed) failed"
exit "$status"
