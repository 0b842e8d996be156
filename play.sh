#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"
require "${game_needs[@]}"

[[ -t 2 ]] && echo "Building…" >&2
game="$root/artifacts/game"
report=$(dotnet publish "$root/src/Torvessa.Desktop" --verbosity quiet --output "$game" 2>&1) || fail "$report"
exec "$game/Torvessa" "$@"
