#!/usr/bin/env bash
# Runs every test; those that open the real window bring their own virtual screen.
# Arguments go to 'dotnet test', as in: ./test.sh --filter Hearts
set -eo pipefail
source "$(dirname "$0")/tools/common.sh"

require "${window_needs[@]}" "${virtual_screen_needs[@]}"
build tests Release

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test "$root/tests" -c Release --no-build "$@" | tee "$log" || status=$?

count() {
  sed -nE "s/^(Passed|Failed)! .*$1: +([0-9]+).*/\2/p" "$log" | awk '{ sum += $1 } END { print sum + 0 }'
}
passed=$(count Passed)
failed=$(count Failed)
# A run that crashed, or found nothing to run, is no success.
if [ "$failed" = 0 ] && { [ $status != 0 ] || [ "$passed" = 0 ]; }; then
  failed=1
fi
echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
