namespace Varnu.Content;

/// <summary>The outpost map, on which a player builds an outpost of their own or raids another's.</summary>
public static class OutpostScene
{
    private const float DegreesPerSecond = 4f;

    /// <summary>Out of the turrets' reach, with the sun behind.</summary>
    private static readonly Vector3 RaidStart = new(180f, 190f, -1150f);
    private static readonly Vector3 OwnersView = new(220f, 290f, -690f);

    public static void Build()
    {
        var site = new OutpostSite();
        var match = new MatchRig(new Spawns { spawnPoint = MatchRig.Points("Spawn", [new Pose(RaidStart, Quaternion.Facing(-RaidStart))]) });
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

        // Neither a visit nor a raid has a time limit.
        match.Clock.Enabled = false;
        match.Screens.Holding(raid);
        (match.Manager.canv1, match.Manager.canv2) = (match.Space.Canvas, Kit.ScreenCanvas("Canvas2", building.Root).Hidden());
        match.Space.Main.OutpostOrbit = Orbit(match.Space.Camera, site.Root);
    }

    // The camera looks a little past the rock, which leaves the left of the screen to the owner's panel.
    private static Behaviour Orbit(SceneObject camera, SceneObject centre)
    {
        camera.At(OwnersView).Face(centre.Position - Vector3.Up * 40f);
        camera.Rotation = Quaternion.About(Vector3.Up, -13f) * camera.Rotation;
        return camera.Add(new NewRotateAroundPointScript { stred = centre, Rychlost = DegreesPerSecond, Enabled = false });
    }
}
