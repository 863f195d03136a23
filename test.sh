#!/usr/bin/env bash
# Runs the tests and every play, and ends with the line "N passed, N failed".
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

# Even a run that can't begin ends with the count, so that whatever reads the last line sees a failure.
if ! need_packages "${game_packages[@]}" "${test_packages[@]}" || ! build Forecourt.slnx; then
  echo "0 passed, 1 failed"
  exit 1
fi

output=$(mktemp)
trap 'rm -f "$output"' EXIT
passed=0
failed=0

# Runs one stage and adds up the "Passed: N" and "Failed: N" of its summaries. One that dies without any still fails.
stage() {
  local status=0 failures
  "$@" 2>&1 | tee "$output" || status=$?
  passed=$((passed + $(total Passed)))
  failures=$(total Failed)
  [ "$status" = 0 ] || [ "$failures" -gt 0 ] || failures=1
  failed=$((failed + failures))
}

total() { { grep -E 'Failed: +[0-9]+, Passed: +[0-9]+' "$output" || true; } | sed -E "s/.*$1: +([0-9]+).*/\1/" | awk '{ n += $1 } END { print n + 0 }'; }

DOTNET_CLI_UI_LANGUAGE=en stage dotnet test "$root/Forecourt.slnx" --configuration Release --no-build --tl:off
stage dotnet "$(program Forecourt.Playtest)" all
# A few short days, a minute of random input and a spread of damaged slots, each well under a minute; the long runs
# are the verbs themselves.
stage dotnet "$(program Forecourt.Playtest)" soak --days 3 --day-minutes 2
stage dotnet "$(program Forecourt.Playtest)" monkey --minutes 3
stage dotnet "$(program Forecourt.Playtest)" fuzz --limit 60 --workers 3

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
