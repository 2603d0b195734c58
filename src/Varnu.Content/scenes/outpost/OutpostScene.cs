namespace Varnu.Content;

/// <summary>The outpost map, on which a player builds an outpost of their own or raids another's.</summary>
public static class OutpostScene
{
    private const float DegreesPerSecond = 4f;

    /// <summary>Out of the turrets' reach, with the sun behind.</summary>
    private static readonly Vector3 RaidStart = new(180f, 190f, -1150f);
    private static readonly Vector3 OwnersView = new(190f, 330f, -580f);

    public static void Build()
    {
        var site = new OutpostSite();
        var start = new Pose(RaidStart, Quaternion.Facing(-RaidStart));
        var match = new MatchRig(new Spawns { spawnPoint = MatchRig.Points("Spawn", [start]) });
        var controller = new SceneObject("Outpost");
        var building = new BuildView(controller);
        SceneObject raid = RaidScreens.Build(controller, site, match.Manager);

        controller.Add(new BaseScript
        {
            Base = site.Stages,
            GuardTurrets = site.GuardTurrets,
            Dome = site.Dome,
            GuardBot = site.GuardBot,
            Buttons = building.Buttons,
            Canvas1 = building.Root,
            Canvas2 = raid,
            audiodrop = controller.Add(new SoundSource(Sounds.Build)),
            audiomusic = controller.Add(new SoundSource(Music.Hangar)),
        });

        AchievementsWindow.AddPopups(match.Space.Controller, match.Space.Canvas);

        // Neither a visit nor a raid has a time limit.
        match.Clock.Enabled = false;
        match.Screens.Holding(raid);
        match.Manager.canv1 = match.Space.Canvas;
        match.Manager.canv2 = Kit.ScreenCanvas("OwnersCanvas", SmallMarkers(), building.Root).Hidden();
        match.Space.Main.OutpostOrbit = Orbit(match.Space.Camera, site.Root);
    }

    /// <summary>Ten markers of the usual size would hide the outpost from its owner.</summary>
    private static SceneObject SmallMarkers() => Kit.Area("Canvas2").Fill().Scaled(0.8f).With(new UiGroup { Opacity = 0.85f });

    // The camera looks a little past the rock, which leaves the left of the screen to the owner's panel.
    private static Behaviour Orbit(SceneObject camera, SceneObject centre)
    {
        camera.At(OwnersView).Face(centre.Position - Vector3.Up * 20f);
        camera.Rotation = Quaternion.About(Vector3.Up, -13f) * camera.Rotation;

        // Dust is for showing speed, which this view should not seem to have.
        foreach (Particles dust in camera.GetAllBelow<Particles>()) dust.Enabled = Main_menu.outpost != OutpostMode.Building;
        return camera.Add(new NewRotateAroundPointScript { stred = centre, Rychlost = DegreesPerSecond, Enabled = false });
    }
}
