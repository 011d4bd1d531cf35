#!/usr/bin/env bash
# The developers' bench: ./dev.sh VERB. Results go to standard output, and all else to standard error.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prepare.sh"

install_missing "${game_packages[@]}"
case ${1-} in
  sounds)
    install_missing vorbis-tools
    run tools/sounds Marrowdeen.Sounds Marrowdeen.Sounds "$root/resources/Sound" "${@:2}"
    ;;
  art)
    run tools/art Marrowdeen.Art Marrowdeen.Art draw "$root/resources/Art" "${@:2}"
    ;;
  bench | kills)
    # They need a real window; with no desktop they bring a virtual display of their own.
    if [[ $1 == kills ]]; then
      install_missing xdotool
    fi
    if [[ -z ${DISPLAY-} ]]; then
      install_missing xvfb xauth
      exec xvfb-run --auto-servernum --server-args "-screen 0 1280x1024x24 -nolisten tcp" "$0" "$@"
    fi
    run tools/dev Marrowdeen.Dev Marrowdeen.Dev "$@"
    ;;
  *)
    run tools/dev Marrowdeen.Dev Marrowdeen.Dev "$@"
    ;;
esac
