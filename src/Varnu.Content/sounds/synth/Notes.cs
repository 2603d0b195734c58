/*
 * Turns note names into frequencies in equal temperament, by their distance in semitones from A4.
 */
namespace Varnu.Content;

/// <summary>Note names such as "A4", "F#3" and "Bb2".</summary>
internal static class Notes
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces in the places of the sharps: A is 9,
    /// so A4 is 12 * 4 + 9 = 57.
    /// </summary>
    private const string Octave = "C D EF G A B";
    private const float ConcertA = 440f;
    private const int SemitonesToConcertA = 57;

    public static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitones = 12 * (note[^1] - '0') + Octave.IndexOf(note[0]) + accidental;
        return ConcertA * MathF.Pow(2f, (semitones - SemitonesToConcertA) / 12f);
    }

    public static float[] Parse(string notes) => [.. notes.Split(' ').Select(Hertz)];
}
