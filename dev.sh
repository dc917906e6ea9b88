#!/usr/bin/env bash
# The developer's tools. Without a verb it lists them.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/scripts/setup.sh"

need "${app_packages[@]}"
case "${1:-}" in
  publish)
    rm -rf "$root/dist"
    exec dotnet publish "$root/src/app" -c Release -o "$root/dist" --self-contained -p:PublishReadyToRun=true
    ;;
  sounds) need vorbis-tools ;;
  bench) need "${test_packages[@]}" ;;
esac

tools=$(build tools)
exec "$tools" "$@"
