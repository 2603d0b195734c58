namespace Varnu.Content;

/// <summary>Motes that hang in space around the viewer and streak past with his speed.</summary>
public static class Dust
{
    private const float Streak = 0.055f;

    private static readonly Material Mote = new(Shading.Additive);
    private static readonly Gradient Twinkle =
        new(Color.White.WithAlpha(0f), Color.White, Color.White, Color.White.WithAlpha(0f));

    /// <summary>Make it a child of the camera. At the lowest quality only the few nearest specks are left.</summary>
    public static SceneObject Cloud()
    {
        SceneObject motes = Motes();
        return new SceneObject("Dust").Holding(motes, Specks()).With(QualitySwitcher.Showing(motes, fromQuality: 1));
    }

    private static SceneObject Specks() => new SceneObject("Specks").With(
        new Particles { Material = Mote, PlaysOnEnable = false, ColorOverLife = Gradient.White, StretchByViewer = Streak },
        new Infinite_Starfield { starDistance = 110f, starClipDistance = 40f, starSize = 0.3f });

    private static SceneObject Motes() => new SceneObject("Motes").At(0f, 0f, 120f).With(new Particles
    {
        Material = Mote,
        Loops = true,
        Prewarmed = true,
        Rate = 110f,
        Capacity = 300,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(220f, 130f, 240f),
        Lifetime = (2f, 2.7f),
        Speed = (-0.6f, 0.6f),
        Size = (0.22f, 0.5f),
        Colors = new Gradient(Color.Hex(0x9CC0F0, 0.45f), Color.Hex(0xFFF0DC, 0.7f)),
        ColorOverLife = Twinkle,
        StretchByViewer = Streak,
    });
}
