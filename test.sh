#!/usr/bin/env bash
# Installs what the tests need, builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

# The real program is tried on a virtual screen, with a software renderer.
packages=(xvfb xauth xdotool openssl libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxinerama1 libxrandr2)
if command -v apt-get >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
    as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >/dev/null
fi

dotnet build -c Release -v quiet -nodeReuse:false

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test tests/Varnu.Tests -c Release --no-build --results-directory "$results" --logger "trx;LogFileName=all.trx" "$@" || status=$?

count() { grep -o "<Counters [^>]*" "$results/all.trx" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/"; }
echo "$(count passed) passed, $(count failed) failed"
exit $status
