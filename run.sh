#!/usr/bin/env bash
# Builds and starts the game. Options go to the game: try ./run.sh --help
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
export DOTNET_NOLOGO=1

# The build speaks only when it fails, so that what is printed is the game's own.
if ! output=$(cd "$root" && dotnet build src/Flopkin.Desktop --configuration Release --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi

exec dotnet "$root/artifacts/bin/Flopkin.Desktop/release/Flopkin.Desktop.dll" "$@"
