/*
 * Puts together the short-lived objects and particle systems of combat. The templates wrap
 * factories, so a fresh object is built for each use while the materials, meshes and curves above
 * them are shared. Hits and blasts go through Burst, which stacks layers from Single and Sparks;
 * Explosion nests a flash and a shock ring and adds fire, debris and light. ShieldBubble, Grinding
 * and Exhaust return parts for other objects to carry.
 */
namespace Varnu.Content;

/// <summary>What is seen and heard when something fires, is hit or blows up.</summary>
public static class Effects
{
    private static readonly Material Soft = new(Shading.Additive);
    private static readonly Material Flare = new(Shading.Additive) { Texture = EffectArt.Flare };
    /// <summary>
    /// Shared by Burst and Explosion; the explosion tints a copy made with "with", so this one
    /// keeps its own colour.
    /// </summary>
    private static readonly Material Ring = new(Shading.Additive) { Texture = EffectArt.ShockRing, TwoSided = true };
    private static readonly Material Embers = new(Shading.Transparent) { Texture = EffectArt.Puff };
    private static readonly Material Smoke = new(Shading.Transparent) { Texture = EffectArt.Puff };
    private static readonly Material Shards = new(Shading.Transparent) { Texture = EffectArt.Shard };
    private static readonly Material Fire =
        new(Shading.Transparent) { Texture = EffectArt.Fireball, Color = Color.White * 1.35f };

    private static readonly Color Flame = Color.Hex(0xFF9A3C);
    private static readonly Color Spark = Color.Hex(0xFFD890) * 2f;
    /// <summary>
    /// The last stop has an alpha of 0, so sparks fade out instead of vanishing at the end of their
    /// life.
    /// </summary>
    private static readonly Gradient Cooling = new(Color.White, Color.Hex(0xFFB070), Color.Hex(0xFF4010, 0f));
    /// <summary>
    /// Most of the growth comes early, 0.47 in the first step and 0.05 in the last, so a puff
    /// bursts open and then slows down.
    /// </summary>
    private static readonly Curve Swelling = new(0.15f, 0.62f, 0.85f, 0.95f, 1f);
    private static readonly Interval AnyRoll = (0f, 360f);

    /// <summary>
    /// The radius is 1, so the scale that ShieldBubble sets is the bubble's radii in units.
    /// </summary>
    private static readonly Mesh Globe = MeshBuilder.Make("shield", b => b.Smooth().Sphere(1f, 24));
    private static readonly Mesh Disc = MeshBuilder.Make("shock ring", b => b.Quad(1f, 1f));

    /// <summary>Rides on a gun's mount.</summary>
    public static Template MuzzleFlash { get; } = new("MuzzleFlash", () => Effect("MuzzleFlash").At(0f, 0f, 1.5f).With(
        new SpriteVisual { Material = Flare, Color = Color.Hex(0xFFD890) * 1.5f, Size = new Vector2(9f), Roll = 20f, Lift = 1f },
        new ZabeskScript()));

    /// <summary>Where a shot ends on anything but a ship, or a torpedo runs out.</summary>
    public static Template Blast { get; } = new("Blast", () => Burst(Flame, Sounds.Hit));

    /// <summary>
    /// The ordinary burst with ten shards added to the same object, so they start together with it.
    /// </summary>
    public static Template RockBlast { get; } = new("RockBlast", () => Burst(Flame, Sounds.SmallExplosion).With(Debris(10, 30f)));

    /// <summary>A hit on a ship, by the colour of the weapon.</summary>
    public static IReadOnlyList<Template> Hits { get; } =
        [.. Projectiles.Colours.Select(colour => new Template("Hit", () => Burst(colour, Sounds.Hit)))];

    /// <summary>The end of a ship, a turret or a dome.</summary>
    public static Template Explosion { get; } = new("Explosion", () => Effect("Explosion")
        .Holding(
            Effect("Zablesk").With(
                new SpriteVisual { Material = Flare, Color = Color.Hex(0xD0A060), Size = new(120f), Lift = 12f }),
            Effect("ShockRing").With(new MeshVisual { Mesh = Disc, Material = Ring with { Color = Color.Hex(0x9CD4FF) * 1.6f } },
                new ShockWave(diameter: 230f, seconds: 1.1f)))
        .With(
            new SpriteVisual { Material = Fire, Size = new Vector2(72f) },
            new Light { Color = Flame, Intensity = 4f, Range = 220f },
            new SoundSource(Sounds.Explosion) { Range = Earshot.Explosion },
            Fireballs(), Debris(18, 62f), Sparks(46, Spark, speed: 170f, life: 1.3f, size: 1.1f),
            new AnimBoom { blaster = true, fps = 14, size = new Vector2(0.9f, 1.15f), z = 4f, numboom = 1 }));

    /// <summary>A bubble of three radii, unseen until its <see cref="AnimShield"/> is asked.</summary>
    public static SceneObject ShieldBubble(Vector3 radii, Color colour) =>
        new SceneObject("Shield") { Layer = Layers.Effects, Scale = radii }.With(
            new MeshVisual
            {
                Mesh = Globe,
                Material = new Material(Shading.Additive)
                {
                    Texture = EffectArt.Honeycomb, TextureScale = new Vector2(4f, 2.5f), Color = colour * 3f, EdgeFade = 1.2f,
                },
            },
            new AnimShield());

