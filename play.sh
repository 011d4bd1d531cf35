#!/usr/bin/env bash
# Builds the game and starts it. See ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prepare.sh"

install_missing "${game_packages[@]}"
quiet_build=1 run src/desktop Marrowdeen.Desktop Marrowdeen "$@"
