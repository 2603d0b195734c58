namespace Varnu.Content;

/// <summary>
/// A kind of planet. Day, night and the shadow on its rings are worked into the vertices, since the fill and rim lights that
/// suit a ship would make a world look like a toy.
/// </summary>
/// <param name="Air">The colour of the atmosphere's rim; its alpha is the strength.</param>
public sealed record Planet(Texture Surface, Color Air)
{
    private const int Segments = 80;
    private const float RingsFrom = 1.3f;
    private const float RingsTo = 2.3f;

    private static readonly Color Dusk = Color.Hex(0x8C8490);

    /// <summary>Bands from the inner edge to the outer, along y.</summary>
    public Texture? Rings { get; init; }

    /// <summary>The light on the side away from the sun.</summary>
    public Color Night { get; init; } = Color.Hex(0x121828);

    /// <summary>Pitch, yaw and roll of its axis.</summary>
    public Vector3 Tilt { get; init; } = new(-16f, 0f, 20f);

    /// <summary>The planet, lit by a sky's sun. Move it as you like, but turn it only by <see cref="Tilt"/>.</summary>
    public SceneObject Build(float radius, Skyscape sky)
    {
        Quaternion tilt = Quaternion.FromAngles(Tilt);
        Vector3 toSun = sky.ToSun.Unit;
        SceneObject planet = new SceneObject("Planet").Scaled(radius).With(new MeshVisual
        {
            Mesh = MeshBuilder.Make("globe",
                b => b.Turned(tilt).Smooth().Colored((p, _) => Daylight(Vector3.Dot(p, toSun))).Sphere(1f, Segments)),
            Material = new Material(Shading.Unlit) { Texture = Surface, Color = sky.Sunlight },
        });

        if (Air.A > 0f) planet.Holding(Atmosphere.Around(Air, toSun));
        if (Rings is not null) planet.Holding(new SceneObject("Rings").With(RingsVisual(tilt, toSun)));
        return planet;
    }

    private Color Daylight(float sunHeight) =>
        Maths.Lerp(Night, Maths.Lerp(Dusk, Color.White, sunHeight * 1.5f), Maths.Ease(-0.18f, 0.32f, sunHeight));

    private MeshVisual RingsVisual(Quaternion tilt, Vector3 toSun)
    {
        Color Lit(Vector3 point, Vector3 _)
        {
            float behind = MathF.Min(Vector3.Dot(point, toSun), 0f);
            return Maths.Lerp(Night * 1.5f, Color.White, Maths.Ease(0.9f, 1.08f, (point - toSun * behind).Length()));
        }

        return new MeshVisual
        {
            Mesh = MeshBuilder.Make("rings", b => b.Turned(tilt).Upright().Colored(Lit)
                .Sheet(128, 6, (u, v) => (Outlines.Toward(u * 360f) * float.Lerp(RingsFrom, RingsTo, v)).WithZ(0f))),
            Material = new Material(Shading.Transparent) { Texture = Rings, TwoSided = true },
        };
    }
}
