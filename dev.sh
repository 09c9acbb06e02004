#!/usr/bin/env bash
# The makers' tools. See ./dev.sh --help. PRISMPUSH_NO_BUILD=1 runs what was last built.
set -eo pipefail
source "$(dirname "$0")/tools/common.sh"

case ${1:-} in
  bench | levels | soak) configuration=Release folder=release ;;
  *) configuration=Debug folder=debug ;;
esac

case ${1:-} in
  bench | shots) require "${window_needs[@]}" "${virtual_screen_needs[@]}" ;;
  *) require ;;
esac

build tools/devkit $configuration
exec dotnet "$root/artifacts/bin/PrismPush.DevKit/$folder/PrismPush.DevKit.dll" "$@"
