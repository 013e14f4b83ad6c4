#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a virtual screen, a mouse, software OpenGL and the X libraries that SDL loads.
install_missing_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 \
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6; do
    [[ $(dpkg-query --show --showformat '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

# Adds up one attribute over the test projects' reports.
count() {
  cat "$reports"/*.xml | grep -o '<assembly [^>]*>' | grep -o " $1=\"[0-9]*\"" | awk -F'"' '{ sum += $2 } END { print sum + 0 }'
}

install_missing_packages
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build --configuration Release --verbosity quiet

reports=artifacts/test-reports
rm -rf "$reports"
mkdir -p "$reports"
status=0
for project in Flopkin.Tests Flopkin.Desktop.Tests Flopkin.Window.Tests; do
  dotnet "artifacts/bin/$project/release/$project.dll" -noLogo -noColor -result-xml "$reports/$project.xml" || status=1
done

echo "$(count passed) passed, $(count failed) failed"
exit $status
