#!/usr/bin/env bash
# The developer tools. ./dev.sh --help lists the verbs.
source "$(dirname "$0")/scripts/common.sh"
if [[ ${1:-} == format ]]; then
  exec dotnet build "$root/Vell.slnx" -v quiet --no-incremental -p:CheckFormat=true -p:CSharpier_Check=false
fi
need_packages "${window_packages[@]}" "${tool_packages[@]}"
run_project tools/Vell.Tools "$@"
