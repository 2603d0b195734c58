/*
 * Times the frames of one watched player while the rest of the room is filled with pilots. Run
 * opens the window, brings all players into a battle, ends that match early and has everyone pick
 * the heaviest map. The watched player's script then times the load and, after a warm-up, each
 * game step together with its drawing. Drawing the sky alone comes last and serves as a yardstick
 * for the display. The renderer is a shared static field, so StartDrawing must run before anything
 * that draws.
 */
using Varnu.Desktop;
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Bench;

/// <summary>
/// One player's frames in a fight of ten self-piloted ships on the heaviest map, in the window and at the quality that a
/// fresh installation starts with on this display.
/// </summary>
internal static class FrameBenchmark
{
    private const int Width = Launch.UsualWidth, Height = Launch.UsualHeight;
    private const int HeaviestMap = SceneId.LastBattleMap;
    private const int MeasuredFrames = 3600;
    private const float WarmUpSeconds = 25f;

    /// <summary>In a full room a self-bot makes way for people, after five seconds times its variant.</summary>
    private const int StaysForGood = 1000;

    private static Renderer renderer = null!;

    public static IEnumerable<Figure> Run()
    {
        if (!GameWindow.TryOpen(Width, Height, out string? problem)) throw new InvalidOperationException(problem);

        using var director = new Director();
        Player watched = director.Start("watched", new Launch { Quality = Renderer.FittingQuality });
        watched.Does(StartDrawing);
        Player[] all = [watched, .. Enumerable.Range(1, max_players - 1).Select(i => director.Start($"pilot{i}"))];
        foreach (Player player in all) player.Does(JoinBattle);

        watched.Does(EndGameNow);
        // The buttons count from zero, so the first battle map is Map0.
        foreach (Player player in all) player.Does(() => Click($"Map{HeaviestMap - SceneId.FirstBattleMap}"));
        double loadSeconds = watched.Reads(TimeTheLoad);

        // A self-bot would have voted by itself.
        foreach (Player player in all) player.Does(() => (demo, demo_typ) = (true, StaysForGood));
        // Reads has finished Measure by the time it returns its array, so only the conversion to
        // Figure is left for after the director is disposed.
        return watched.Reads(Measure).Append((Name: "scene_load_s", Value: loadSeconds))
            .Select(figure => new Figure(figure.Name, figure.Value));
    }

    private static void StartDrawing()
    {
        Screen.IsWatched = true;
        renderer = new Renderer();
        renderer.DrawToWindow();
        Preparation.Begin();
    }

    private static void JoinBattle()
    {
        Seconds(1f);
        Click("Multiplayer");
        Click("Battle");
        Until(() => Main.main_ship.Exists());
    }

    /// <summary>
    /// Sets the match clock to one second instead of playing the match out, because the next map is
    /// picked at its end.
    /// </summary>
    private static void EndGameNow()
    {
        Until(() => Main.IsFlying, within: 30f);
        renderer.DrawToWindow();
        (min, sec) = (0, 1);
        Until(() => game_state == MatchPhase.MatchGameEnd);
    }

    private static double TimeTheLoad()
    {
        Until(() => Stage.Current == HeaviestMap, within: 60f);
        // Adds the step in which the new map became current to the first drawing of that map.
        return (LastStep.Time + Draw().Time).TotalSeconds;
    }

    private static (string Name, double Value)[] Measure()
    {
        Until(() => Main.IsFlying, within: 60f);
        // Lasts 25 seconds on the game's clock and draws only once in five frames, which shortens
        // the wait.
        for (double end = Clock.Exact + WarmUpSeconds; Clock.Exact < end; Draw()) Frames(5);
        // With a ship missing, the figures would describe a smaller fight.
        Expect(Stage.Tagged(Tags.Ship).Count == max_players);

        List<double> logic = [], whole = [];
        long bytes = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            Frames(1);
            Cost drawing = Draw();
            logic.Add(LastStep.Time.TotalMilliseconds);
            whole.Add((LastStep.Time + drawing.Time).TotalMilliseconds);
            bytes += LastStep.Bytes + drawing.Bytes;
        }

        // The order matters: SkyAloneMs hides the scene and does not bring it back, so it has to
        // follow the measured frames.
        double frameMs = whole.Average(), skyMs = SkyAloneMs();
        // With a mean frame of 8 ms and a sky of 2 ms, scene_ms is 6, frame_vs_sky is 4 and fps is
        // 125.
        return
        [
            ("quality", Setting_quality),
            ("logic_ms_p50", Figure.Percentile("", logic, 50).Value),
            ("logic_ms_p99", Figure.Percentile("", logic, 99).Value),
            ("alloc_bytes_per_frame", (double)bytes / MeasuredFrames),
            ("scene_ms", frameMs - skyMs),
            ("frame_vs_sky", frameMs / skyMs),
            ("fps", 1000 / frameMs),
            ("frame_ms_p99", Figure.Percentile("", whole, 99).Value),
        ];
    }

    private static double SkyAloneMs()
    {
        // With no layer left for the camera and the canvases switched off, the drawings below
        // contain neither scene objects nor interface.
        Camera.Main!.Layers = default;
        foreach (SceneObject root in Stage.Roots.ToArray())
            if (root.TryGet<UiCanvas>() is not null) root.Active = false;
        return Enumerable.Range(0, MeasuredFrames / 10).Average(_ => Draw().Time.TotalMilliseconds);
    }

    private static Cost Draw() => Cost.Of(static () => renderer.DrawToWindow());
}
