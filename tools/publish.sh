#!/usr/bin/env bash
# Packs the game and the server for players who have no .NET: one archive per platform, in artifacts/dist.
# Usage: tools/publish.sh [RUNTIME...]    All three if none is named. Needs tar, and zip for Windows.
set -euo pipefail
cd "$(dirname "$0")/.."

# The platforms that the window library has a build for.
supported=(linux-x64 win-x64 osx-arm64)
[ $# -gt 0 ] || set -- "${supported[@]}"
for runtime; do
    [[ " ${supported[*]} " == *" $runtime "* ]] || { echo "'$runtime' is not one of: ${supported[*]}" >&2; exit 2; }
done

game=src/Varnu.Desktop
dist=$PWD/artifacts/dist
version=$(dotnet msbuild $game -getProperty:Version)
packages=$(dotnet nuget locals global-packages --list --force-english-output | sed 's/^global-packages: //')

# The game hosts the server, so its build holds both programs. Symbols are embedded to give a player's log its line numbers.
# The code is compiled ahead, so that a start does not wait for it to be compiled just in time.
build() {
    dotnet publish $game -c Release -r "$runtime" --self-contained -o "$folder" -v quiet -nodeReuse:false \
        --artifacts-path artifacts/dist-build -p:PublishReadyToRun=true -p:DebugType=embedded -p:PathMap="$PWD=varnu"
}

# Prints NAME/VERSION, as in the package cache, for everything in the build that is not ours.
shipped_packages() {
    sed -nE 's|^    "(runtimepack\.)?([^"/]+/[0-9][^"]*)": \{.*|\2|p' "$folder/Varnu.Desktop.deps.json" |
        grep -v '^Varnu\.' | tr '[:upper:]' '[:lower:]' | sort -u
}

add_notices() {
    cp tools/publish/THIRD-PARTY-NOTICES.txt "$folder"
    cp -R tools/publish/licenses "$folder"
    mv "$folder/Inter-OFL.txt" "$folder/licenses"

    local package name
    for package in $(shipped_packages); do
        name=${package%/*}
        if ! grep -qiwF "${name%."$runtime"}" "$folder/THIRD-PARTY-NOTICES.txt"; then
            echo "$name is shipped, but tools/publish/THIRD-PARTY-NOTICES.txt does not name it." >&2
            exit 1
        fi
        find "$packages/$package" -maxdepth 1 \( -iname 'license*' -o -iname 'third-party-notices*' \) |
            while read -r notice; do cp "$notice" "$folder/licenses/$name-$(basename "$notice")"; done
    done
}

pack() (
    cd "$dist"
    case $runtime in
        win-*) zip -qr "$release.zip" "$release" ;;
        *) tar -czf "$release.tar.gz" "$release" ;;
    esac
    du -h "$release".*
)

for runtime; do
    release=varnu-$version-$runtime
    folder=$dist/$release
    rm -rf "$folder" "$folder.zip" "$folder.tar.gz"
    build
    add_notices
    pack
done
