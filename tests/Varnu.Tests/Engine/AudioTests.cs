/*
 * Checks the sound engine by its output, mostly with a Mixer whose samples are pulled by hand. The
 * sources play constant values made by Steady, so a sample shows the gain directly. Hear first
 * lets game time pass and then pulls the same length of stereo sound, and the last samples of the
 * block show the level that has settled. The mixer must be set on Listener before Hear is called.
 */
namespace Varnu.Tests.Engine;

public class AudioTests
{
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1.5f)]
    [InlineData(0f, 2f, 0.5f)]
    public void Unheard_sources_keep_time_and_make_no_samples(float delay, float pitch, float lasts) => Fresh.Run(() =>
    {
        // The generator throws, so the test would fail if samples were made for a sound that no
        // mixer plays.
        SoundSource source = Source(new Sound("unheard", 1f, () => throw new InvalidOperationException("made")));
        source.Pitch = pitch;
        source.Play(delay);

        // The expected end is the delay plus one second divided by the pitch, such as 0.5 + 1 / 1
        // = 1.5. The checks lie 0.05 s on either side of it.
        Fresh.Seconds(lasts - 0.05f);
        Assert.True(source.IsPlaying);
        Fresh.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    });

    /// <summary>
    /// The source plays at 0.5 with a range of 100. At 53 units 0.08 is left, less than the 0.235
    /// of a straight-line fall, and past 100 there is silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0.5f, 0.5f)]    // close ahead
    [InlineData(6f, 0f, 0.1f, 0.5f)]    // close to the right
    [InlineData(0f, 53f, 0.08f, 0.08f)] // half way out
    [InlineData(0f, 101f, 0f, 0f)]      // out of range
    public void A_placed_sound_is_heard_from_where_it_is(float x, float z, float left, float right) => Fresh.Run(() =>
    {
        Listener.Mixer = new Mixer();
        new SceneObject("Ears").Add<Listener>();
        SoundSource source = Source(Steady(0.5f));
        source.Object.At(x, 0f, z);
        source.Range = 100f;
        source.Play();

        float[] heard = Hear(0.1f);
        // Left and right samples alternate, so the last two of the block are the final left and
        // right levels.
        Assert.Equal(left, heard[^2], 0.01f);
        Assert.Equal(right, heard[^1], 0.01f);
    });

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0f)]
    public void A_short_sound_outlives_its_object_and_a_loop_fades_without_a_click(bool loop, float levelAfter) => Fresh.Run(() =>
    {
        Listener.Mixer = new Mixer();
        SoundSource source = Source(Steady(0.5f));
        source.Loop = loop;
        source.Play();
        float[] before = Hear(0.1f);

        source.Object.Active = false;
        // The last sample from before the switch is put in front, so a jump at the seam counts
        // too.
        float[] heard = [before[^1], .. Hear(0.2f)];
        Assert.False(source.IsPlaying);
        Assert.Equal(levelAfter, heard[^1], 0.001f);
        // With steps below 0.005, a fall from 0.5 to silence takes more than 100 of them, which
        // rules out an abrupt cut.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.005f);
    });

    [Fact]
    public void A_crowd_of_sounds_does_not_clip_and_a_displaced_loop_comes_back() => Fresh.Run(() =>
    {
        Listener.Mixer = new Mixer();
        SoundSource hum = Source(Steady(0.5f));
        (hum.Loop, hum.Volume) = (true, 0.1f);
        hum.Play();
        Hear(0.1f);

        Sound loud = Steady(0.9f);
        // Far more sounds than there are voices, each nearly at full level, so that the quiet hum
        // loses its voice and a plain sum would go far beyond 1.
        for (int i = 0; i < 3 * Mixer.VoiceLimit; i++) Source(loud).Play();
        Assert.InRange(Hear(0.5f).Max(), 0.9f, 1f);

        // The loud sounds last one second. Two more seconds see them out, and the hum must be back
        // at 0.5 * 0.1 = 0.05 without a new Play.
        for (int i = 0; i < 4; i++) Hear(0.5f);
        Assert.Equal(0.05f, Hear(0.1f)[^1], 0.002f);
    });

    [Theory]
    [InlineData(true, true, true, 0.7f)]
    [InlineData(false, true, true, 0.3f)]
    [InlineData(true, false, true, 0.5f)]
    [InlineData(true, true, false, 0.6f)]
    [InlineData(false, false, false, 0f)]
    public void Each_sound_option_silences_its_own_kind_even_while_it_plays(
        bool music, bool sounds, bool voices, float heard) => Fresh.Run(() =>
    {
        Listener.Mixer = new Mixer();
        // The levels differ so that the sum tells which buses are heard: all three give 0.7, and
        // 0.6 means that only the voice is missing.
        foreach ((SoundBus bus, float level) in new[] { (SoundBus.Music, 0.4f), (SoundBus.Effects, 0.2f), (SoundBus.Voice, 0.1f) })
        {
            SoundSource source = Source(Steady(level));
            (source.Bus, source.Loop) = (bus, true);
            source.Play();
        }

        Assert.Equal(0.7f, Hear(0.1f)[^1], 0.001f);
        (Main_menu.Setting_music, Main_menu.Setting_sounds, Main_menu.Setting_voices) = (music, sounds, voices);
        Assert.Equal(heard, Hear(0.1f)[^1], 0.001f);
    });

    [Fact]
    public void Music_and_voices_come_on_their_own_buses() => Fresh.Run(() =>
    {
        Assert.All([Music.Menu, Music.Hangar, Music.Combat, Music.GameEnd], piece => Assert.Equal(SoundBus.Music, piece.Bus));
        Assert.All([Voice.Welcome, .. Voice.Countdown, .. Voice.Hit], line => Assert.Equal(SoundBus.Voice, line.Bus));
        Assert.Equal(SoundBus.Effects, Sounds.GateHum.Bus);
    });

    private static SoundSource Source(Sound sound) => new SceneObject("Source").Add(new SoundSource(sound));

    /// <summary>One second of a constant value, so that what is heard is the gain itself. It is made at once.</summary>
    private static Sound Steady(float level)
    {
        var sound = new Sound("steady", 1f, () => [.. Enumerable.Repeat(level, Sound.Rate)]);
        // Reading Samples makes them now, so that no block is pulled while they are still missing.
        _ = sound.Samples;
        return sound;
    }

    private static float[] Hear(float seconds)
    {
        // Time passes before the pull, so that what the sources did in those frames has reached
        // the mixer.
        Fresh.Seconds(seconds);
        // Two floats for each moment, left and right.
        var block = new float[2 * (int)(seconds * Sound.Rate)];
        Listener.Mixer!.Pull(block);
        return block;
    }
}
