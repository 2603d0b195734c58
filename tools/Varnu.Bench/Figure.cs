namespace Varnu.Bench;

/// <summary>One measured value.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    /// <summary>The sample that the given percentage of all samples does not exceed.</summary>
    public static Figure Percentile(string name, List<double> samples, double percent)
    {
        samples.Sort();
        return new Figure(name, samples[Math.Max(0, (int)Math.Ceiling(samples.Count * percent / 100) - 1)]);
    }
}
