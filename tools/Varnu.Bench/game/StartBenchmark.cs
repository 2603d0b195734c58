using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Varnu.Desktop;
using Varnu.Tour;
using static Varnu.Tour.Script;

namespace Varnu.Bench;

/// <summary>The real program, from a fresh installation into a training match. It needs an X display and xdotool.</summary>
internal static partial class StartBenchmark
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1), IntoTheFight = TimeSpan.FromSeconds(30);

    public static IEnumerable<Figure> Run()
    {
        (Vector2 multiplayer, Vector2 training) = FindButtons();
        DirectoryInfo data = Directory.CreateTempSubdirectory("varnu-bench-");
        using Process game = Process.Start("dotnet", [typeof(Renderer).Assembly.Location, "--data", data.FullName]);
        try
        {
            string log = Path.Combine(data.FullName, "log.txt");
            Match firstFrame = FirstFrame().Match(Await(log, "First frame"));
            Await(log, "hangar start", () => ClickAt(multiplayer));
            Await(log, "Opened a room", () => ClickAt(training));
            Thread.Sleep(IntoTheFight);
            game.Refresh();
            return [new("menu_s", double.Parse(firstFrame.Groups[1].Value, CultureInfo.InvariantCulture)),
                new("rss_mb", game.WorkingSet64 / 1e6)];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@"First frame after ([\d.]+) s")]
    private static partial Regex FirstFrame();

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
