namespace Varnu.Desktop;

/// <summary>The device's copies of one kind of thing. A copy is made when first asked for, and freed when long unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const double KeptSeconds = 60;

    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out Entry? entry)) entries[source] = entry = new Entry(upload(source));
            entry.LastUse = Clock.Exact;
            return entry.Copy;
        }
    }

    public bool Has(TSource source) => entries.ContainsKey(source);

    public void FreeUnused() => FreeOlderThan(Clock.Exact - KeptSeconds);

    /// <summary>Frees the copies unused since that time, but for those that are still wanted.</summary>
    public void FreeUnusedSince(double time, Func<TSource, bool> wanted) => FreeOlderThan(time, wanted);

    public void Dispose() => FreeOlderThan(double.PositiveInfinity);

    private void FreeOlderThan(double time, Func<TSource, bool>? wanted = null)
    {
        foreach ((TSource source, Entry entry) in entries)
        {
            if (entry.LastUse >= time || wanted?.Invoke(source) == true) continue;
            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public double LastUse { get; set; }
    }
}
