using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Varnu.Desktop;
using Varnu.Tour;
using static Varnu.Tour.Script;

namespace Varnu.Bench;

/// <summary>
/// The real program, from a fresh installation into a training match, hosting its own server on a port that nothing else
/// holds, so that neither another game's server nor its absence changes the figures. It needs an X display and xdotool.
/// </summary>
internal static partial class StartBenchmark
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1), IntoTheFight = TimeSpan.FromSeconds(30);

    /// <param name="build">A folder that the packing script filled for this machine; null runs the build beside the bench.</param>
    public static IEnumerable<Figure> Run(string? build = null)
    {
        ProcessStartInfo start = build is null ? new("dotnet", [typeof(Renderer).Assembly.Location]) : Packed(build);
        (Vector2 multiplayer, Vector2 training) = FindButtons();
        DirectoryInfo data = Directory.CreateTempSubdirectory("varnu-bench-");
        int port = FreePort();
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(data.FullName);
        (start.Environment["VARNU_ROOM_PORT"], start.Environment["VARNU_WEB_ADDRESS"]) = ($"{port}", $"http://127.0.0.1:{port}/");
        using Process game = Process.Start(start)!;
        try
        {
            string log = Path.Combine(data.FullName, "log.txt");
            Match firstFrame = FirstFrame().Match(Await(log, "First frame"));
            Await(log, "hangar start", () => ClickAt(multiplayer));
            Await(log, "Opened a room", () => ClickAt(training));
            Thread.Sleep(IntoTheFight);
            game.Refresh();
            long rss = game.WorkingSet64;
            if (!File.ReadAllText(log).Contains($"Hosting on port {port}"))
                throw new InvalidOperationException($"The game did not host its own server on port {port}.");

            return [new("menu_s", SecondsIn(firstFrame.Groups[1])), new("menu_cpu_s", SecondsIn(firstFrame.Groups[2])),
                new("rss_mb", rss / 1e6)];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>The packed game's own executable, which brings its runtime and whatever it compiled ahead.</summary>
    private static ProcessStartInfo Packed(string folder)
    {
        string program = Path.GetFullPath(Path.Combine(folder, OperatingSystem.IsWindows() ? "Varnu.Desktop.exe" : "Varnu.Desktop"));
        if (!File.Exists(program))
            throw new FileNotFoundException($"{folder} holds no game packed for this machine: {program} is missing.");
        return new ProcessStartInfo(program);
    }

    [GeneratedRegex(@"First frame after ([\d.]+) s, ([\d.]+) s of processor time")]
    private static partial Regex FirstFrame();

    private static double SecondsIn(Group figure) => double.Parse(figure.Value, CultureInfo.InvariantCulture);

    /// <summary>A port that is free for both the web service on TCP and the rooms on UDP, as far as can be known.</summary>
    private static int FreePort()
    {
        while (true)
        {
            using var tcp = new TcpListener(IPAddress.Loopback, 0);
            tcp.Start();
            int port = ((IPEndPoint)tcp.LocalEndpoint).Port;
            tcp.Stop();
            try
            {
                new UdpClient(new IPEndPoint(IPAddress.Loopback, port)).Dispose();
                return port;
            }
            catch (SocketException)
            {
                // Held on UDP: try another.
            }
        }
    }

    /// <summary>A player without a window walks the way first, to learn where the buttons are.</summary>
    private static (Vector2, Vector2) FindButtons()
    {
        using var director = new Director();
        return director.Start("scout").Reads(() => (Press("Multiplayer"), Press("Training")));

        static Vector2 Press(string button)
        {
            Seconds(2f);
            Click(button);
            return Input.MousePosition with { Y = Screen.Height - Input.MousePosition.Y };
        }
    }

    private static void ClickAt(Vector2 pixel) => Process.Start("xdotool",
        $"search --name ^Varnu$ mousemove --window %1 {(int)pixel.X} {(int)pixel.Y} sleep 0.1 click 1 sleep 1").WaitForExit();

    private static string Await(string log, string line, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(100))
        {
            if (File.Exists(log) && File.ReadAllText(log) is var text && text.Contains(line)) return text;
            meanwhile?.Invoke();
        }

        throw new TimeoutException($"The game never logged \"{line}\".");
    }
}
