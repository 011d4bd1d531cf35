#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to dotnet test, as in --filter Input.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prepare.sh"
cd "$root"

install_missing "${game_packages[@]}" xvfb xdotool imagemagick openssl vorbis-tools
build Marrowdeen.slnx

status=0
dotnet format Marrowdeen.slnx --verify-no-changes --no-restore || {
  status=1
  say "The formatting is off; dotnet format mends it."
}

results=artifacts/test-results/tests.trx
rm -f "$results"
dotnet test Marrowdeen.slnx --configuration Release --no-build \
  --results-directory "$(dirname "$results")" --logger "trx;LogFileName=$(basename "$results")" "$@" || status=1

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results" 2>/dev/null || true; }
passed=$(count passed)
failed=$(count failed)
((${passed:-0} > 0)) || status=1
echo "${passed:-0} passed, ${failed:-0} failed"
exit $status
