#!/bin/sh
# Records the lines of lines.txt as the ship's computer. Needs espeak-ng and sox; run it after changing a line.
set -eu
here=$(dirname "$0")
out="$here/../../src/Varnu.Content/sounds/voice"

while read -r name words; do
    # A calm, level voice through a small speaker, doubled a little so that it rings like a machine, in a small cabin.
    espeak-ng -v en-us+f3 -s 158 -p 46 -a 70 --stdout "$words" |
        sox -R -V1 -t wav - -C 1 "$out/$name.ogg" \
            gain -8 highpass 170 lowpass 7000 equalizer 2800 1q 4 \
            reverse silence 1 0.01 0.1% reverse pad 0.01 0.25 \
            compand 0.004,0.08 6:-60,-60,-36,-24,0,-12 \
            chorus 0.8 0.9 22 0.25 0.4 1.2 -s echo 0.9 0.9 7 0.3 \
            reverb 28 60 35 reverse fade t 0.15 reverse norm -4
done < "$here/lines.txt"
