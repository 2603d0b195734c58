using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Varnu.Engine.Sound;

namespace Varnu.Desktop;

/// <summary>The sound device. It pulls from the mixer on its own thread, so the main loop has nothing to do for it.</summary>
public sealed unsafe partial class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int FloatBits = 32;

    /// <summary>
    /// How far ahead the sound server is asked to hold samples on Linux. Its usual few hundredths of a second run dry whenever a
    /// busy computer keeps the mixing thread waiting, and each time the gap clicks; this much more is not heard as a delay.
    /// </summary>
    private const string ServerBufferMilliseconds = "60";

    private readonly AudioStream stream;

    private Speakers()
    {
        Sound.OggDecoder = DecodeOgg;
        Listener.Mixer = new Mixer();
        stream = Raylib.LoadAudioStream(Sound.Rate, FloatBits, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when the computer has no sound device; the game then runs silently.</summary>
    public static Speakers? Open()
    {
        // A player's own setting is left as it is.
        if (OperatingSystem.IsLinux()) setenv("PULSE_LATENCY_MSEC", ServerBufferMilliseconds, overwrite: 0);
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new Speakers();

        Log.Line("No sound device was found.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Listener.Mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Listener.Mixer?.Pull(new Span<float>(buffer, (int)frames * Channels));

    private static float[] DecodeOgg(byte[] file)
    {
        Wave wave = Raylib.LoadWaveFromMemory(".ogg", file);
        Raylib.WaveFormat(ref wave, Sound.Rate, FloatBits, channels: 1);
        float[] samples = new Span<float>(wave.Data, (int)wave.SampleCount).ToArray();
        Raylib.UnloadWave(wave);
        return samples;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
