using System.Runtime.CompilerServices;

namespace Varnu.Content;

/// <summary>
/// A stereo loop being written in beats. Whatever sounds past its end comes round to its start, so it has no seam.
/// </summary>
internal sealed class Arrangement
{
    private const int BeatsPerBar = 4;
    private const float HallSeconds = 3.5f;
    private const float EchoBeats = 0.75f;

    private readonly Dictionary<(Instrument, float Hertz, float Beats), float[]> recorded = [];
    private readonly float[] mix;
    private readonly float beatSeconds;
    private readonly float length;
    private readonly float[][] chords;

    private Arrangement(float beatSeconds, int beats, string[] chords)
    {
        (this.beatSeconds, length) = (beatSeconds, beats);
        this.chords = [.. chords.Select(Notes.Parse)];
        mix = new float[2 * Mastering.Frames(beats * beatSeconds)];
    }

    private float ChordBeats => length / chords.Length;

    /// <summary>The chords share the bars evenly. The first note of each is its bass.</summary>
    public static Sound Loop(
        float tempo, int bars, float decibels, string[] chords, Action<Arrangement> write, [CallerMemberName] string name = "") =>
        new(name, bars * BeatsPerBar * (60f / tempo), () =>
        {
            var piece = new Arrangement(60f / tempo, bars * BeatsPerBar, chords);
            write(piece);
            return piece.Finish(decibels);
        })
        { IsStereo = true, Loops = true, Bus = SoundBus.Music };

    /// <summary>Plays each chord, spread from left to right, in a rhythm (see <see cref="Steps"/>).</summary>
    public void Chords(Instrument instrument, float gain, string rhythm = "x", float? step = null)
    {
        foreach ((float beat, float beats, _) in Steps(rhythm, step ?? ChordBeats))
        {
            float[] chord = ChordAt(beat);
            for (int n = 1; n < chord.Length; n++)
                Stamp(Record(instrument, chord[n], beats), beat + n * 0.015f, gain, pan: (n % 2 == 0 ? 0.13f : -0.13f) * (n + 1));
        }
    }

    /// <summary>Picks single notes from the chords: each digit of the pattern is a note's place in its chord.</summary>
    public void Figure(Instrument instrument, float gain, string pattern, float step, int octave = 0, float echo = 0f)
    {
        foreach ((float beat, float beats, char digit) in Steps(pattern, step))
        {
            float hertz = float.ScaleB(ChordAt(beat)[digit - '0'], octave);
            StampWithEchoes(Record(instrument, hertz, beats), beat, gain * Accent(beat), echo);
        }
    }

    /// <summary>
    /// A tune from a bar on, written as notes with their beats: "A4:2 C5 -:1" is two beats, one beat and a rest.
    /// </summary>
    public void Tune(Instrument instrument, float gain, int fromBar, string notes, float echo = 0.3f)
    {
        float beat = fromBar * BeatsPerBar;
        foreach (string[] note in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            float beats = note.Length > 1 ? float.Parse(note[1]) : 1f;
            if (note[0] != "-") StampWithEchoes(Record(instrument, Notes.Hertz(note[0]), beats), beat, gain, echo);
            beat += beats;
        }
    }

    /// <summary>A rhythm in sixteenths; an "o" is a softer stroke than an "x".</summary>
    public void Drum(Signal drum, float gain, string rhythm, float pan = 0f)
    {
        float[] stroke = Mastering.FadeEnds(drum.Render(0.7f));
        foreach ((float beat, _, char mark) in Steps(rhythm, 0.25f)) Stamp(stroke, beat, mark == 'o' ? gain * 0.45f : gain, pan);
    }

    private static float Accent(float beat) => beat % 1f == 0f ? 1f : 0.72f;

    /// <summary>Repeats a pattern to the end, one character a step: a dot rests and a dash holds the note before it.</summary>
    private IEnumerable<(float Beat, float Beats, char Mark)> Steps(string pattern, float step)
    {
        for (int i = 0; i * step < length; i++)
        {
            int place = i % pattern.Length;
            if (pattern[place] is '.' or '-') continue;
            int held = pattern.Skip(place + 1).TakeWhile(mark => mark == '-').Count();
            yield return (i * step, (1 + held) * step, pattern[place]);
        }
    }

    private float[] ChordAt(float beat) => chords[(int)(beat / ChordBeats)];

    private float[] Record(Instrument instrument, float hertz, float beats)
    {
        if (recorded.TryGetValue((instrument, hertz, beats), out float[]? known)) return known;
        float seconds = beats * beatSeconds;
        float[] note = instrument(hertz, seconds).HighPass(25f).Render(seconds + Instruments.Release);
        return recorded[(instrument, hertz, beats)] = Mastering.FadeEnds(note);
    }

    private void StampWithEchoes(float[] note, float beat, float gain, float echo)
    {
        Stamp(note, beat, gain, pan: 0f);
        if (echo == 0f) return;
        Stamp(note, beat + EchoBeats, gain * echo, pan: -0.8f);
        Stamp(note, beat + 2f * EchoBeats, gain * echo * 0.6f, pan: 0.8f);
    }

    private void Stamp(float[] note, float beat, float gain, float pan)
    {
        float left = gain * MathF.Sqrt(1f - pan), right = gain * MathF.Sqrt(1f + pan);
        int at = 2 * Mastering.Frames(beat * beatSeconds) % mix.Length;
        foreach (float sample in note)
        {
            mix[at++] += sample * left;
            mix[at++] += sample * right;
            if (at == mix.Length) at = 0;
        }
    }

    private float[] Finish(float decibels)
    {
        // The hall hears the ending first, so that it is still ringing with it when the piece begins.
        var hall = new Reverb(HallSeconds);
        hall.AddTo(mix[^(2 * Mastering.Frames(HallSeconds))..], channels: 2, amount: 0f);
        hall.AddTo(mix, channels: 2, amount: 0.25f);
        return Mastering.Level(mix, decibels, channels: 2);
    }
}
