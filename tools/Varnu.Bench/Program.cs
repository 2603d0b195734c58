namespace Varnu.Bench;

/// <summary>Runs one benchmark, which prints a line of name and value for each of its figures.</summary>
internal static class Program
{
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Benchmarks = new()
    {
        ["frame"] = FrameBenchmark.Run,
        ["start"] = StartBenchmark.Run,
        ["rooms"] = RoomsBenchmark.Run,
        ["soak"] = SoakBenchmark.Run,
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [RelayProcess.Command, var relay]) return RelayProcess.Serve(Enum.Parse<Relay>(relay));

        if (arguments is not [var name] || !Benchmarks.TryGetValue(name, out var benchmark))
        {
            Console.Error.WriteLine($"Usage: Varnu.Bench {string.Join('|', Benchmarks.Keys)}");
            return 2;
        }

        foreach (Figure figure in benchmark()) Console.WriteLine($"{figure.Name} {figure.Value:0.###}");
        return 0;
    }
}
