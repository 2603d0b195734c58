namespace Varnu.Content;

/// <summary>Engine flames.</summary>
public static class Flames
{
    /// <summary>A plume with a hot core and shock diamonds, 1 long along +x and 1 in radius.</summary>
    public static readonly Mesh Mesh = MeshBuilder.Make("flame", b =>
    {
        MeshBuilder plume = b.Turned(0f, 90f).Smooth(80f);
        plume.Colored((p, _) => Fading(p.X, 1f, 0.8f)).Lathe(10, 0.8f, 0f, 0.92f, 0.08f, 0.78f, 0.3f, 0.48f, 0.62f, 0.05f, 1f);
        plume.Colored((p, _) => Fading(p.X, 0.62f, 1f))
            .Lathe(8, 0.62f, 0f, 0.36f, 0.1f, 0.54f, 0.17f, 0.26f, 0.27f, 0.4f, 0.34f, 0.16f, 0.44f, 0.02f, 0.62f);
    });

    /// <summary>A flame's material; its colour is the tint.</summary>
    public static Material Material(Color tint) => new(Shading.Additive) { Color = tint * 1.25f, EdgeFade = -0.55f };

    /// <summary>A flame on a nozzle. Its x scale is its length.</summary>
    public static SceneObject At(Nozzle nozzle, Color tint, float length, string name = "Flame") =>
        new SceneObject(name) { LocalRotation = Nozzle.Aft, Scale = new Vector3(length, nozzle.Radius, nozzle.Radius) }
            .At(nozzle.Position).With(new MeshVisual { Mesh = Mesh, Material = Material(tint) });

    private static Color Fading(float along, float length, float strength) =>
        Color.White.WithAlpha(strength * MathF.Pow(1f - Maths.Saturate(along / length), 1.5f));
}
