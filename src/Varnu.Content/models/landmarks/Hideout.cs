/*
 * Builds a rock base from one static mesh of harbour, girders and huts, to which Build adds an
 * asteroid and a beacon as children. Mesh and asteroid are made apart and agree only through
 * numbers: shape 0 and Radius are used both in Build and in ShapeHuts, so changing one side alone
 * leaves the huts floating or buried. Works stands below the colours that its shaping code reads,
 * because static fields initialise in textual order.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>The Hollow: a mined-out rock, held together by old girders and lived in by people who ask no one's leave.</summary>
public static class Hideout
{
    private const float Radius = 200f;
    private const int HutCount = 64;

    private static readonly Color Rust = Color.Hex(0xB06848);
    private static readonly Color Neon = Color.Hex(0xFF58B0);
    private static readonly Color[] Paints = [Rust, Slate, Color.Hex(0x3C8C88), Pale, Trim];

    private static readonly Mesh Works = Stations.Shape("hideout", b =>
    {
        ShapeHarbour(b);
        ShapeHuts(b);
    });

    /// <summary>Its dock is toward +z.</summary>
    public static SceneObject Build() => Stations.Solid("Hollow", Works).Holding(
        Asteroids.Rock(shape: 0, Radius, Asteroids.Stone),
        Beacon.Create(Theme.Danger, 30f).At(-30f, 310f, 60f));

    private static void ShapeHarbour(MeshBuilder b)
    {
        b.At(0f, 0f, 205f).Dock(84f, 50f, 110f);
        b.At(0f, 0f, 190f).Colored(Rust).Hoop(78f, Outlines.CutBox(16f, 70f, 4f), 8);
        b.At(0f, 0f, 226f).Glowing(Neon).Torus(78f, 1.8f, 8, 4);
        b.At(125f, 50f, 150f).Turned(-12f, 36f).Module(22f, 110f);
        b.At(-165f, -70f, 130f).Row(3, 22f, -24f, 0f).Turned(10f, -30f).Tank(14f, 90f);
        b.At(-30f, 150f, 60f).Upright().Spar(130f, 14f);
        b.At(-30f, 282f, 60f).Turned(-30f, 20f).Dish(30f);

        MeshBuilder girdle = b.Turned(68f, 0f, 0f).Turned(0f, 14f);
        girdle.Colored(Rust).Hoop(242f, Outlines.CutBox(7f, 14f, 2f), 18);
        // The quarter turn points z outward, so these girders run from 130, inside the rock, to
        // 240, just short of the hoop at 242.
        girdle.Around(Vector3.UnitZ, 9).Turned(0f, 90f).At(0f, 0f, 130f).Spar(110f, 10f);
        girdle.Around(Vector3.UnitZ, 18).At(246f, 0f, 0f).Glowing(Neon).Box(3f, 7f, 7f);
    }

    private static void ShapeHuts(MeshBuilder b)
    {
        var random = new Random(9);
        Vector3[] ground = Asteroids.Shapes[0].Middle.Data.Positions;
        for (int i = 0; i < HutCount; i++)
        {
            Vector3 place = ground[random.Next(ground.Length)] * Radius;
            // This test comes before the sizes are drawn, so a skipped hut uses up one random
            // number, not four. Moving it or changing its limits reshapes the huts that follow.
            bool blocksDock = place.Z > 0f && place.XY.Length() < 100f;
            if (blocksDock) continue;

            float width = random.Between(18f, 36f), depth = random.Between(14f, 24f), height = random.Between(26f, 56f);
            MeshBuilder hut = b.At(place).Turned(Quaternion.Facing(place));
            hut.Colored(Paints[i % Paints.Length]).Box(width, depth, height, 2.5f);
            // Three window strips at -width/4, 0 and width/4; the extra 0.6 of depth lets them
            // show on both faces.
            hut.Glowing(i % 7 == 0 ? Neon : WindowLight).At(-width / 4f, 0f, height / 2f - 6f).Row(3, width / 4f, 0f, 0f)
                .Box(width / 7f, depth + 0.6f, 3f);
            hut.Glowing(WindowLight).At(0f, 0f, height / 2f).Box(width * 0.55f, 2.5f, 0.6f);
        }
    }
}
