/*
 * Draws two poses of a glove, each as a left and right mesh. Pair runs the same Draw twice, with x
 * negated for the left hand, and Draw lays out palm, cuff, four fingers and thumb, leaving each
 * digit to Finger. Only the forefinger and the thumb's tip differ between the poses.
 */
namespace Varnu.Content;

/// <summary>A pilot's gloves, in metres. They are right hands, pointing along z; the left ones are their mirror images.</summary>
internal static class HandModels
{
    /// <summary>
    /// The right hand's value. HeadsetRig negates x for the left and puts the touch collider here,
    /// so the drawn finger and the point that touches stay together.
    /// </summary>
    public static readonly Vector3 Fingertip = new(-0.012f, 0.012f, 0.055f);
    public static readonly Material Glove = new(Shading.Lit) { Gloss = 0.35f, Emission = Color.Hex(0x0A0D12) };

    private static readonly Color Cloth = Color.Hex(0x39424F), Armour = Color.Hex(0xE89A30), Cuff = Color.Hex(0x2A3444);

    /// <summary>By <see cref="Hand"/>: the forefinger stretched out.</summary>
    public static readonly Mesh[] Open = Pair("open hand", gripping: false);

    /// <summary>
    /// Indexed like the open pair, left before right; that order must match the values of Hand.
    /// </summary>
    public static readonly Mesh[] Gripping = Pair("gripping hand", gripping: true);

    private static Mesh[] Pair(string name, bool gripping) =>
    [
        MeshBuilder.Make($"left {name}", b => Draw(b.Scaled(-1f, 1f, 1f), gripping)),
        MeshBuilder.Make($"right {name}", b => Draw(b, gripping)),
    ];

    // The hand stands on its edge, as it does around a controller: the back to the right, the thumb on top.
    private static void Draw(MeshBuilder b, bool gripping)
    {
        MeshBuilder cloth = b.Colored(Cloth).Smooth(70f);
        cloth.At(0.014f, -0.02f, -0.078f).Turned(0f, -12f).Box(0.032f, 0.084f, 0.088f, 0.011f);
        b.Colored(Armour).At(0.033f, -0.02f, -0.076f).Turned(0f, -12f).Box(0.009f, 0.062f, 0.06f, 0.004f);

        // Squeezed to 0.8 in x, which makes the round cuff oval like a wrist.
        MeshBuilder wrist = b.At(0.026f, -0.024f, -0.145f).Turned(-6f, -12f).Scaled(0.8f, 1f, 1f);
        wrist.Colored(Cuff).Smooth().Cylinder(0.038f, 0.06f, 12, 0.006f);
        wrist.Glowing(Theme.Cyan).Cylinder(0.0395f, 0.005f);

        for (int finger = 0; finger < 4; finger++)
        {
            // Each finger lies 0.021 below the last and bends 6% sooner: the fourth has y -0.051
            // and reach 0.82. The forefinger's y must equal that of Fingertip, or the open finger
            // ends askew.
            float y = 0.012f - 0.021f * finger, reach = 1f - 0.06f * finger;
            Vector3 knuckle = new(0.006f, y, -0.038f);
            Vector3[] joints = finger == 0 && !gripping
                ? [knuckle, new(-0.002f, y, 0.002f), new(-0.008f, y, 0.03f), Fingertip]
                : [knuckle, new(-0.006f, y, -0.038f + 0.04f * reach), new(-0.032f, y, -0.004f), new(-0.044f, y, -0.028f)];
            Finger(b, joints, 0.0098f);
        }

        Finger(b, [new(0.004f, 0.006f, -0.104f), new(-0.016f, 0.028f, -0.076f),
            new(-0.028f, 0.034f, gripping ? -0.04f : -0.034f)], 0.012f);
    }

    private static void Finger(MeshBuilder b, Vector3[] joints, float radius)
    {
        b.Colored(Cloth).Smooth(70f).Tube(radius, 8, joints);
        // The balls cover the tube's ends, and the larger one forms the knuckle: 0.0137 against a
        // finger radius of 0.0098.
        b.Colored(Armour).Smooth().At(joints[0]).Sphere(radius * 1.4f, 12);
        b.Colored(Cloth).Smooth().At(joints[^1]).Sphere(radius * 1.05f, 12);
    }
}
