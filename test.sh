#!/usr/bin/env bash
# Builds and runs the tests. Options go to the runner, such as: -class '*PointerTests'
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/setup.sh"

need "${app_packages[@]}" "${test_packages[@]}"
tests=$(build tests)
# The runner colours its report even where it goes to a file or a pipe.
[[ -t 1 ]] || set -- -noColor "$@"
exec "$tests" "$@"
