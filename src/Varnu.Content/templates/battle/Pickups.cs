/*
 * Registers the templates for four bonuses and two flags, and supplies the flag, glow and marker
 * parts that go with them. Install runs Bonus and Flag, whose factories build on Pickup: a
 * networked trigger with a glow and a turning model. Meshes are made outside the factories and
 * shared by the objects they create. Followers keep the hoisted flag and the captions up to date
 * with the game.
 */
namespace Varnu.Content;

/// <summary>The templates "Bonus1" to "Bonus4", "Flag1_1" and "Flag2_1", which the master creates over the network.</summary>
public static class Pickups
{
    /// <summary>Far wider than what is seen, because a ship passes at up to a hundred units a second.</summary>
    private const float Reach = 18f;

    /// <summary>
    /// The banner's origin lies halfway up its pole, so this is also the distance from the origin
    /// down to the foot.
    /// </summary>
    private const float HalfPole = 15f;

    private static readonly Color Steel = Color.Hex(0xAEB9C6);
    private static readonly Material Halo = new(Shading.Additive);
    /// <summary>
    /// Indexed by team - 1, so blue must come first and a team must be 1 or 2. Static initialisers
    /// run from top to bottom, and Banner paints with Steel, so this stays below it.
    /// </summary>
    private static readonly Mesh[] Banners = [Banner("blue flag", Theme.TeamBlue), Banner("red flag", Theme.TeamRed)];

    /// <summary>The own ship has the enemy's flag on board.</summary>
    internal static bool CarriesFlag => Main.main_ship.OrNull()?.Get<Ship>().FlagOwner == true;

    /// <summary>
    /// The names built from these numbers must match those the master asks for, so a new number
    /// means a new network name.
    /// </summary>
    public static void Install() => Template.Register(
        Bonus(1, worth: 4, Color.Hex(0xFF7838), Chevrons),
        Bonus(2, worth: 60, Theme.Good, Cross),
        Bonus(3, worth: 10, Color.Hex(0xB890FF), Gem),
        Bonus(4, worth: 50, Theme.Amber, Coin),
        Flag(Teams.Blue, Theme.TeamBlue, Txt.BlueFlagName),
        Flag(Teams.Red, Theme.TeamRed, Txt.RedFlagName));

    /// <summary>A flag on its carrier's wing: large for others, but clear of the pilot's own aim.</summary>
    internal static SceneObject Hoisted(byte team, Ship ship, Vector3 foot)
    {
        SceneObject flag = new SceneObject($"HoistedFlag{team}") { Active = false }.Turned(0f, 35f)
            .With(new MeshVisual { Mesh = Banners[team - 1] });
        // The callback sits on the mast and not on the flag it hides, so it does not depend on the
        // flag being active. Raising the flag by scale * HalfPole puts the pole's foot on the
        // mast: 3 units up for the pilot, 9 for others.
        return new SceneObject("Mast").At(foot).Holding(flag).With(new Follower(() =>
        {
            float scale = ship.View.IsMine ? 0.2f : 0.6f;
            flag.Active = ship.CarriedFlag == team;
            if (flag.Active) flag.Scaled(scale).At(0f, scale * HalfPole, 0f);
        }));
    }

    /// <summary>
    /// Dims the colour once more: Pickup passes 0.7 of its colour, so about 0.32 of it is left.
    /// </summary>
    internal static SpriteVisual Glow(Color colour, float size) =>
        new() { Material = Halo, Color = colour * 0.45f, Size = new Vector2(size) };

    /// <summary>Gives an object a marker with a caption in the player's language.</summary>
    internal static SceneObject Marked(SceneObject target, int caption)
    {
        AddMarker marker = target.Add(new AddMarker { ship_type = MarkerType.Place });
        // The text is looked up anew on each call, so a change of language shows. While gui_sn is
        // null nothing is set.
        return target.With(new Follower(() => marker.gui_sn?.namex = Lang.Text(caption)));
    }

