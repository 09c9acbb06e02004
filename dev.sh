#!/usr/bin/env bash
# The makers' tools. See ./dev.sh --help. PRISMPUSH_NO_BUILD=1 runs what was last built.
set -eo pipefail
source "$(dirname "$0")/tools/common.sh"

case ${1:-} in
  bench | shots) require "${window_needs[@]}" "${virtual_screen_needs[@]}" ;;
  *) require ;;
esac

case ${1:-} in
  bench) precompile tools/devkit PrismPush.DevKit; folder=publish/PrismPush.DevKit/release ;;
  levels | soak) build tools/devkit Release; folder=bin/PrismPush.DevKit/release ;;
  *) build tools/devkit Debug; folder=bin/PrismPush.DevKit/debug ;;
esac

exec dotnet "$root/artifacts/$folder/PrismPush.DevKit.dll" "$@"
