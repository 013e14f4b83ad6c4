#!/usr/bin/env bash
# Measures the game's speed and prints one "name: value" a line. Name groups to run only those: ./bench.sh arena burn
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

groups=("$@")
((${#groups[@]})) || groups=(arena arena300 burn import start sandbox-window arena-window arena300-window mix)

if ! output=$(dotnet build benchmarks/Flopkin.Benchmarks --configuration Release --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi

# Windows open on a screen of their own and are drawn in software, so that figures compare between machines.
if [[ ${groups[*]} =~ start|window ]]; then
  command -v Xvfb >/dev/null || { echo "The window benchmarks need Xvfb and Mesa, which ./test.sh installs." >&2; exit 1; }
  coproc screen { exec Xvfb -displayfd 1 -screen 0 1280x720x24 -noreset -nolisten tcp 2>/dev/null; }
  trap 'kill "$screen_PID"' EXIT
  read -r display <&"${screen[0]}"
  export DISPLAY=":$display" LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIO_DRIVER=dummy
  unset WAYLAND_DISPLAY
fi

echo "machine.cores: $(getconf _NPROCESSORS_ONLN)"
for group in "${groups[@]}"; do
  dotnet artifacts/bin/Flopkin.Benchmarks/release/Flopkin.Benchmarks.dll "$group"
done
