/*
 * Builds the lines, sparks and sound of the ship's devices under one root and hands them to a
 * DeviceBeams. Each line starts disabled and the sparks do not play on enabling, so nothing shows
 * until something switches it on.
 */
namespace Varnu.Content;

/// <summary>The scanner's green fan and the drill's white-hot ray.</summary>
internal static class DeviceBeamsLook
{
    private const int ScannerRays = 4;

    private static readonly Material Light = new(Shading.Additive);

    public static DeviceBeams Build()
    {
        var root = new SceneObject("DeviceBeams") { Layer = Layers.Effects };
        // Adds the line to the shared root, so all the beams live on one object.
        LineVisual Beam(float width, Gradient colors) =>
            root.Add(new LineVisual { Material = Light, Width = width, Colors = colors, Enabled = false });

        var fan = new Gradient(new Color(0.5f, 1.6f, 1f, 0.8f), new Color(0.2f, 1f, 0.6f, 0.45f));
        Particles sparks = new SceneObject("Sparks", root) { Layer = Layers.Effects }.Add(new Particles
        {
            Material = Light,
            PlaysOnEnable = false,
            Loops = true,
            Rate = 90f,
            Shape = EmitterShape.Cone,
            ConeAngle = 70f,
            Radius = 1.5f,
            Speed = (25f, 70f),
            Lifetime = (0.3f, 0.9f),
            Size = (0.6f, 1.4f),
            Stretch = 0.06f,
            Colors = new Color(2.2f, 1.3f, 0.5f),
        });

        // The drill is two lines: a wide orange one, 4 across, and a thin, nearly white core of
        // 1.2. Being additive, they brighten each other where they overlap.
        return new DeviceBeams(
            [.. Enumerable.Range(0, ScannerRays).Select(_ => Beam(1f, fan))],
            [Beam(4f, new Color(1.4f, 0.55f, 0.1f, 0.7f)), Beam(1.2f, new Color(2.2f, 2f, 1.5f))],
            sparks,
            root.Add(new SoundSource(Sounds.Beam)));
    }
}
