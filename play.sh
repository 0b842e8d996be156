#!/usr/bin/env bash
# Builds the game and starts it with the given arguments.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"
require "${game_needs[@]}"

[[ -t 2 ]] && echo "Building…" >&2
game="$root/artifacts/game"
# Compiled ahead of time, so that neither the first frame nor the first use of a spell waits for the JIT.
report=$(dotnet publish "$root/src/Torvessa.Desktop" --configuration Release -property:PublishReadyToRun=true \
  --verbosity quiet --output "$game" 2>&1) || fail "$report"
exec dotnet "$game/Torvessa.dll" "$@"
