/*
 * Runs the benchmark named on the command line and prints its figures with at most three decimals.
 * The same executable is also the relay child that RelayProcess starts, which is why that command
 * is checked before the benchmarks. The exit code is 2 when the arguments match nothing.
 */
namespace Varnu.Bench;

/// <summary>Runs one benchmark, which prints a line of name and value for each of its figures.</summary>
internal static class Program
{
    private const string StartName = "start";

    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Benchmarks = new()
    {
        ["frame"] = FrameBenchmark.Run,
        [StartName] = () => StartBenchmark.Run(),
        ["rooms"] = RoomsBenchmark.Run,
        ["soak"] = SoakBenchmark.Run,
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [RelayProcess.Command, var relay]) return RelayProcess.Serve(Enum.Parse<Relay>(relay));

        // The name "start" alone falls to the second case and runs the build beside the bench;
        // with a folder after it, the first case applies. Other pairs give null and so the usage
        // text.
        Func<IEnumerable<Figure>>? benchmark = arguments switch
        {
            [StartName, var build] => () => StartBenchmark.Run(build),
            [var name] => Benchmarks.GetValueOrDefault(name),
            _ => null,
        };
        if (benchmark is null)
        {
            Console.Error.WriteLine($"""
                Usage: Varnu.Bench {string.Join('|', Benchmarks.Keys)}
                       Varnu.Bench {StartName} FOLDER    starts the build that tools/publish.sh packed in FOLDER for this
                                                   machine, such as artifacts/dist/varnu-VERSION-linux-x64, in place of
                                                   the build beside the bench
                """);
            return 2;
        }

        foreach (Figure figure in benchmark()) Console.WriteLine($"{figure.Name} {figure.Value:0.###}");
        return 0;
    }
}
