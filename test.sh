#!/usr/bin/env bash
# Installs what is missing, builds, checks the format and runs every test. Arguments go to dotnet test.
source "$(dirname "$0")/scripts/common.sh"
need_packages "${window_packages[@]}" "${tool_packages[@]}"
cd "$root"
dotnet build Vell.slnx -c Release -v quiet -p:CheckFormat=true

status=0
dotnet test Vell.slnx -c Release --no-build "$@" | tee artifacts/test.log || status=$?
total() { grep -E '^(Passed|Failed)!' artifacts/test.log | grep -oE "$1: +[0-9]+" | awk '{ n += $2 } END { print n + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
