#!/usr/bin/env bash
# Builds the game and opens it.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${game_packages[@]}"
build src/Forecourt.Desktop
exec dotnet "$(program Forecourt.Desktop)" "$@"
