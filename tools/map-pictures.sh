#!/bin/sh
# Photographs the battle maps for the vote. Needs a display (xvfb-run serves) and ImageMagick.
set -eu
cd "$(dirname "$0")/.."
photos=$(mktemp -d)
trap 'rm -r "$photos"' EXIT

dotnet run --project tools/Varnu.Tour -c Release -- maps --out "$photos"
for map in shatter-belt meridian-station wreck-yard twin-forts; do
    # A texture's rows run from the bottom up.
    convert "$photos"/*"$map".png -resize '480x270!' -flip -alpha opaque -depth 8 rgba:- |
        gzip -9n > "src/Varnu.Content/scenes/maps/pictures/$map.rgba.gz"
done
