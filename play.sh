#!/usr/bin/env bash
# Builds the game if need be and opens it. ./play.sh --help lists the options.
source "$(dirname "$0")/scripts/common.sh"
need_packages "${window_packages[@]}"
run_project src/Vell.Desktop "$@"
