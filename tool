#!/bin/sh
# Runs one of the developers' tools; ./tool --help lists them.
set -e
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/common.sh"

case "$1" in gallery | bench) need $game_packages xvfb ;; esac
build Holdline.Tools
exec dotnet "$output/Holdline.Tools.dll" "$@"
