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
        b.At(0f, 30f, -6f).Turned(-20f, 180f).Dish(11f);
    });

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

    private static int rocksMade;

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

    public static SceneObject Buoy() => Stations.Solid("Buoy", BuoyMesh).Holding(Beacon.Create(GuideLight, 26f).At(0f, 63f, 0f));

    public static SceneObject EnergyLamp() => new SceneObject("EnergyLamp").Scaled(60f).With(new MeshVisual { Mesh = LampMesh })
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
