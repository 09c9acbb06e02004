#!/usr/bin/env bash
# Builds the game if it has changed, and starts it. See ./play.sh --help.
set -eo pipefail
source "$(dirname "$0")/tools/common.sh"

require "${window_needs[@]}"
build src/desktop Release
exec dotnet "$root/artifacts/bin/PrismPush.Desktop/release/PrismPush.Desktop.dll" "$@"
