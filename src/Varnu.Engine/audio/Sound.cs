using System.Buffers.Binary;

namespace Varnu.Engine;

/// <summary>
/// A piece of audio. Its length is known at once; its samples are made only when there are speakers to play them.
/// </summary>
public sealed class Sound(string name, float seconds, Func<float[]> make)
{
    /// <summary>Samples per second, of every sound and of the mixer.</summary>
    public const int Rate = 44_100;

    private readonly Lazy<float[]> samples = new(make);
    private bool isOrdered;

    /// <summary>Turns an Ogg file into mono samples at <see cref="Rate"/>. The host that has the speakers sets it.</summary>
    public static Func<byte[], float[]>? OggDecoder { get; set; }

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>The samples come in pairs, left then right.</summary>
    public bool IsStereo { get; init; }

    /// <summary>Its end runs into its start, so a source repeats it unless told otherwise.</summary>
    public bool Loops { get; init; }

    /// <summary>Where its sources are heard unless they are told otherwise.</summary>
    public SoundBus Bus { get; init; }

    /// <summary>Values from -1 to 1. The first reader waits until they are made.</summary>
    public float[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>A sound kept as an Ogg Vorbis file.</summary>
    public static Sound FromOgg(string name, byte[] file, SoundBus bus = SoundBus.Effects) =>
        new(name, OggSeconds(file), () => OggDecoder?.Invoke(file) ?? []) { Bus = bus };

    public override string ToString() => name;

    /// <summary>Has the samples made in the background, so that neither a frame nor the speakers wait for them.</summary>
    internal void Prepare()
    {
        if (isOrdered) return;
        isOrdered = true;
        Task.Run(() => Samples).ContinueWith(
            failed => Runtime.Post(() => Log.Error(this, failed.Exception!)), TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>The first packet gives the sample rate, and the last page the number of samples up to its end.</summary>
    private static float OggSeconds(ReadOnlySpan<byte> file)
    {
        const int RateAfterCodecName = 11, CountInPage = 6;
        int rate = BinaryPrimitives.ReadInt32LittleEndian(file[(file.IndexOf("vorbis"u8) + RateAfterCodecName)..]);
        long count = BinaryPrimitives.ReadInt64LittleEndian(file[(file.LastIndexOf("OggS"u8) + CountInPage)..]);
        return (float)count / rate;
    }
}
