/*
 * Makes the templates of three drones that share a body and differ in lamp colour and tool. Drone
 * builds the mesh once, and its factory then puts together an object with that mesh, a shield
 * bubble and the script that moves it. The script is handed the bubble's AnimShield, so the bubble
 * has to exist first.
 */
namespace Varnu.Content;

/// <summary>The drones that circle a ship, known apart by their colour and their tool.</summary>
public static class Drones
{
    /// <summary>
    /// Shell and Frame stay above All, whose initialiser builds meshes that are painted with them.
    /// </summary>
    private static readonly Color Shell = Color.Hex(0xD3DAE3);
    private static readonly Color Frame = Color.Hex(0x39424F);

    /// <summary>The repair, shield and targeting drones.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Drone("RepairDrone", Color.Hex(0x60FF80),
            b => b.Mirrored().Tube(0.09f, 5, new(0.5f, 0f, 0.3f), new(0.8f, 0f, 1f), new(0.25f, 0f, 1.6f))),
        Drone("ShieldDrone", Hulls.ShieldColour, b => b.At(0f, 0f, 0.9f).Torus(0.6f, 0.1f, 12, 5)),
        Drone("TargetingDrone", Color.Hex(0xFF8030), b => b.At(0f, 0.8f, 0f).Upright().Cylinder(0.2f, 1.3f, 8)),
    ];

    private static Template Drone(string name, Color lamp, Action<MeshBuilder> tool)
    {
        Mesh mesh = MeshBuilder.Make(name, b =>
        {
            b.Colored(Shell).Scaled(1f, 1f, 0.8f).Sphere(0.7f, 8);
            b.Glowing(lamp).Torus(0.72f, 0.08f, 12, 4);
            b.Glowing(lamp).At(0f, -0.6f, 0f).Sphere(0.25f, 6);
            b.Colored(Frame).Mirrored().At(1.05f, 0f, -0.1f).Turned(0f, 20f).Box(0.7f, 0.9f, 0.12f, 0.04f);
            // The tool comes on top of the finished body, already in the frame's colour.
            tool(b.Colored(Frame));
        });

        return new Template(name, () =>
        {
            // Each drone gets a bubble of its own, as its script drives that one shield. The
            // repair arms reach 1.6 forward, so a longer tool would poke through the radius of
            // 1.7.
            SceneObject bubble = Effects.ShieldBubble(new Vector3(1.7f), lamp * 0.6f);
            return new SceneObject(name).Holding(bubble).With(new MeshVisual { Mesh = mesh },
                new NewRotateAroundPointScript1 { Rychlost = 50f, shield2 = bubble.Get<AnimShield>() });
        });
    }
}
