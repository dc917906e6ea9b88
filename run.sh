#!/usr/bin/env bash
# Builds and starts Vorn. Options go to the app: try --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/setup.sh"

need "${app_packages[@]}"
vorn=$(build src/app)
exec "$vorn" "$@"
