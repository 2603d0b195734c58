using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>What every scene that is played in a room has: space, the manager, the clock and the way out.</summary>
public sealed class MatchRig
{
    private const float CurtainSeconds = 0.6f;

    /// <param name="places">Where ships start, and bonuses and flags appear.</param>
    public MatchRig(Spawns places)
    {
        Space = SpaceRig.Build();
        Space.Controller.With(new Windows_controller());
        new SceneObject("LocalSpawns").With(places);

        SceneObject exit = Veil("ExitPanel");
        Manager = new SceneObject("_Manager").Add(new NetworkManagerScript2 { exitpanel = exit });
        Clock = new SceneObject("Text_sender_reciever").With(new NetworkView())
            .With([.. Voice.Countdown.Select(line => new SoundSource(line))]).Add(new WaitForPlayersScript());

        exit.Holding(ExitWindow()).Managed(WindowId.Exit, out WinManager window);
        window.EscOpen = true;
        Space.Canvas.Holding(Curtain(), Screens = Area("Screens").Fill(), exit, GameWindows.Notices());
    }

    public SpaceRig Space { get; }
    public NetworkManagerScript2 Manager { get; }
    public WaitForPlayersScript Clock { get; }

    /// <summary>Covers the canvas, over the HUD and under the exit panel.</summary>
    public SceneObject Screens { get; }

    /// <summary>Objects for a list of <see cref="Spawns"/>.</summary>
    public static SceneObject[] Points(string name, IEnumerable<Pose> poses) =>
        [.. poses.Select((pose, i) => new SceneObject($"{name}{i}") { LocalRotation = pose.Rotation }.At(pose.Position))];

    public static SceneObject[] Points(string name, IEnumerable<Vector3> positions) =>
        Points(name, positions.Select(position => Pose.Origin with { Position = position }));

    /// <summary>Hides the scene until there is a ship for the camera to follow.</summary>
    private static SceneObject Curtain() => Block("Curtain", Theme.Night).Fill().With(new UiGroup(),
        new Fading(() => !Main.main_ship.Exists() && Main_menu.outpost != OutpostMode.Building, CurtainSeconds));

    /// <summary>It opens by itself when the connection is lost. Then its title says so, and there is nothing to stay for.</summary>
    private SceneObject ExitWindow()
    {
        SceneObject stay = MainButton("Resume", Txt.StayInBattle, Manager.ResumeExitMultak);
        Caption title = Live(() => Lang.Text(Manager.HasLostConnection ? Txt.ConnectionLostInMatch : Txt.LeaveBattleTitle));
        return Window("ExitWindow", title,
                Paragraph("Earnings").With(new GUI_names { isit_exitgame = true }).Tinted(Theme.Muted),
                Spacer(Theme.Gap),
                Row("Buttons", stay, DangerButton("Leave", Txt.LeaveForHangar, Manager.RealExitMultak)))
            .Pin(Anchor.Center)
            .With(new Follower(() => stay.Active = !Manager.HasLostConnection));
    }
}