    /// <summary>A steady shower for a hull that grinds along something; it is played by hand.</summary>
    public static Particles Grinding() => new()
    {
        Material = Soft, PlaysOnEnable = false, Loops = true, Rate = 220f, Capacity = 128, Radius = 0.6f, Stretch = 0.04f,
        Lifetime = (0.15f, 0.5f), Speed = (10f, 45f), Size = (0.25f, 0.5f), Colors = Spark, ColorOverLife = Cooling,
    };

    /// <summary>
    /// The bare object on the effects layer; whoever calls adds what is seen or heard.
    /// </summary>
    internal static SceneObject Effect(string name) => new(name) { Layer = Layers.Effects };

    /// <summary>
    /// The layers end one after another: flash at 0.16 seconds, ring at 0.22, puff at 0.45 and the
    /// last sparks at 0.55. The flash is drawn towards white to look hottest, while the sparks keep
    /// half of the doubled colour, so the weapon can still be told from them.
    /// </summary>
    private static SceneObject Burst(Color colour, Sound sound) => Effect("Burst").With(
        Single(Embers, colour * 1.3f, size: 19f, life: 0.45f, Swelling),
        Single(Flare, Maths.Lerp(colour, Color.White, 0.4f) * 1.4f, size: 28f, life: 0.16f, new Curve(0.8f, 1f, 0.5f)),
        Single(Ring, colour * 0.7f, size: 22f, life: 0.22f, Swelling),
        Sparks(14, Maths.Lerp(colour * 2f, Spark, 0.5f), speed: 75f, life: 0.55f, size: 0.55f),
        new SoundSource(sound) { Range = Earshot.Hit },
        new Legible(), new AudioBlast());

    /// <summary>
    /// One particle that stands in place. Its life sets how long it is seen, while Duration only
    /// covers the moment of its release. The random roll keeps repeated hits from looking alike.
    /// </summary>
    private static Particles Single(Material material, Color colour, float size, float life, Curve growth) => new()
    {
        Material = material, Bursts = [new(1)], Capacity = 1, Duration = 0.05f,
        Lifetime = life, Size = size, Roll = AnyRoll, Colors = colour, SizeOverLife = growth,
    };

    /// <summary>
    /// Capacity equals the count, so the whole burst fits. The arguments are upper limits, and each
    /// spark draws from a range below them: a speed of 75 gives 22.5 to 75, a life of 0.55 gives
    /// 0.22 to 0.55.
    /// </summary>
    private static Particles Sparks(int count, Color colour, float speed, float life, float size) => new()
    {
        Material = Soft, Bursts = [new(count)], Capacity = count, Duration = 0.05f, Radius = 1f, Drag = 2f, Stretch = 0.09f,
        Lifetime = (0.4f * life, life), Speed = (0.3f * speed, speed), Size = (0.6f * size, size),
        Colors = colour, ColorOverLife = Cooling,
    };

    /// <summary>
    /// Three bursts make the fire roll outwards instead of appearing at once. The first balls live
    /// at least 0.9 seconds and the last start at 0.3, so all 3 + 3 + 2 are alive together and
    /// Capacity must be at least 8. Duration has to outlast the last burst.
    /// </summary>
    private static Particles Fireballs() => new()
    {
        Material = Fire, Sheet = (EffectArt.FireColumns, EffectArt.FireRows), Capacity = 8, Duration = 0.4f,
        Bursts = [new(3, 0.04f), new(3, 0.14f), new(2, 0.3f)], Shape = EmitterShape.Shell, Radius = 11f, Drag = 2f,
        Lifetime = (0.9f, 1.5f), Speed = (14f, 34f), Size = (24f, 40f), Roll = AnyRoll, ColorOverLife = Gradient.White,
    };

    /// <summary>
    /// Shards leave at 0.35 to 1 times the speed, so 62 gives about 22 to 62 and they spread out in
    /// depth. They cool from flame to grey; the last two stops share a colour and differ only in
    /// alpha, which keeps the fading for the end.
    /// </summary>
    private static Particles Debris(int count, float speed) => new()
    {
        Material = Shards, Bursts = [new(count)], Capacity = count, Duration = 0.05f, Radius = 4f, Drag = 0.6f,
        Lifetime = (1.6f, 2.6f), Speed = (0.35f * speed, speed), Size = (1.5f, 4.5f), Roll = AnyRoll, Spin = (-420f, 420f),
        ColorOverLife = new(Flame * 2f, Color.Hex(0xB09080), Color.Hex(0x78808C), Color.Hex(0x606874), Color.Hex(0x606874, 0f)),
    };

    /// <summary>
    /// At 40 puffs a second that live up to 1.1 seconds, about 44 exist at once, just under the
    /// Capacity of 48. Raise them together, or the trail may break up.
    /// </summary>
    internal static Particles Exhaust() => new()
    {
        Material = Smoke, Loops = true, Rate = 40f, Capacity = 48, Radius = 0.3f, Lifetime = (0.7f, 1.1f), Speed = (0f, 2f),
        Size = (3f, 4.5f), Roll = AnyRoll, SizeOverLife = new Curve(0.3f, 0.8f, 1f),
        ColorOverLife =
            new(Flame.WithAlpha(0.6f), Color.Hex(0xB8BCC8, 0.3f), Color.Hex(0x9098A8, 0.15f), Color.Hex(0x9098A8, 0f)),
    };
}
