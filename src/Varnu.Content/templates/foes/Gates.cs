/*
 * Builds jump gates and warp-in points out of generated meshes, painted textures and particles.
 * The public gate methods differ only in the JumpClick they prepare; Build then sets that
 * component on a trigger in the opening and surrounds it with the frame, two swirling discs, a
 * lined throat and drifting motes. Ambush builds no gate: it places a point with a sound and
 * bursts, which a Jump_ship works together with the hidden enemy. Meshes and materials are static
 * and shared by the gates.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>Jump gates, and the points at which an enemy warps in.</summary>
public static class Gates
{
    /// <summary>The radius of the opening. The frame reaches half as far again.</summary>
    public const float Mouth = 56f;

    /// <summary>
    /// Static fields are initialised from top to bottom, and Lining below reads this colour, as do
    /// ShapeFrame and WhirlAt, which are handed over in initialisers. It has to stay above them.
    /// </summary>
    private static readonly Color Field = Color.Hex(0x8C6CFF);
    private static readonly Mesh FrameMesh = Stations.Shape("gate", ShapeFrame);
    /// <summary>
    /// The square is 118 units wide, so a radius of 1 in WhirlAt lies at 59, three units beyond
    /// Mouth, where the frame meets the edge of the field.
    /// </summary>
    private static readonly Mesh Disc = MeshBuilder.Make("gate field", b => b.Quad(2f * Mouth + 6f, 2f * Mouth + 6f));
    private static readonly Material Soft = new(Shading.Additive);

    /// <summary>The lining of the throat, made outward and turned inside out where it stands.</summary>
    private static readonly Mesh Throat = MeshBuilder.Make("gate throat", b => b.Lathe(36, Mouth + 1f, -7f, Mouth + 1f, 7f));
    private static readonly Mesh Glare = MeshBuilder.Make("gate glare", b => b.Quad(1.2f * Mouth, 1.2f * Mouth));
    private static readonly Material Lining = new(Shading.Additive)
    {
        Texture = SheetArt.Streams, Color = Maths.Lerp(Field, GuideLight, 0.5f) * 1.3f, TextureScale = new Vector2(3f, 1f),
    };
    private static readonly Material Heart = new(Shading.Additive) { Texture = EffectArt.Orb, Color = GuideLight * 0.55f };
    private static readonly Material Whirl = new(Shading.Transparent)
    {
        Texture = Painter.Shade("whirl", 256, 256, WhirlAt),
        Color = Color.White * 1.4f,
        TwoSided = true,
    };

    /// <summary>A gate to another point of the same map, which must lie clear of every gate's mouth.</summary>
    public static SceneObject Within(Pose mouth, Pose arrival) =>
        Build(mouth, new JumpClick { multakJump = true, jumpspawn = Point("Arrival", arrival) });

    /// <summary>A gate to another of the story's spaces.</summary>
    public static SceneObject ToSpace(Pose mouth, int space, Pose? arrival) =>
        Build(mouth, new JumpClick { jumptrigger = space, jumpspawn = arrival is { } pose ? Point("Arrival", pose) : null });

    /// <summary>Hides an enemy of the story until the player comes within a range of a point.</summary>
    public static SceneObject Ambush(Pose pose, SceneObject enemy, float range)
    {
        // The enemy is switched off before Jump_ship receives it, so it stays hidden until it is
        // activated again.
        enemy.Active = false;
        // The same four emitters are attached to the point and passed to Jump_ship. They don't
        // play on enable, so they wait to be started. A speed of 0 makes a single picture that
        // swells in place; the third is a spray of 60 sparks.
        Particles[] bursts = [Burst(EffectArt.Flare, 1, 150f, 0f), Burst(EffectArt.ShockRing, 1, 120f, 0f),
            Burst(null, 60, 2f, 170f), Burst(EffectArt.ShockRing, 1, 220f, 0f)];
        return Point("WarpIn", pose).With([.. bursts])
            .With(new SoundSource(Sounds.Thunder), new Jump_ship(enemy, bursts) { TriggerRange = range });
    }

    private static SceneObject Point(string name, Pose pose) =>
        new SceneObject(name) { LocalRotation = pose.Rotation }.At(pose.Position);

    private static SceneObject Build(Pose mouth, JumpClick jump)
    {
        SceneObject frame = Stations.Solid("Frame", FrameMesh);
        (frame.Tag, frame.Layer) = (Tags.Station, Layers.Scenery);

        // The trigger and the JumpClick share one object. The box is 89.6 units wide and high in
        // an opening 112 across, so a ship that skims the rim at the top or side can pass without
        // touching it.
        SceneObject opening = new SceneObject("Mouth") { Layer = Layers.Zone }.With(
            new BoxCollider(new Vector3(1.6f * Mouth, 1.6f * Mouth, 8f)) { IsTrigger = true },
            new SoundSource(Sounds.GateHum) { Range = Earshot.Machinery, PlayOnEnable = true },
            jump);
        // The discs lie two units apart and turn against each other, at 40 and -23 degrees a
        // second, so their arms keep crossing.
        return Point("Gate", mouth).Holding(frame, opening, Swirl(40f, 1f), Swirl(-23f, -1f), Lined(), Glow()).With(Motes(), new wtf());
    }

    // Light streams through the throat, in at the front and out at the back.
    private static SceneObject Lined() => Effects.Effect("Throat")
        .With(new MeshVisual { Mesh = Throat, Material = Lining }, new ReverseNormals2(), new AnimatedUVS { uvAnimationRate = new(0f, 0.6f) });

    private static SceneObject Glow() => Effects.Effect("Heart").With(new MeshVisual { Mesh = Glare, Material = Heart }, new Portal());

    private static SceneObject Swirl(float degreesPerSecond, float depth) => Effects.Effect("Field").At(0f, 0f, depth)
        .With(new MeshVisual { Mesh = Disc, Material = Whirl }, new Spinner(new Vector3(0f, 0f, degreesPerSecond)));

    /// <summary>
    /// A negative speed draws the motes from the ring towards the middle. They cover between 21.6
    /// and 54 units in their lifetime, so they die short of the centre, 56 away. At most about 47
    /// are alive at once (26 × 1.8), within the capacity of 64.
    /// </summary>
    private static Particles Motes() => new()
    {
        Material = Soft, IsLocal = true, Loops = true, Prewarmed = true, Rate = 26f, Capacity = 64, Shape = EmitterShape.Ring,
        Radius = Mouth, Lifetime = (1.2f, 1.8f), Speed = (-30f, -18f), Size = (1.2f, 2.4f), Stretch = 0.2f,
        Colors = GuideLight * 2f,
    };

    /// <summary>
    /// Copying Soft with its own picture leaves the shared material as it is. Speeds start at 30%
    /// of the given one, so 170 gives 51 to 170, and only moving particles are stretched.
    /// </summary>
    private static Particles Burst(Texture? picture, int count, float size, float speed) => new()
    {
        Material = Soft with { Texture = picture }, PlaysOnEnable = false, Bursts = [new(count)], Capacity = count,
        Duration = 0.05f, Lifetime = 0.7f, Speed = (0.3f * speed, speed), Size = size, Stretch = speed > 0f ? 0.1f : 0f,
        Colors = Field * 2f, SizeOverLife = new Curve(0.2f, 0.8f, 1f),
    };

    private static Color WhirlAt(Vector2 uv)
    {
        Vector2 p = uv * 2f - Vector2.One;
        // The sine peaks five times in a turn, which gives five arms. The 11 × radius term twists
        // them by 11 / 5 = 2.2 radians, about 126 degrees, from the centre to the edge.
        float radius = p.Length(), arms = 0.5f + 0.5f * MathF.Sin(5f * MathF.Atan2(p.Y, p.X) + 11f * radius);
        float core = 1f - Maths.Ease(0f, 0.4f, radius), rim = Maths.Ease(0.7f, 0.97f, radius);
        // The sum can pass 1, as at the centre, where core alone is 1, so it is clamped before it
        // becomes alpha.
        float density = 0.14f + 0.4f * arms * arms * (1f + Noise.Fractal(p * 4f, 3, 2)) + core + 0.35f * rim;
        Color light = Maths.Lerp(Maths.Lerp(Field * 0.7f, GuideLight, arms * rim), Color.White, core * core);
        // The last factor falls to 0 between radius 0.97 and 1, which leaves the corners of the
        // square disc clear and makes it look round.
        return light.WithAlpha(Maths.Saturate(density) * Maths.Ease(1f, 0.97f, radius));
    }

    private static void ShapeFrame(MeshBuilder b)
    {
        b.Colored(Pale).Smooth(20f).Hoop(Mouth + 9f, Outlines.CutBox(14f, 16f, 4f), 36);
        // The dark band is narrower than the pale ring but 1.5 units deeper, so it stands out 0.75
        // on each face instead of lying in the same plane and flickering.
        b.Colored(Dark).Smooth(20f).Hoop(Mouth + 9f, Outlines.CutBox(5f, 17.5f, 0f), 36);
        b.Glowing(GuideLight).Hoop(Mouth + 1.5f, Outlines.CutBox(2f, 6f, 0f), 36);

        // What is drawn through this builder is repeated six times around the axis, 60 degrees
        // apart, centred 68 units out.
        MeshBuilder clamp = b.Around(Vector3.UnitZ, 6).At(0f, Mouth + 12f, 0f);
        clamp.Colored(Slate).Box(20f, 24f, 26f, 4f);
        clamp.Colored(Trim).Box(6f, 25.5f, 27.5f, 4f);
        clamp.Mirrored().At(6f, -2f, 0f).Glowing(Field).Box(2f, 9f, 26.8f);
        // These fins are the outermost part: 76 + 9 = 85 units from the centre, which is the reach
        // that Mouth's summary speaks of.
        clamp.At(0f, 8f, 0f).Turned(0f, 90f).Colored(Dark).Extrude(Outlines.Of(-30f, -3f, -12f, 9f, 12f, 9f, 30f, -3f), 4f, 0.8f);
    }
}
