/*
 * Builds what a seated pilot sees up close: the cabin as one fixed mesh, and the stick and
 * throttle as meshes with origins of their own, so that they can be posed apart from it. The
 * cabin's callback passes one MeshBuilder through four methods, which each add shapes. They rely
 * on a builder call leaving its own builder unchanged, so that a frame such as the desk's serves
 * several parts. Static fields are initialised from top to bottom, so the pose and colours must
 * stay above the meshes that read them.
 */
namespace Varnu.Content;

/// <summary>The cockpit's shapes, in metres about the pilot's eyes. Nothing in it reaches into the view of the HUD.</summary>
internal static class CockpitModel
{
    /// <summary>The desk before the pilot, read along its z axis.</summary>
    public static readonly Pose Desk = new(new Vector3(0f, -0.41f, 0.6f), Quaternion.FromAngles(42f, 0f, 0f));

    public static readonly Material Metal = new(Shading.Lit) { Gloss = 0.4f, Emission = Color.Hex(0x04070C) };

    private static readonly Color Dark = Color.Hex(0x1E2632), Steel = Color.Hex(0x4C586A), Shell = Color.Hex(0x8C98A8);

    public static readonly Mesh Cabin = MeshBuilder.Make("cockpit", b =>
    {
        Dashboard(b);
        Consoles(b.Mirrored());
        Canopy(b);
        Seat(b);
    });

    /// <summary>Stands on its pivot.</summary>
    public static readonly Mesh Stick = MeshBuilder.Make("flight stick", b =>
    {
        b.Colored(Dark).Upright().Smooth().Lathe(12, 0.05f, 0f, 0.042f, 0.014f, 0.03f, 0.02f, 0.028f, 0.034f, 0.012f, 0.045f);
        // Upright turns the z axis to point up, so the 0.05 here is a height: the shaft bridges
        // the base, which ends at 0.045, and the grip, which starts at 0.07.
        b.Colored(Shell).Upright().At(0f, 0f, 0.05f).Smooth().Cylinder(0.009f, 0.05f);
        // Every part of the grip hangs on this tilted frame, so a change here moves head and
        // buttons along with it.
        MeshBuilder grip = b.At(0f, 0.07f, 0f).Turned(10f, 0f);
        grip.Colored(Steel).Upright().Smooth()
            .Lathe(10, 0f, 0f, 0.03f, 0f, 0.018f, 0.012f, 0.021f, 0.05f, 0.017f, 0.09f, 0f, 0.09f);
        grip.Colored(Dark).At(0f, 0.1f, 0.004f).Turned(-25f, 0f).Box(0.044f, 0.03f, 0.052f, 0.008f);
        grip.Glowing(Theme.Danger).At(0f, 0.113f, -0.01f).Sphere(0.008f, 8);
        grip.Glowing(Theme.Amber).At(0f, 0.075f, 0.024f).Box(0.01f, 0.022f, 0.008f);
    });

    /// <summary>About its grip.</summary>
    public static readonly Mesh Lever = MeshBuilder.Make("throttle", b =>
    {
        // The arm reaches up to y -0.005, inside the grip's underside at -0.02, so no gap shows
        // between them.
        b.Colored(Shell).At(0f, -0.05f, 0f).Box(0.012f, 0.09f, 0.024f, 0.003f);
        b.Colored(Steel).Box(0.085f, 0.04f, 0.055f, 0.012f);
        b.Glowing(Theme.Amber).At(0f, 0.02f, 0f).Box(0.05f, 0.003f, 0.008f);
    });

    private static void Dashboard(MeshBuilder b)
    {
        MeshBuilder desk = b.At(Desk.Position).Turned(Desk.Rotation);
        Vector2[] face = Outlines.Symmetric(0.36f, 0.125f, 0.47f, 0.05f, 0.47f, -0.08f, 0.38f, -0.125f);
        desk.Colored(Steel).At(0f, 0f, 0.064f).Extrude(face, 0.12f, 0.012f);
        // Shrinking the same outline leaves a steel rim: the top edge falls from 0.125 to 0.11,
        // and the light strip at 0.118 lies in between.
        desk.Colored(Dark).At(0f, 0f, 0.006f).Extrude([.. face.Select(p => p * new Vector2(0.95f, 0.88f))], 0.008f);
        desk.Glowing(Theme.Cyan * 0.8f).At(0f, 0.118f, 0.002f).Box(0.68f, 0.003f, 0.004f);

        // The nose, which tells the pilot where the ship points.
        Vector2[] section = Outlines.Symmetric(0.3f, 0f, 0.56f, -0.1f, 0.62f, -0.5f);
        b.Colored(Dark).Loft(section.At(0.74f, lift: -0.335f), section.At(1.1f, 0.95f, lift: -0.47f));
        // Starts from the very section at which the dark part ends; change both together or the
        // nose splits at z 1.1.
        b.Colored(Shell).Loft(section.At(1.1f, 0.95f, lift: -0.47f), section.At(2.4f, 0.6f, 0.7f, -1.02f),
            section.At(3.6f, 0.1f, 0.2f, -1.6f));
    }

