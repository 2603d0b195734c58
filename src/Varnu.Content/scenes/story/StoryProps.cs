using static Varnu.Content.StationParts;
using Drop = Varnu.Game.AAAProcessing.Drop;

namespace Varnu.Content;

/// <summary>The smaller things of the story's spaces.</summary>
public static class StoryProps
{
    public const int Ore = 88;

    private const float CrateReach = 70f;

    /// <summary>A belt multiplies this by 3 to 9.</summary>
    private const float RockRadius = 4.5f;

    private static readonly Mesh[] RockMeshes = [.. Asteroids.Shapes.Select(shape =>
        new Mesh("ore rock",
            () => shape.Middle.Data with { Positions = [.. shape.Middle.Data.Positions.Select(p => p * RockRadius)] }))];

    private static readonly Mesh BuoyMesh = Stations.Shape("buoy", b =>
    {
        MeshBuilder axis = b.Upright();
        axis.Module(13f, 40f);
        axis.Colored(Slate).Lathe(6, 4f, 20f, 1f, 62f);
        axis.Glowing(GuideLight).Torus(24f, 1.2f, 20, 4);
        b.Around(Vector3.UnitY, 2).At(12f, -12f, 0f).Turned(0f, 90f, 50f).SolarWing(46f, 20f);
        b.Colored(Slate).Tube(1.2f, 6, new Vector3(0f, 28f, -10f), DishMount + new Vector3(0f, 0f, 4f));
    });

    /// <summary>Where the buoy's dish turns on its mast.</summary>
    private static readonly Vector3 DishMount = new(0f, 33f, -22f);

    private static readonly Mesh DishMesh = Stations.Shape("buoy dish", b => b.Dish(11f));

    private static readonly Mesh ScopeMesh = MeshBuilder.Make("scope", b => b.Quad(1f, 1f));
    private static readonly Material Scope = new(Shading.Additive) { Texture = SheetArt.Radar, TwoSided = true, Color = Color.White * 1.2f };

    private static readonly Mesh LampMesh = MeshBuilder.Make("energy lamp", b =>
    {
        b.Upright().Colored(Slate).Lathe(8, 0f, -0.5f, 0.1f, -0.5f, 0.05f, 0.2f, 0.16f, 0.3f, 0f, 0.3f);
        b.Upright().Glowing(Theme.Amber).Row(3, 0f, 0f, 0.16f).At(0f, 0f, -0.25f).Torus(0.16f, 0.015f, 12, 4);
    });

    private static readonly Mesh CrateMesh = MeshBuilder.Make("loot crate", b =>
    {
        b.Colored(Slate).Box(6f, 5f, 8f, 0.7f);
        b.Glowing(Theme.Amber).Row(2, 0f, 0f, 4f).At(0f, 0f, -2f).Box(6.2f, 5.2f, 0.6f);
    });

    private static readonly Mesh PodMesh = Stations.Shape("cargo pod", b =>
    {
        b.Colored(Trim).Box(12f, 12f, 30f, 2f);
        b.Colored(Slate).Row(3, 0f, 0f, 9f).At(0f, 0f, -9f).Box(13f, 13f, 2.4f, 0.8f);
        b.Glowing(Theme.Amber).Mirrored().At(6.6f, 0f, 0f).Box(0.6f, 2.4f, 22f);
        b.Colored(Dark).At(0f, 0f, -16.5f).Cylinder(3.4f, 4f, 8);
    });

    private static int rocksMade;

    /// <summary>Freight on its way out of a station: pushed clear of the dock, then gone once it is well away.</summary>
    public static Template CargoPod { get; } = new("CargoPod", () => new SceneObject("CargoPod") { Layer = Layers.Effects }
        .With(new MeshVisual { Mesh = PodMesh, Material = Plating }, new Body(),
            new Autodestruct { use_autostart = true, autostart_time = 0.6f, desctruct_time = 50f })
        .Holding(Beacon.Create(Theme.Amber, 12f).At(0f, 0f, -19f)));

    public static Template PoorRock { get; } = Minable(chance: 80, value: 4);
    public static Template RichRock { get; } = Minable(chance: 95, value: 6);

    /// <summary>It opens when pressed, or when the ship comes alongside.</summary>
    public static Template LootCrate { get; } = new("Loot", () =>
    {
        SceneObject crate = new SceneObject("Loot") { Layer = Layers.Bonus }.Holding(Beacon.Create(Theme.Amber, 26f)).With(
            new MeshVisual { Mesh = CrateMesh }, new SphereCollider(9f) { IsTrigger = true },
            new Spinner(new Vector3(20f, 35f, 0f)),
            new AddMarker { ship_type = MarkerType.PowerUp });
        LootScript loot = crate.Add<LootScript>();
        return crate.With(new Follower(() =>
        {
            if (Main.IsFlying && crate.DistanceTo(Main.main_ship!) < CrateReach) loot.OnPointerDown(Ui.Mouse);
        }));
    });

