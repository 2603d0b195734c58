/*
 * Shapes the wreckage of a warship: three large hull pieces, built once as static instances, and a
 * list of small scraps. The hull pieces go through ShapeHull, which hangs plates on frames 40
 * apart and takes two functions, one for the girth at a frame and one for the share of plates left
 * there; ShapeBow and ShapeStern then add their own parts. Build wraps the stored mesh in a new
 * scene object and adds fires if the piece burns. Colours and Section must stay above the static
 * instances, whose shaping code reads them.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>A piece of a dead warship. It is hollow, torn open at its origin, and runs from there along +z.</summary>
public sealed class Hulk
{
    private const float FrameSpacing = 40f;

    private static readonly Color Paint = Color.Hex(0xB8BCB8);
    private static readonly Color Rust = Color.Hex(0xA85830);
    private static readonly Color Char = Color.Hex(0x34302E);
    private static readonly Color Ember = Color.Hex(0xFF8828);
    private static readonly Material Flame = new(Shading.Additive) { Texture = EffectArt.Puff };

    /// <summary>The hull's cross-section at its widest.</summary>
    private static readonly Vector2[] Section =
        Outlines.Symmetric(0f, 82f, 46f, 82f, 88f, 62f, 122f, 18f, 122f, -16f, 90f, -56f, 44f, -84f, 0f, -90f);

    private readonly Mesh mesh;
    private readonly bool burns;

    private Hulk(string name, Action<MeshBuilder> shape, bool burns) => (mesh, this.burns) = (Stations.Shape(name, shape), burns);

    public static Hulk Bow { get; } = new("bow", ShapeBow, burns: true);
    public static Hulk Stern { get; } = new("stern", ShapeStern, burns: true);

    /// <summary>Stripped to its frames, and open at both ends.</summary>
    public static Hulk Ribcage { get; } = new("ribcage", b => ShapeHull(b, 10, _ => 1f, _ => 0.28f), burns: false);

    /// <summary>Torn plates, girders, tanks and lost freight.</summary>
    public static IReadOnlyList<Mesh> Scraps { get; } =
    [
        Stations.Shape("torn plate", b => ShapePlate(b, Outlines.Of(-30, -22, 4, -30, 12, -14, 32, -18, 24, 20, 2, 12, -22, 28))),
        Stations.Shape("girder", b => b.At(0f, 0f, -36f).Spar(72f, 14f)),
        Stations.Shape("broken frame",
            b => b.At(-40f, -20f, 0f).Colored(Weathered(Slate)).Hoop(56f, Outlines.CutBox(8, 14, 2), 4, 90f)),
        Stations.Shape("torn strake", b => ShapePlate(b, Outlines.Of(-14, -36, 16, -26, 10, 4, 18, 34, -4, 22, -16, 30))),
        Stations.Shape("burst tank", b => b.Colored(Weathered(Rust)).Lathe(8, 0, -24, 13, -18, 15, 16, 12, 16, 10, -14, 0, -18)),
        Stations.Shape("lost freight", b => b.Freight(2, 1)),
    ];

    /// <summary>
    /// Both places lie just inside the full-width hull, near its skin and within 80 of the tear, so
    /// they suit a piece that is still at full girth there.
    /// </summary>
    public SceneObject Build() => Stations.Solid("Hulk", mesh)
        .Holding(burns ? [Fire().At(78f, 54f, 80f), Fire().At(-88f, -44f, 60f)] : []);

    private static SceneObject Fire() => new SceneObject("Fire").With(new Particles
    {
        Material = Flame,
        Loops = true,
        Prewarmed = true,
        IsLocal = true,
        Rate = 9f,
        Radius = 10f,
        Lifetime = (1.2f, 2f),
        Speed = (4f, 16f),
        Size = (30f, 56f),
        Roll = (0f, 360f),
        ColorOverLife =
            new Gradient(Color.Hex(0xFFE0A0, 0f), Ember.WithAlpha(0.7f), Color.Hex(0xC03010, 0.5f), Color.Hex(0x401008, 0f)),
    });

    /// <summary>
    /// The rust depends on the point alone and not on the normal. Noise of 0 gives a tenth of rust,
    /// and noise of 0.5 gives 0.1 + 0.55 = 0.65.
    /// </summary>
    private static Func<Vector3, Vector3, Color> Weathered(Color paint) =>
        (p, _) => Maths.Lerp(paint, Rust, 0.1f + 1.1f * Noise.Fractal(p / 90f, 2, 4));

    private static void ShapePlate(MeshBuilder b, Vector2[] outline)
    {
        b.Colored(Weathered(Paint)).Extrude(outline, 2.5f);
        b.Colored(Char).At(0f, -10f, 3f).Row(2, 0f, 20f, 0f).Box(44f, 3f, 5f);
    }

    private static void ShapeBow(MeshBuilder b)
    {
        const int Frames = 16;
        // Frame 5 still has girth 1, frame 10 has about 0.76 and frame 16 has 0.14. ShapeHull asks
        // for frame 16 too, as the far edge of its last plates.
        static float Taper(int frame) => 1f - 0.86f * MathF.Pow(Maths.Fraction(5f, Frames, frame), 1.6f);

        // The plate share grows away from the tear: -0.05 at frame 0, 0.15 at frame 1 and 0.95 at
        // frame 5, where ShapeHull's cap of 0.93 takes over.
        ShapeHull(b, Frames, Taper, frame => frame / 5f - 0.05f);
        // The nose cap starts at 0.15, a little wider than the hull's last girth of 0.14, so it
        // closes over the end of the plates.
        b.Colored(Weathered(Slate)).Loft(Section.At(Frames * FrameSpacing, 0.15f, 0.15f), Section.At(720f, 0.02f, 0.05f));
        b.Colored(Weathered(Slate)).At(0f, -60f, 440f).Turned(0f, -90f)
            .Extrude(Outlines.Of(-160f, 0f, -90f, -80f, 10f, -80f, 190f, 50f), 14f, 3f);
        ShapeBattery(b.At(0f, 82f, 220f).Turned(0f, 35f));
        // The hull has begun to narrow here: its girth is about 0.88, which puts the deck near 72,
        // so this battery sits lower than the first.
        ShapeBattery(b.At(0f, 74f, 330f).Turned(5f, -20f));
        b.Mirrored().Colored(Weathered(Dark)).At(120f, 0f, 250f).Box(30f, 40f, 150f, 8f);
    }

    private static void ShapeStern(MeshBuilder b)
    {
        const int Frames = 12;
        const float End = Frames * FrameSpacing;
        ShapeHull(b, Frames, _ => 1f, frame => frame / 5f - 0.05f);

        // The middle engine has been blown out, which leaves a way through.
        b.At(0f, 0f, End).Colored(Weathered(Dark)).Loft([Section.At(0f, 0.6f, 0.7f), Section.At(0f, 1.06f, 1.06f),
            Section.At(30f, 0.95f, 0.95f), Section.At(30f, 0.6f, 0.7f), Section.At(0f, 0.6f, 0.7f)], capped: false);
        // The origin of the two outer engines is the middle of their casing, which runs from -100
        // to 100 along z; the parts below are placed from there.
        MeshBuilder engine = b.Mirrored().At(150f, 0f, End - 70f);
        engine.Colored(Weathered(Slate)).Cylinder(52f, 200f, 10, 14f);
        // The nozzle's profile, in pairs of radius and z, starts where the casing ends at 100,
        // flares to 52 at 160, and returns inside to its first point to close the wall.
        engine.Colored(Char).Lathe(10, 30f, 100f, 52f, 160f, 46f, 160f, 22f, 104f, 30f, 100f);
        engine.Glowing(Ember * 0.7f).At(0f, 0f, 102f).Cylinder(22f, 4f, 10);
        engine.Colored(Rust).At(0f, 0f, -30f).Cylinder(54f, 22f, 10);

        b.Colored(Weathered(Slate)).At(0f, 100f, 330f).Box(100f, 44f, 210f, 14f);
        b.Colored(Weathered(Paint)).At(0f, 150f, 350f).Turned(-10f, 0f).Box(46f, 90f, 80f, 9f);
        b.Colored(Weathered(Paint)).At(0f, 200f, 335f).Box(124f, 28f, 66f, 9f);
        // The two bands are 2 larger than the block above in width or in length, so they stand out
        // by 1 on those faces. The lamps below are longer still, 69 against 68, to show through
        // the band.
        b.Colored(Char).At(0f, 202f, 335f).Box(126f, 6f, 50f).Box(104f, 6f, 68f);
        b.Glowing(Ember).At(30f, 202f, 335f).Row(2, -52f, 0f, 0f).Box(12f, 4f, 69f);
        b.Colored(Dark).Tube(2.5f, 4, new(20f, 210f, 345f), new(22f, 270f, 350f), new(50f, 300f, 330f));
    }

    private static void ShapeBattery(MeshBuilder b)
    {
        b.Colored(Weathered(Slate)).At(0f, 10f, 0f).Box(52f, 26f, 56f, 9f);
        // The first move sets the pivot, the turn raises the barrels about it, and the second move
        // slides them out along their own axis. Swapping these steps would swing them about the
        // wrong point.
        b.Colored(Dark).Mirrored().At(11f, 14f, 20f).Turned(-14f, 0f).At(0f, 0f, 40f).Cylinder(4.5f, 84f, 6);
    }

    /// <param name="girth">The size of each frame, as a share of the widest.</param>
    /// <param name="plated">The share of the plates behind each frame that are still there.</param>
    private static void ShapeHull(MeshBuilder b, int frames, Func<int, float> girth, Func<int, float> plated)
    {
        // The side index wraps round, so side + 1 is valid for the last side. Inset scales towards
        // the z axis, where 1 is the hull's nominal skin.
        Vector3 Point(int frame, int side, float inset = 1f) =>
            (Section[side % Section.Length] * girth(frame) * inset).WithZ(frame * FrameSpacing);
        Vector3[] Plate(int frame, int side, float inset) =>
        [
            Point(frame, side, inset), Point(frame, side + 1, inset),
            Point(frame + 1, side + 1, inset), Point(frame + 1, side, inset),
        ];
        // At 0.92 the steel lies under the plates, whose inner face is at 0.95.
        Vector3 Joint(int frame, int side) => Point(frame, side, 0.92f);
        MeshBuilder steel = b.Colored(Weathered(Dark));

        for (int frame = 0; frame < frames; frame++)
        for (int side = 0; side < Section.Length; side++)
        {
            // One number decides both the ring and the plate, and it depends only on its indices,
            // so a hull comes out the same each time. The cap of 0.93 leaves gaps even where
            // plating is asked for in full.
            float luck = Noise.Cell(frame, side, frames), whole = MathF.Min(plated(frame), 0.93f);
            // Only the ring at the tear is broken, with segments where luck is above 0.4. Steel is
            // laid before the plate test, so frames remain where plates are lost.
            if (frame > 0 || luck > 0.4f) steel.Tube(5f, 4, Joint(frame, side), Joint(frame, side + 1));
            if (luck > whole) continue;

            Color paint = frame is 7 or 9 ? Color.Hex(0xC04828) : side % 7 == 3 ? Slate : Paint;
            // Plates are more charred where fewer survive: a share of 0.15 with luck 0.1 gives
            // 0.35 + 0.15 - 0.02 = 0.48 of the paint. Luck also lifts the outer face by up to
            // 0.035, which makes the skin uneven.
            b.Colored(Weathered(Maths.Lerp(Char, paint, 0.35f + whole - 0.2f * luck)))
                .Loft(Plate(frame, side, 0.95f), Plate(frame, side, 1f + 0.035f * luck));
        }

        // The stringers stick out of the tear, bent and still hot.
        for (int side = 0; side < Section.Length; side += 2)
        {
            Vector3 root = Joint(0, side);
            // The bent end goes outward by up to 0.3 of its distance from the axis, and back out
            // of the tear by up to 50.
            Vector3 tip = root * (1f + 0.3f * Noise.Cell(side)) - Vector3.Forward * 50f * Noise.Cell(side, 1);
            steel.Tube(4f, 4, [.. Enumerable.Range(0, frames + 1).Select(frame => Joint(frame, side))]);
            // The colour goes from Ember with alpha 0 at the tip to Char at 22 away from it.
            b.Colored((p, _) => Maths.Lerp(Ember.WithAlpha(0f), Char, Vector3.Distance(p, tip) / 22f))
                .Tube(4f, 4, root, tip - Vector3.Forward * 12f);
        }
    }
}
