/*
 * Builds the projector, lamp socket and ore crystals as scene objects. Their meshes are made once,
 * in static fields, and shared by the objects that the methods return. Projector and socket hang
 * 62 and 52 below the origin, which stays free for the sign or lamp. Crystals grow from the rock's
 * own vertices, so they need the rock's position, turn and scale.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>What holds up the small lights of the story's spaces. None of it is solid.</summary>
public static class Fixtures
{
    private const float ProjectorDrop = 62f;
    private const int CrystalCount = 14;

    /// <summary>
    /// Must stay above CrystalMeshes: static fields fill in textual order, and the crystals'
    /// colouring reads it.
    /// </summary>
    private static readonly Color Iridium = Color.Hex(0x70F0E0);

    private static readonly Mesh ProjectorMesh = Stations.Shape("sign projector", b =>
    {
        MeshBuilder axis = b.At(0f, -ProjectorDrop, 0f).Upright();
        axis.Colored(Pale).Lathe(8, 0f, -22f, 3f, -10f, 11f, -6f, 13f, 0f, 9f, 3f, 0f, 3f);
        axis.Glowing(GuideLight).At(0f, 0f, 3f).Cylinder(6f, 1.5f, 8);
        axis.Around(Vector3.UnitZ, 3).At(14f, 0f, -2f).Colored(Trim).Box(7f, 4f, 10f, 1f);
    });

    /// <summary>
    /// The beam widens from radius 5 at -58, just above the projector, to 27 at -14. Its alpha
    /// fades on the way from 0.4 × 44/48, about 0.37, to 0, so the top shows no edge.
    /// </summary>
    private static readonly Mesh BeamMesh = MeshBuilder.Make("sign beam", b => b.Upright()
        .Colored((p, _) => GuideLight.WithAlpha(0.4f * Maths.Fraction(-14f, -ProjectorDrop, p.Y)))
        .Lathe(16, 5f, 4f - ProjectorDrop, 27f, -14f));

    private static readonly Mesh SocketMesh = Stations.Shape("lamp socket", b =>
    {
        MeshBuilder axis = b.At(0f, -52f, 0f).Upright();
        axis.Module(14f, 52f);
        axis.Glowing(Theme.Amber).At(0f, 0f, 27f).Torus(12f, 1f, 8, 4);
        axis.Around(Vector3.UnitZ, 3).At(0f, 18f, -8f).Tank(6f, 34f);
    });

    private static readonly Material Beam = new(Shading.Additive) { TwoSided = true };

    private static readonly Mesh[] CrystalMeshes =
        [.. Asteroids.Shapes.Select(shape => MeshBuilder.Make("ore crystals", b => ShapeCrystals(b, shape)))];

    /// <summary>A buoy that throws a sign of light onto its origin.</summary>
    public static SceneObject Projector() =>
        new SceneObject("Projector").With(new MeshVisual { Mesh = ProjectorMesh, Material = Plating })
        .Holding(new SceneObject("Beam").With(new MeshVisual { Mesh = BeamMesh, Material = Beam }));

    /// <summary>The housing that an energy lamp at its origin sinks into.</summary>
    public static SceneObject LampSocket() =>
        new SceneObject("LampSocket").With(new MeshVisual { Mesh = SocketMesh, Material = Plating });

    /// <summary>The ore that breaks through a rock of this shape, and tells it from the barren ones.</summary>
    public static SceneObject Crystals(int shape, float radius) =>
        new SceneObject("Crystals").Scaled(radius).With(new MeshVisual { Mesh = CrystalMeshes[shape % CrystalMeshes.Length] });

    private static void ShapeCrystals(MeshBuilder b, RockShape shape)
    {
        // The fixed seed repeats the same draws on each run; adding or reordering draws reshapes
        // the crystals.
        var random = new Random(3);
        Vector3[] ground = shape.Middle.Data.Positions;
        for (int i = 0; i < CrystalCount; i++)
        {
            Vector3 place = ground[random.Next(ground.Length)];
            // A spike leans at most asin 0.7, about 44 degrees, from the outward direction, so
            // none points back into the rock. Its root starts below the surface, which hides the
            // open base.
            for (int spike = 0; spike < 3; spike++)
                b.At(place).Turned(Quaternion.Facing(place.Unit + 0.7f * random.Direction())).Scaled(random.Between(0.1f, 0.22f))
                    .Colored((_, normal) => (Iridium * (0.75f + 0.25f * normal.Y)).WithAlpha(0.3f))
                    .Lathe(4, 0.2f, -0.4f, 0.3f, 0.7f, 0f, 1.15f);
        }
    }
}
