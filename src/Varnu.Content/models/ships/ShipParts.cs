namespace Varnu.Content;

/// <summary>A cut through a fuselage, and the coats of the stretch that follows it.</summary>
/// <param name="Coats">
/// Six letters for the bands from the spine down to the keel: Hull, Accent, Dark armour, Vent, Glass or Warning stripes.
/// </param>
public readonly record struct Bulkhead(float Z, float HalfWidth, float HalfHeight, float Lift = 0f, string Coats = "HHHDDD");

/// <summary>A cut through a wing, and the coats of the stretch that follows it.</summary>
/// <param name="Coats">Three letters, as for a <see cref="Bulkhead"/>: leading edge, middle, trailing edge.</param>
public readonly record struct Rib(float X, float Y, float Front, float Back, float Thickness, string Coats = "DHH");

/// <summary>The parts that ships are put together from. All point along +z.</summary>
public static class ShipParts
{
    public static readonly Color Gunmetal = Color.Hex(0x3C424C);
    public static readonly Color Steel = Color.Hex(0x8C949F);
    public static readonly Color Soot = Color.Hex(0x15181D);
    public static readonly Color RunningLight = Color.Hex(0x9CE8FF);

    /// <summary>A section with a sharp chine.</summary>
    public static readonly Vector2[] Sleek = Outlines.Symmetric(0.3f, 1f, 0.7f, 0.62f, 1f, 0f, 0.7f, -0.7f, 0.3f, -1f);

    /// <summary>A section with slab sides.</summary>
    public static readonly Vector2[] Boxy = Outlines.Symmetric(0.5f, 1f, 0.9f, 0.62f, 1f, -0.1f, 0.9f, -0.65f, 0.55f, -1f);

    private static readonly Color Core = Color.Hex(0xFFFBF0);

    extension(MeshBuilder b)
    {
        public MeshBuilder Fuselage(Vector2[] section, params Bulkhead[] frames) =>
            b.Coated(Coat.Armor).Smooth(24f).Loft([.. frames.Select(f => section.At(f.Z, f.HalfWidth, f.HalfHeight, f.Lift))],
                capped: true, (frame, side) => CoatFor(frames[frame].Coats[side <= 4 ? side + 1 : 9 - side]));

        public MeshBuilder Wing(params Rib[] ribs) =>
            b.Coated(Coat.Armor).Loft([.. ribs.Select(Aerofoil)], capped: true,
                (rib, side) => CoatFor(ribs[rib].Coats[Math.Min(side, 5 - side)]));

        /// <summary>A framed bubble that stands on the pen's place.</summary>
        public MeshBuilder Canopy(float length, float halfWidth, float height) => b.Fuselage(Sleek,
            new(length * 0.5f, halfWidth * 0.3f, height * 0.1f, -height * 0.15f, "GGGDDD"),
            new(length * 0.16f, halfWidth * 0.92f, height * 0.85f, 0f, "GGGDDD"),
            new(length * -0.22f, halfWidth, height, 0f, "DDDDDD"),
            new(length * -0.28f, halfWidth, height, 0f, "AHHDDD"),
            new(length * -0.75f, halfWidth * 0.55f, height * 0.45f));

        /// <summary>A petalled bell with a glowing throat; its mouth is at the pen's place.</summary>
        public void Nozzle(float radius)
        {
            MeshBuilder bell = b.Scaled(radius);
            bell.Colored(Gunmetal).Smooth(35f).Lathe(12, 1f, 1.9f, 1.22f, 1.5f, 1.22f, 1.2f, 1.05f, 1.1f, 0.92f, 0.1f, 0.84f,
                0.1f);
            bell.Around(Vector3.UnitZ, 8).Colored(Steel).At(0f, 1.06f, 0.5f).Turned(-10f, 0f).Box(0.66f, 0.1f, 1.05f);
            bell.Glowing(Core * 0.16f).Lathe(12, 0.85f, 0.11f, 0.5f, 0.09f);
            bell.Glowing(Core * 0.8f).Lathe(12, 0.51f, 0.1f, 0f, -0.1f);
        }

        /// <summary>A cannon whose muzzle is at the pen's place.</summary>
        public void Gun(float length)
        {
            b.Colored(Steel).Smooth().Lathe(6, 0.13f, -0.5f, 0.13f, -length * 0.6f);
            b.Colored(Gunmetal).Lathe(6, 0f, -0.05f, 0.2f, 0f, 0.24f, -0.6f, 0.12f, -0.75f);
            b.Colored(Gunmetal).Lathe(6, 0.12f, -length * 0.38f, 0.26f, -length * 0.42f, 0.26f, -length * 0.65f);
            b.Glowing(RunningLight).Lathe(6, 0.28f, -length * 0.47f, 0.28f, -length * 0.5f);
            b.Coated(Coat.Armor).At(0f, 0f, -length * 0.8f).Box(0.7f, 0.66f, length * 0.45f, 0.14f);
        }

        /// <summary>A torpedo tube whose mouth is at the pen's place.</summary>
        public void Launcher()
        {
            b.Fuselage(Boxy, new(0f, 0.5f, 0.45f, 0f, "WWWWWW"), new(-0.5f, 0.58f, 0.52f, 0f, "DDDDDD"),
                new(-3f, 0.58f, 0.52f, 0f, "DDDDDD"), new(-3.7f, 0.3f, 0.3f, 0.15f));
            b.Colored(Color.Hex(0xD8482C)).Smooth().Lathe(8, 0f, 0.55f, 0.22f, 0.3f, 0.32f, -0.02f);
        }

        /// <summary>A hollow scoop that opens forward at the pen's place.</summary>
        public void Intake(float width, float height)
        {
            Vector2[] mouth = Outlines.CutBox(width, height, height * 0.25f);
            b.Colored(Steel).Loft([mouth.At(-0.4f), mouth.At(0.25f), mouth.At(0.25f, 0.85f, 0.8f), mouth.At(0f, 0.8f, 0.75f)],
                capped: false);
            b.Colored(Soot).Extrude(mouth, 0.1f);
            b.Colored(Gunmetal).At(-width / 4f, 0f, 0.1f).Row(3, width / 4f, 0f, 0f).Box(0.07f, height * 0.8f, 0.2f);
        }

        /// <summary>A raised grille lying on a deck.</summary>
        public void Radiator(float width, float length) =>
            b.Coated(Coat.Vent).Upright().Loft(Outlines.CutBox(width, length, 0f).At(-0.3f),
                Outlines.CutBox(width - 0.2f, length - 0.2f, 0f).At(0.14f));

        public void Lamp(Color color, float width, float length) => b.Glowing(color).Box(width, 0.14f, length);

        public void Aerial(float height) => b.Colored(Steel).Turned(-115f, 0f).Lathe(4, 0.1f, 0f, 0.03f, height);
    }

    private static Vector3[] Aerofoil(Rib rib)
    {
        Vector3 Point(float back, float up) => new(rib.X, rib.Y + up * rib.Thickness / 2f, float.Lerp(rib.Front, rib.Back, back));
        return [Point(0f, 0f), Point(0.14f, 1f), Point(0.78f, 1f), Point(1f, 0f), Point(0.78f, -1f), Point(0.14f, -1f)];
    }

    private static Coat CoatFor(char letter) => letter switch
    {
        'H' => Coat.Hull,
        'A' => Coat.Accent,
        'D' => Coat.Armor,
        'V' => Coat.Vent,
        'G' => Coat.Glass,
        'W' => Coat.Hazard,
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "No coat has this letter."),
    };
}
