#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to `dotnet test`, for example --filter Journey.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh
require "${game_needs[@]}" "${test_needs[@]}"

# The tests of the real program run it as it ships, from a folder that no earlier publish has left files in.
rm -rf artifacts/tested
dotnet publish src/Torvessa.Desktop --verbosity quiet --output artifacts/tested
export PUBLISHED_GAME="$PWD/artifacts/tested/Torvessa"
dotnet build --configuration Release --verbosity quiet

dotnet format --no-restore --verify-no-changes &
format=$!
status=0
# Without a limit `dotnet test` waits for ever on a test process that has crashed.
dotnet test --configuration Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none "$@" || status=$?
wait "$format" || fail "The formatting is off: run 'dotnet format'."
exit "$status"
