#!/usr/bin/env bash
# The developer's tools. Without a verb it lists them.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/setup.sh"

need "${app_packages[@]}"
launcher=()
case "${1:-}" in
  sounds) need vorbis-tools ;;
  bench)
    # OpenGL on a virtual display is done in software, so that the figures can be compared between machines.
    need "${test_packages[@]}"
    launcher=(xvfb-run -a -s "-screen 0 1920x1080x24")
    ;;
esac

tools=$(build tools)
exec "${launcher[@]}" "$tools" "$@"
