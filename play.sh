#!/usr/bin/env bash
# Builds the game if it has changed, and starts it. See ./play.sh --help.
set -eo pipefail
source "$(dirname "$0")/tools/common.sh"

require "${window_needs[@]}"
precompile src/desktop PrismPush.Desktop
exec dotnet "$root/artifacts/publish/PrismPush.Desktop/release/PrismPush.Desktop.dll" "$@"