    private static void Consoles(MeshBuilder sides)
    {
        sides.Colored(Steel).At(0.35f, -0.73f, 0.12f).Box(0.3f, 0.34f, 0.9f, 0.025f);
        sides.Colored(Dark).At(0.35f, -0.56f, 0.14f).Box(0.24f, 0.008f, 0.78f, 0.003f);
        sides.Glowing(Theme.Cyan * 0.7f).At(0.212f, -0.567f, 0.12f).Box(0.004f, 0.004f, 0.8f);
        sides.Colored(Shell).At(0.44f, -0.55f, 0.02f).Row(5, 0f, 0f, 0.04f).Turned(20f, 0f).Box(0.008f, 0.026f, 0.008f);
        // Same start in z and same step as the row of switches above, which puts one lamp beside
        // each switch.
        sides.Glowing(Theme.Good * 0.8f).At(0.415f, -0.555f, 0.02f).Row(5, 0f, 0f, 0.04f).Box(0.008f, 0.003f, 0.008f);

        sides.Colored(Dark).At(0.6f, -0.66f, 0.1f).Turned(0f, 0f, -14f).Box(0.08f, 0.62f, 1.7f, 0.015f);
        sides.Colored(Steel).At(0.555f, -0.62f, -0.5f).Row(5, 0f, 0f, 0.28f).Turned(0f, 0f, -14f).Box(0.04f, 0.5f, 0.04f, 0.01f);
        // Spans x from -0.01 to 0.61, so the floor and its mirror image overlap by 2 cm in the
        // middle and leave no slit.
        sides.Colored(Dark).At(0.3f, -1f, 0.2f).Box(0.62f, 0.06f, 1.9f);
        sides.Colored(Dark).At(0.3f, -0.75f, 0.85f).Box(0.62f, 0.55f, 0.06f);
    }

    private static void Canopy(MeshBuilder b)
    {
        MeshBuilder sides = b.Mirrored();
        Vector3[] sill =
            [new(0.36f, -0.36f, 0.82f), new(0.66f, -0.35f, 0.62f), new(0.69f, -0.34f, 0f), new(0.62f, -0.32f, -0.72f)];
        // Starts at the sill's second point and ends at x 0, where the mirrored half meets it
        // overhead.
        Vector3[] bow = [new(0.66f, -0.35f, 0.62f), new(0.62f, 0.02f, 0.56f), new(0.42f, 0.33f, 0.48f), new(0f, 0.41f, 0.46f)];
        sides.Colored(Shell).Tube(0.03f, 6, sill);
        sides.Colored(Steel).Tube(0.022f, 6, bow);
        // The eyes are the origin, so scaling pulls the line towards them: at the top, 0.616 m
        // away, by 2 cm, which brings it to the inner face of the 2.2 cm tube.
        sides.Glowing(Theme.Cyan * 0.7f).Tube(0.003f, 4, [.. bow.Select(p => p * 0.968f)]);
        sides.Colored(Steel).Tube(0.018f, 6, bow[2], new Vector3(0.42f, 0.4f, -0.1f), new Vector3(0.36f, 0.3f, -0.72f));
    }

    private static void Seat(MeshBuilder b)
    {
        // The seat straddles x 0 and is drawn with the plain builder, as mirroring would double
        // it.
        b.Colored(Steel).At(0f, -0.3f, -0.75f).Extrude(Outlines.Symmetric(0.38f, 0.66f, 0.66f, 0f, 0.56f, -0.72f), 0.08f, 0.02f);
        b.Colored(Dark).At(0f, -0.78f, -0.08f).Box(0.42f, 0.12f, 0.5f, 0.04f);
        b.Colored(Dark).At(0f, -0.42f, -0.38f).Turned(-10f, 0f).Box(0.46f, 0.7f, 0.12f, 0.04f);
        b.Colored(Dark).At(0f, 0.04f, -0.44f).Box(0.26f, 0.22f, 0.1f, 0.035f);
    }
}
