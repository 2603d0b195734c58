/*
 * Runs Xvfb and starts programs on its display for tests that work the game from outside. Start
 * launches each process with the same display and room port and puts it on one list, from which
 * Dispose ends them all. Await and EndOf share one time limit, so a hanging program fails the test
 * instead of blocking it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Varnu.Desktop;

namespace Varnu.Tests.Desktop;

/// <summary>A screen that nobody sees, on which the real program is started and worked from outside.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly List<Process> processes = [];
    /// <summary>
    /// Set before the constructor body runs, which already needs it in Start.
    /// </summary>
    private readonly int port = FreePort();

    /// <summary>
    /// With -displayfd 1, Xvfb picks a free display and writes its number to standard output once
    /// it is ready, so ReadLine also waits for the server.
    /// </summary>
    public VirtualScreen() =>
        Display = $":{Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1366x768x24").StandardOutput.ReadLine()}";

    public string Display { get; set; } = "";

    public static void Await(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, "Waited in vain");
    }

    public static (int Code, string[] Complaints) EndOf(Process program)
    {
        Assert.True(program.WaitForExit(Patience), "The program does not end");

        // The system's sound library has its own say about a machine without a sound card.
        string[] lines = program.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (program.ExitCode, [.. lines.Where(line => !line.StartsWith("ALSA lib", StringComparison.Ordinal))]);
    }

    /// <summary>
    /// Runs the assembly that holds Renderer, which is the game as built for these tests.
    /// </summary>
    public Process StartGame(params string[] arguments) => Start("dotnet", [typeof(Renderer).Assembly.Location, .. arguments]);

    public void Run(string command, params string[] arguments) => Assert.Equal(0, EndOf(Start(command, arguments)).Code);

    public void Dispose()
    {
        // Newest first, so the programs end before the Xvfb they draw on, which was started first.
        foreach (Process process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose; the listener is closed on return so that a game can take
        // the port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private Process Start(string command, params string[] arguments)
    {
        var info = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (info.Environment["DISPLAY"], info.Environment["VARNU_ROOM_PORT"]) = (Display, $"{port}");
        processes.Add(Process.Start(info)!);
        return processes[^1];
    }
}
