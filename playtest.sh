#!/usr/bin/env bash
# The developers' scripted player. Run it without arguments for its verbs; NO_BUILD=1 skips the build.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

if [ -z "${NO_BUILD:-}" ]; then
  need_packages "${game_packages[@]}" "${test_packages[@]}"
  build tools/Forecourt.Playtest
fi
exec dotnet "$(program Forecourt.Playtest)" "$@"
