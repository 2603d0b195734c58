using System.Diagnostics;

namespace Varnu.Tour;

/// <summary>The time that some work took, and the memory that it allocated on its own thread.</summary>
public readonly record struct Cost(TimeSpan Time, long Bytes)
{
    public static Cost Of(Action work)
    {
        (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        return new Cost(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
