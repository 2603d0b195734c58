namespace Varnu.Content;

/// <summary>The glow along a planet's outline: a flat ring that keeps itself between the planet and the viewer.</summary>
public sealed class Atmosphere : Behaviour
{
    /// <summary>Distances from the middle, with the outline at 1, and the glow at each.</summary>
    private static readonly Vector2[] Profile =
        Outlines.Of(0.6f, 0f, 0.82f, 0.1f, 0.93f, 0.3f, 0.98f, 0.58f, 1f, 0.95f, 1.012f, 0.55f, 1.035f, 0.18f, 1.09f, 0f);

    private static readonly Mesh Halo = MeshBuilder.Make("atmosphere", b => b.Colored(GlowAt).Sheet(80, Profile.Length - 1,
        (u, v) => (Outlines.Toward(u * 360f) * Profile[(int)MathF.Round(v * (Profile.Length - 1))].X).WithZ(0f)));

    private Vector3 toSun;

    /// <summary>Make it the child of a globe of radius 1.</summary>
    public static SceneObject Around(Color air, Vector3 toSun) => new SceneObject("Atmosphere").With(
        new MeshVisual { Mesh = Halo, Material = new Material(Shading.Additive) { Color = air, TwoSided = true } },
        new Atmosphere { toSun = toSun });

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } viewer || Object.Parent is not { } globe) return;

        Vector3 eye = globe.ToLocal(viewer.Object.Position);
        float distance = MathF.Max(eye.Length(), 1.02f);
        Object.LocalPosition = eye.Unit * 1.01f;
        Object.LocalRotation = Quaternion.Facing(eye, toSun);
        Object.Scale = new Vector3((distance - 1.01f) / MathF.Sqrt(distance * distance - 1f));
    }

    // The ring's top is turned toward the sun.
    private static Color GlowAt(Vector3 point, Vector3 normal) => Color.White.WithAlpha(
        Profile.MinBy(step => MathF.Abs(step.X - point.Length())).Y * (0.12f + 0.88f * Maths.Ease(-0.65f, 0.55f, point.Y)));
}
