/*
 * Assembles defence turrets from a gun, a yoke, a plinth and a hidden wreck, and gives a TurretAI
 * the references it needs to work them. Neutral and Guard share Build and differ in range and in
 * whether they attack on sight; Guard also adds a Follower that changes the range with the
 * turret's health. The turret's object sits at the guns' pivot, not on the ground, so the heights
 * of the parts are measured from there. The Shape methods draw the meshes, and their measures must
 * agree with the colliders and offsets in Build.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>Defence turrets: a twin gun in an armoured yoke, on a plinth that outlasts them.</summary>
public static class Turrets
{
    /// <summary>From the ground to the guns' pivot, which is where the turret's object is.</summary>
    public const float PivotHeight = 30f;

    /// <summary>
    /// The gun's mesh and the muzzle point both use this, so a longer barrel moves the place where
    /// shots appear along with it.
    /// </summary>
    private const float BarrelLength = 30f;

    /// <summary>
    /// This and Heat must stay above the meshes: static fields are initialised in order, and the
    /// shape methods read both colours.
    /// </summary>
    private static readonly Color Armour = Color.Hex(0xB8C0CC);
    private static readonly Color Heat = Color.Hex(0xFF5828);
    private static readonly Material Flare = new(Shading.Additive) { Texture = EffectArt.Flare };
    private static readonly Material Smoke = new(Shading.Transparent) { Texture = EffectArt.Puff };
    private static readonly Mesh PlinthMesh = Stations.Shape("turret plinth", ShapePlinth);
    private static readonly Mesh YokeMesh = Stations.Shape("turret yoke", ShapeYoke);
    private static readonly Mesh GunMesh = Stations.Shape("turret gun", ShapeGun);
    private static readonly Mesh StumpMesh = Stations.Shape("turret stump", ShapeStump);

    public static Template MuzzleFlash { get; } = new("TurretFlash", () => Effects.Effect("TurretFlash").With(
        new SpriteVisual { Material = Flare, Color = Color.Hex(0xFFB070) * 1.6f, Size = new Vector2(34f), Lift = 4f },
        new ZabeskScript()));

    /// <summary>A battle map's turret, standing on a point. It fires only at whoever hits it, or for whoever hacks it.</summary>
    public static SceneObject Neutral(Pose ground) => Build(ground, range: 700f, attacksOnSight: false);

    /// <summary>An outpost's turret. It fires at any ship that comes near, and once hit, as far as a bolt flies.</summary>
    public static SceneObject Guard(Pose ground)
    {
        // Near holds while the turret is unhurt. Once life is below zallife the range becomes Far,
        // a bolt's speed times its life, and it returns to Near if life is full again.
        const float Near = 520f, Far = Strela_local.BoltSpeed * Strela_local.BoltLife;
        SceneObject built = Build(ground, Near, attacksOnSight: true);
        var turret = built.Get<TurretAI>();
        // Or the weakest gun could take any outpost apart from a safe distance.
        return built.With(new Follower(() => turret.Range = turret.life < turret.zallife ? Far : Near));
    }

    private static SceneObject Build(Pose ground, float range, bool attacksOnSight)
    {
        var turret = new SceneObject(TurretAI.ObjectName) { Tag = Tags.Turret, Layer = Layers.Turret };
        // The offset is turned with the ground, so on a slope or a wall the turret stands out
        // along the surface's own up. The plinth's offset of -PivotHeight then leads back to the
        // ground point.
        turret.Place(ground.Position + ground.Rotation * Vector3.Up * PivotHeight, ground.Rotation);

        // The box runs from -10 to 28 along the barrels, nearly the whole length of the gun.
        SceneObject gun = Part("Gun", GunMesh, new BoxCollider(new Vector3(12f, 10f, 38f)) { Centre = new(0f, 0f, 9f) });
        SceneObject body = Part("Body", YokeMesh, new BoxCollider(new Vector3(26f, 24f, 22f)) { Centre = new(0f, -4f, 0f) });
        // The plinth is tagged as station scenery, unlike the gun and the body, so code that goes
        // by tag or layer doesn't take it for the turret.
        SceneObject plinth = Stations.Solid("Plinth", PlinthMesh).At(0f, -PivotHeight, 0f);
        (plinth.Tag, plinth.Layer) = (Tags.Station, Layers.Scenery);
        SceneObject wreck = Wreck();

        // The muzzle is a child of the gun and follows its aim. The gun starts tilted by 14
        // degrees. Only agressive depends on the caller; the other two flags are on for both
        // kinds.
        return turret.Holding(gun.Turned(-14f, 0f), body, plinth, wreck).With(new NetworkView(),
            new TurretAI(Projectiles.TurretBolt, MuzzleFlash)
            {
                Gun = gun,
                Body = body,
                Muzzle = new SceneObject("Muzzle", gun).At(0f, 0f, BarrelLength + 3f),
                Wreck = wreck,
                Range = range,
                FireRate = 1.2f,
                AtackToPlayer = true,
                offensive = true,
                agressive = attacksOnSight,
            });
    }

    private static SceneObject Part(string name, Mesh mesh, Collider collider) =>
        new SceneObject(name) { Tag = Tags.Turret, Layer = Layers.Turret }
            .With(new MeshVisual { Mesh = mesh, Material = Plating }, collider);

    /// <summary>
    /// The offset of -16 is the top of the plinth's hub, 14 above the ground and 30 below the
    /// pivot, so the stump rests where the yoke's base stood. The smoke is turned by -90 degrees to
    /// rise instead of blowing forward. At 9 puffs a second for up to 3 seconds about 27 are alive,
    /// under the capacity of 32.
    /// </summary>
    private static SceneObject Wreck() => new SceneObject("Wreck") { Active = false }.At(0f, -16f, 0f)
        .With(new MeshVisual { Mesh = StumpMesh, Material = Plating })
        .Holding(Effects.Effect("Smoke").At(0f, 4f, 0f).Turned(-90f, 0f).With(new Particles
        {
            Material = Smoke, Loops = true, Rate = 9f, Capacity = 32, Shape = EmitterShape.Cone, Radius = 3f,
            Lifetime = (2f, 3f), Speed = (10f, 18f), Size = (16f, 26f), Roll = (0f, 360f),
            SizeOverLife = new Curve(0.35f, 0.8f, 1f),
            ColorOverLife = new(Heat * 1.6f, Color.Hex(0x585058, 0.6f), Color.Hex(0x484850, 0.3f), Color.Hex(0x484850, 0f)),
        }));

    // It reaches well below the ground, so that it can stand on an uneven rock.
    private static void ShapePlinth(MeshBuilder b)
    {
        MeshBuilder axis = b.Upright();
        // The numbers are pairs of radius and height, and Upright makes the height run along Y.
        // This one starts 26 below the ground and ends in a flat top at 9.
        axis.Colored(Slate).Lathe(8, 0f, -26f, 13f, -26f, 21f, -6f, 21f, 3f, 15f, 9f, 0f, 9f);
        axis.Colored(Trim).Lathe(8, 21.4f, -1f, 21.4f, 2f);
        axis.Colored(Dark).Lathe(16, 12f, 9f, 12f, 14f, 0f, 14f);
        axis.Glowing(GuideLight).Lathe(16, 12.3f, 10.6f, 12.3f, 11.8f);
        b.Around(Vector3.UnitY, 4).At(0f, -2f, 20f).Turned(38f, 0f).Colored(Armour).Box(6f, 8f, 22f, 1.4f);
    }

    private static void ShapeYoke(MeshBuilder b)
    {
        // The base disc is centred at -14 and 4 thick, so its underside meets the plinth's hub at
        // -16.
        b.At(0f, -14f, 0f).Upright().Colored(Armour).Cylinder(14f, 4f, 12, 1.2f);
        // Each cheek is 5 thick around 9.5, so its inner face is at 7. The breech is 13 wide and
        // reaches 6.5, which leaves half a unit on each side for the gun to tilt.
        MeshBuilder cheek = b.Mirrored().At(9.5f, 0f, 0f).Turned(0f, -90f);
        cheek.Colored(Armour).Extrude(Outlines.Of(-11f, -13f, 10f, -13f, 8f, 2f, 3f, 7f, -7f, 7f, -11f, 1f), 5f, 1f);
        cheek.At(0f, 0f, -2.6f).Colored(Trim).Cylinder(4.6f, 2f, 10, 0.5f);
        cheek.At(0f, 0f, -3.4f).Glowing(Heat).Cylinder(1.8f, 1f, 10);
        b.Mirrored().At(9.5f, -8f, -11f).Colored(Dark).Box(6f, 8f, 5f, 0.8f);
        b.At(-9.5f, 7f, -5f).Upright().Colored(Dark).Lathe(4, 0.6f, 0f, 0.2f, 13f);
    }

    private static void ShapeGun(MeshBuilder b)
    {
        Vector2[] breech = Outlines.CutBox(13f, 10f, 2f);
        // Four cross-sections along the gun are joined into one body, full size from -7 to 6 and
        // tapered at both ends.
        b.Colored(Slate).Loft(breech.At(-11f, 0.8f, 0.7f), breech.At(-7f), breech.At(6f), breech.At(11f, 0.95f, 0.6f));
        b.At(0f, 5.6f, 1f).Colored(Trim).Box(5f, 2.6f, 9f, 0.7f);
        b.At(0f, 5.7f, 5.5f).Glowing(Heat).Box(3.4f, 1.2f, 0.6f);

        MeshBuilder barrel = b.Mirrored().At(3.2f, 0f, 0f);
        // The barrel begins at 9, inside the breech that ends at 11, so no gap shows. It stops at
        // 26, and the muzzle piece below covers 25 to 30.
        barrel.Colored(Dark).Smooth().Lathe(8, 2.3f, 9f, 2.3f, 17f, 1.4f, 18f, 1.4f, BarrelLength - 4f);
        barrel.At(0f, 0f, BarrelLength - 2.5f).Colored(Armour).Cylinder(2.2f, 5f, 8, 0.5f);
        // Three heat rings at 12, 13.8 and 15.6 sit on the thick part of the barrel, slightly
        // wider than its radius of 2.3 so that they show.
        barrel.At(0f, 0f, 12f).Row(3, 0f, 0f, 1.8f).Glowing(Heat).Cylinder(2.45f, 0.6f, 8);
    }

    private static void ShapeStump(MeshBuilder b)
    {
        b.At(0f, -1f, 0f).Upright().Glowing(Heat * 0.7f).Cylinder(7f, 3f, 7);
        for (int i = 0; i < 7; i++)
        {
            // Seven torn plates stand 51 degrees apart, which nearly closes the circle (357). The
            // noise is taken from i, so the plates differ in lean and height.
            b.Turned(0f, i * 51f).At(0f, -2f, 9f).Turned(15f + 25f * Noise.Cell(i, 1), 0f).Colored(Dark)
                .Extrude(Outlines.Of(-4.5f, 0f, 4.5f, 0f, 3f, 4f, -1f, 5f + 8f * Noise.Cell(i, 2)), 1.6f);
        }
    }
}