    /// <summary>The flight school's buoy, whose dish keeps the pilot in sight.</summary>
    public static SceneObject Buoy() => Stations.Solid("Buoy", BuoyMesh).Holding(
        Beacon.Create(GuideLight, 26f).At(0f, 63f, 0f),
        new SceneObject("Dish").At(DishMount).With(new MeshVisual { Mesh = DishMesh, Material = StationParts.Plating },
            new LookAtScript()));

    /// <summary>A station's traffic scope, projected so that pilots can read it from any side.</summary>
    public static SceneObject TrafficScope(float width) => new SceneObject("Scope") { Layer = Layers.Effects }.Scaled(width).With(
        new MeshVisual { Mesh = ScopeMesh, Material = Scope },
        new AnimatedTextures
        {
            colCount = SheetArt.RadarColumns, rowCount = SheetArt.RadarRows, totalCells = SheetArt.RadarFrames, fps = 10,
        },
        new MyBillboard { useLook = true });

    /// <summary>It slides out of its socket, with a whirr, when a ship comes to be charged.</summary>
    public static SceneObject EnergyLamp() => new SceneObject("EnergyLamp").Scaled(60f).With(
            new MeshVisual { Mesh = LampMesh },
            new SoundSource(Sounds.Slide) { Range = Earshot.Machinery, Pitch = 0.6f }, new PlayOnEnable())
        .Holding(Beacon.Create(Theme.Amber, 0.7f).At(0f, 0.36f, 0f));

    /// <summary>A faction's sign, whose colour tells what it thinks of the player as of this visit.</summary>
    public static SceneObject Emblem(int faction) => Visit.Of(() =>
    {
        Material Of(Color color) =>
            new(Shading.Transparent) { Texture = Icons.Emblems[faction + 1].Texture, Color = color * 1.2f };
        return new SceneObject("Emblem").With(
            new SpriteVisual { Material = Of(Color.Clear), Size = new Vector2(56f) },
            new Reputation
            {
                fraction_num = faction, M0 = Of(Theme.Danger), M1 = Of(Theme.Muted), M2 = Of(Theme.Cyan), M3 = Of(Theme.Good),
                M4 = Of(Theme.Amber),
            });
    }).Holding(Fixtures.Projector());

    /// <summary>Light that streams toward the viewer, from an emitter that faces them.</summary>
    public static Particles JumpStreaks() => new()
    {
        Material = new Material(Shading.Additive), PlaysOnEnable = false, IsLocal = true, Duration = 1.6f, Rate = 320f,
        Capacity = 300,
        Shape = EmitterShape.Box, BoxSize = new Vector3(220f, 140f, 40f), Lifetime = 0.45f, Speed = (600f, 900f),
        Size = (0.3f, 0.8f),
        Stretch = 0.09f, Colors = GuideLight * 1.6f, ColorOverLife = Gradient.White,
    };

    private static Template Minable(int chance, int value) => new("Asteroid", () =>
    {
        const float markedWithin = 240f;
        int shape = rocksMade++ % RockMeshes.Length;
        Mesh mesh = RockMeshes[shape];
        var marker = new AddMarker { ship_type = MarkerType.Asteroid, ast_junk_detected = true, Enabled = false };
        SceneObject rock = new SceneObject("Asteroid") { Tag = Tags.Asteroid, Layer = Layers.Scenery }.With(
            new MeshVisual { Mesh = mesh, Material = Asteroids.Ore }, new MeshCollider(mesh), new NewRotateScript(), marker,
            new AAAProcessing { drop = [new Drop(Ore, value, chance), new Drop(ItemId.UpgradeTool, 1, 2)] });

        // Eighty markers at once would bury the view.
        return rock.Holding(Fixtures.Crystals(shape, RockRadius)).With(new Follower(() =>
            marker.Enabled = Main.zamerany_obj == rock || (Main.IsFlying && rock.DistanceTo(Main.main_ship!) < markedWithin)));
    });
}

/// <summary>Now and then sends a template's copy out of its object, along the object's forward axis.</summary>
internal sealed class Launcher(Template cargo, float everySeconds) : Behaviour
{
    private float untilNext = 1f;

    protected override void OnFrame()
    {
        if ((untilNext -= Clock.Delta) > 0f) return;

        untilNext = everySeconds;
        cargo.Create(Object);
    }
}
