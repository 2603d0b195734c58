/*
 * Makes the mining point and the flag bases of a battle map. Both go through Zone, which adds the
 * marker, the TBOffScript and a slowly turning outline; each then adds its own rule script. The
 * outline meshes are built once from the same radii that the scripts and colliders use, so what is
 * drawn matches what counts.
 */
namespace Varnu.Content;

/// <summary>The places that team battles are fought over. Other games do not have them.</summary>
public static class Objectives
{
    public const float MiningRange = 90f;
    public const float BaseRadius = 45f;

    /// <summary>
    /// Static fields are set in textual order, so the colours must stay above the meshes. Below
    /// them, the outlines would be given a default colour.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x6C7888);
    private static readonly Color Ore = Color.Hex(0x50F0A0);

    /// <summary>
    /// Lathe takes pairs of radius and height: the main body goes from a point at -15, through
    /// radius 5 between -6 and 6, to a point at 15.
    /// </summary>
    private static readonly Mesh Crystal = MeshBuilder.Make("mining crystal", b =>
    {
        b.Glowing(Ore).Upright().Lathe(6, 0f, -15f, 5f, -6f, 5f, 6f, 0f, 15f);
        b.Colored(Ore * 0.7f).Around(Vector3.UnitY, 5).At(0f, -3f, 6f).Turned(-55f, 0f)
            .Lathe(5, 0f, -5f, 2.4f, 0f, 2f, 6f, 0f, 10f);
        b.Colored(Steel).Upright().Torus(16f, 1.1f, 24, 5);
    });

    private static readonly Mesh MiningBounds = Bounds("mining bounds", MiningRange, Ore);
    /// <summary>
    /// Indexed by team - 1, so blue must stay first.
    /// </summary>
    private static readonly Mesh[] BaseBounds =
        [Bounds("blue base", BaseRadius, Theme.TeamBlue), Bounds("red base", BaseRadius, Theme.TeamRed)];

    public static SceneObject MiningPoint() =>
        Zone("MiningPoint", MiningBounds, Txt.MiningPointName)
            .With(new MinningPointScript { range = MiningRange })
            .Holding(new SceneObject("Crystal").With(new MeshVisual { Mesh = Crystal }, Pickups.Glow(Ore, 70f), new Twirl(20f)));

    /// <summary>Where a team's flag stands, and where that team delivers the other one.</summary>
    public static SceneObject FlagBase(int team)
    {
        bool isBlue = team == Teams.Blue;
        // The marker shows to a pilot of this team who is carrying a flag, since this is where it
        // is delivered.
        SceneObject zone = Zone($"FlagBase{team}", BaseBounds[team - 1], isBlue ? Txt.BlueBaseName : Txt.RedBaseName,
            marked: () => Main_menu.myTeam == team && Pickups.CarriesFlag);
        zone.Tag = isBlue ? Tags.BlueCaptureZone : Tags.RedCaptureZone;
        return zone.With(new SphereCollider(BaseRadius) { IsTrigger = true }, new FlagmapSet());
    }

    private static SceneObject Zone(string name, Mesh bounds, int caption, Func<bool>? marked = null)
    {
        var zone = new SceneObject(name) { Layer = Layers.Zone };
        SceneObject marker = Pickups.Marked(new SceneObject("Marker", zone), caption);
        // Without a condition the marker is left as it was made. The Follower is on the zone, not
        // on the marker that it switches.
        if (marked is not null) zone.With(new Follower(() => marker.Active = marked()));
        return zone.With(new TBOffScript())
            .Holding(new SceneObject("Bounds").With(new MeshVisual { Mesh = bounds }, new Twirl(4f)));
    }

    /// <summary>Two crossed rings of light with buoys on them, which show from any side how far a zone reaches.</summary>
    private static Mesh Bounds(string name, float radius, Color colour) => MeshBuilder.Make(name, b =>
    {
        b.Glowing(colour * 0.75f).Upright().Torus(radius, 0.28f, 64, 4);
        b.Glowing(colour * 0.55f).Torus(radius, 0.18f, 64, 4);
        // Eight copies around the vertical axis, 45 degrees apart, each moved out to the radius.
        MeshBuilder buoys = b.Around(Vector3.UnitY, 8).At(0f, 0f, radius).Upright();
        buoys.Colored(Steel).Cylinder(1.3f, 4f, 6, 0.4f);
        buoys.Glowing(colour).Cylinder(0.55f, 7f, 6);
    });
}