    private static Template Bonus(int kind, int worth, Color colour, Action<MeshBuilder> symbol)
    {
        // The four blocks sit at 8, the radius of the ring, and the lamps at 9.1 on their outer
        // side. A different ring radius must move both.
        Mesh mesh = MeshBuilder.Make($"bonus {kind}", b =>
        {
            symbol(b.Glowing(colour));
            b.Colored(Steel).Torus(8f, 0.55f, 24, 6);
            b.Colored(Steel * 0.5f).Around(Vector3.UnitZ, 4).At(0f, 8f, 0f).Box(2.6f, 1.8f, 2f, 0.4f);
            b.Glowing(colour).Around(Vector3.UnitZ, 4).At(0f, 9.1f, 0f).Box(1.4f, 0.5f, 1f);
        });

        return new Template($"Bonus{kind}", () => Pickup(mesh, colour, Layers.Bonus, Tags.Station)
            .With(new AddMarker { ship_type = MarkerType.PowerUp, bonusnum = worth }, new RpcCallsScript()));
    }

    private static Template Flag(byte team, Color colour, int caption) =>
        new($"Flag{team}_1", () => Marked(Pickup(Banners[team - 1], colour, Layers.Objective, Tags.Flag), caption)
            .With(new RpcCallsScript { namex = RpcCallsScript.Flag, team = team }));

    private static Mesh Banner(string name, Color colour) => MeshBuilder.Make(name, b =>
    {
        b.Colored(Steel).Upright().Cylinder(0.6f, 2f * HalfPole, 8);
        b.Colored(Steel * 0.5f).At(0f, -HalfPole, 0f).Upright().Cylinder(3.5f, 2.4f, 8, 0.7f);
        b.Glowing(Color.White).At(0f, HalfPole + 0.6f, 0f).Sphere(1.2f, 8);
        // A swallowtail: the outline runs out to 18 and is notched back to 13. It starts at 0.6,
        // the pole's radius, so cloth and pole touch.
        b.Glowing(colour).Extrude([new(0.6f, 3f), new(18f, 3f), new(13f, 8.5f), new(18f, 14f), new(0.6f, 14f)], 0.5f);
    });

    /// <summary>
    /// Scale and spin belong to a child object, so they leave the collider and the glow alone. The
    /// bonus ring's radius of 8 is seen as 10.4, well within Reach.
    /// </summary>
    private static SceneObject Pickup(Mesh mesh, Color colour, int layer, string tag) =>
        new SceneObject("Pickup") { Layer = layer, Tag = tag }
            .With(new NetworkView(), new SphereCollider(Reach) { IsTrigger = true }, Glow(colour * 0.7f, 56f))
            .Holding(new SceneObject("Model").Scaled(1.3f).With(new MeshVisual { Mesh = mesh }, new Twirl(70f)));

    /// <summary>
    /// The outline covers only the half from x = 0 to 4, and Mirrored supplies the other wing.
    /// </summary>
    private static void Chevrons(MeshBuilder b) => b.At(0f, -2.6f, 0f).Row(2, 0f, 3.6f, 0f).Mirrored()
        .Extrude([new(0f, 0.8f), new(4f, -2f), new(4f, 0.4f), new(0f, 3.2f)], 1.6f);

    private static void Cross(MeshBuilder b) => b.Box(10f, 3.2f, 2f, 0.4f).Box(3.2f, 10f, 2f, 0.4f);

    private static void Gem(MeshBuilder b) => b.Upright().Lathe(4, 0f, -6f, 3.8f, 0f, 0f, 6f);

    /// <summary>
    /// The square is 1.8 deep against the coin's 1.4, so it stands out by 0.2 on either face.
    /// </summary>
    private static void Coin(MeshBuilder b) =>
        b.Cylinder(4.8f, 1.4f, 16, 0.4f).Colored(Color.Hex(0x6A4410)).Turned(0f, 0f, 45f).Box(3.4f, 3.4f, 1.8f);
}
