/*
 * Holds four scores, each given to Arrangement.Loop as a tempo, a length in bars, a list of chords
 * and a callback that adds the layers. Harmony and melody are written separately, so after a
 * change of chord the tunes over it must be checked too. Pitched voices are passed as methods,
 * since their pitch and length differ from note to note. Drums are called inside the callback,
 * which gives each drum layer a Signal of its own.
 */
using static Varnu.Content.Instruments;

namespace Varnu.Content;

/// <summary>The four pieces of music, each a seamless loop.</summary>
public static class Music
{
    /// <summary>Wide and unhurried, in D minor.</summary>
    public static Sound Menu { get; } = Arrangement.Loop(tempo: 72f, bars: 16, decibels: -19f,
        [
            "D2 A3 D4 F4 A4", "Bb1 Bb3 D4 F4 A4", "F2 A3 C4 F4 G4", "C2 G3 C4 E4 G4",
            "G2 Bb3 D4 F4 A4", "D2 A3 D4 F4 A4", "Bb1 Bb3 D4 F4 A4", "C2 G3 C4 E4 G4",
        ],
        piece =>
        {
            piece.Chords(Strings, 0.22f);
            // Eight chords share 16 bars, so a chord lasts 8 beats and this step gives one bass
            // note to each.
            piece.Figure(Bass, 0.2f, "0", step: 8f);
            // Sixteen places of half a beat make 8 beats, the length of one chord. The digits stay
            // within 0 to 4, as a chord has five notes.
            piece.Figure(Pluck, 0.2f, "1234.32.1243.2..", step: 0.5f, echo: 0.4f);
            // Each group between bars must add up to the 8 beats of its chord, here 2 + 1 + 1 +
            // 1.5 + 2.5, where a note without a number counts 1. Four groups fill bars 0 to 7, and
            // the next tune takes over at bar 8.
            piece.Tune(Bell, 0.2f, fromBar: 0, "-:2 A4 D5 E5:1.5 F5:2.5 | D5:4 -:2 F5 G5 | A5:3 G5 F5:2 C5:2 | E5:6 -:2");
            piece.Tune(Bell, 0.2f, fromBar: 8,
                "-:2 D5 G5 A5:1.5 Bb5:2.5 | A5:3 F5 D5:4 | -:1 F5 A5 C6 A5:2 F5:2 | G5:3 E5:3 -:2");
        });

    /// <summary>Keys over an easy beat: somewhere safe to think about what to buy.</summary>
    public static Sound Hangar { get; } = Arrangement.Loop(tempo: 80f, bars: 16, decibels: -20f,
        [
            "F2 A3 C4 E4 G4", "E2 G3 B3 D4 G4", "D2 F3 A3 C4 E4", "C2 G3 B3 D4 E4",
            "F2 A3 C4 E4 G4", "A1 G3 C4 E4 A4", "D2 F3 A3 C4 E4", "G2 F3 A3 C4 D4",
        ],
        piece =>
        {
            piece.Chords(Keys, 0.13f, "x----x-----.x--.", step: 0.5f);
            piece.Chords(Strings, 0.07f);
            piece.Figure(Bass, 0.26f, "0--..0-.0--...0.", step: 0.5f);
            piece.Drum(Kick(), 0.28f, "x.........o.....");
            piece.Drum(Snare(), 0.05f, "....x.......x...", pan: -0.2f);
            piece.Drum(Shaker(), 0.07f, "o.x.o.x.o.x.o.xo", pan: 0.4f);
            piece.Tune(Bell, 0.14f, fromBar: 2, "-:1 B4:0.5 D5:0.5 E5 G5 D5:4 | -:8 | -:1 G4:0.5 B4:0.5 D5 E5 B4:4");
            // The last group holds only 6 beats, which leaves the final two free before the loop
            // comes round.
            piece.Tune(Bell, 0.14f, fromBar: 8,
                "-:1 C5 E5 G5 A5:1.5 G5:2.5 | E5:3 D5:0.5 C5:4.5 | -:1 A4 C5 E5 F5:1.5 E5:2.5 | D5:6");
        });

    /// <summary>A pulse in E minor. It is faded in and out as fights come and go, so it is tense from any bar on.</summary>
    public static Sound Combat { get; } = Arrangement.Loop(tempo: 100f, bars: 16, decibels: -18f,
        [
            "E2 G3 B3 E4 G4", "C2 G3 C4 E4 G4", "A1 A3 C4 E4 A4", "B1 F#3 B3 D4 F#4",
            "E2 G3 B3 E4 G4", "C2 G3 C4 E4 G4", "D2 A3 D4 F#4 A4", "B1 F#3 B3 D#4 F#4",
        ],
        piece =>
        {
            piece.Chords(Strings, 0.17f);
            // Sixteen quarter beats make 4 beats, so the pattern fits twice into each chord.
            piece.Figure(DrivingBass, 0.3f, "0-00-00-0-00-000", step: 0.25f);
            piece.Figure(Pluck, 0.2f, "3.23.24.3.23.212", step: 0.25f, echo: 0.3f);
            piece.Drum(Kick(), 0.5f, "x.....o.x.......");
            // With 32 places against 16 in the other drum patterns, this one takes twice as long
            // to come round.
            piece.Drum(Tom(), 0.26f, "...o.......o..x....o......x.xoxo", pan: -0.3f);
            piece.Drum(Snare(), 0.17f, "....x.......x...", pan: 0.1f);
            piece.Drum(Shaker(), 0.11f, "xoooxoxoxoooxoxo", pan: 0.4f);
            piece.Tune(Lead, 0.11f, fromBar: 4, "E5:3 C5 A4:4 | B4:3 D5 F#5:4");
            // The closing D#5 belongs to the last chord, B major, which leads back to the E minor
            // of the first bar.
            piece.Tune(Lead, 0.13f, fromBar: 8, "G5:3 F#5 E5:2 B4:2 | C5:2 E5:2 G5:4 | A5:3 G5 F#5:2 D5:2 | D#5:4 F#5:2 B4:2");
        });

    /// <summary>Warm and settled, for winners and losers alike.</summary>
    public static Sound GameEnd { get; } = Arrangement.Loop(tempo: 66f, bars: 8, decibels: -19f,
        [
            "G2 G3 B3 D4 G4", "F#2 A3 D4 F#4 A4", "E2 G3 B3 E4 G4", "C2 G3 C4 E4 G4",
            "B1 G3 B3 D4 G4", "C2 G3 C4 E4 G4", "A1 A3 C4 E4 G4", "D2 A3 D4 F#4 A4",
        ],
        piece =>
        {
            piece.Chords(Strings, 0.2f);
            // Here eight chords share only 8 bars, so a chord, this step and each group of the
            // tune all last 4 beats.
            piece.Figure(Bass, 0.2f, "0", step: 4f);
            piece.Figure(Keys, 0.12f, "12343232", step: 0.5f, echo: 0.25f);
            piece.Tune(Bell, 0.22f, fromBar: 0,
                "B4:2 D5 G5 | F#5:3 D5 | E5:2 G5 B5 | G5:4 | D5:2 G5 B5 | C6:2 B5 G5 | A5:2 G5 E5 | F#5:2 D5:2");
        });
}
