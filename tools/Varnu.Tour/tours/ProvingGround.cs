/*
 * Builds a scene for trying the engine and the pilot that flies in it. Build sets up sky, planet,
 * station and asteroids, then hands the camera to Ship, which fits a cruising model with a
 * collider, sounds, beam and sparks and joins them in a TestPilot. From then on TestPilot moves
 * the ship in physics steps and places camera and beam in frames, while its counters of hits and
 * crashes let a tour see what happened.
 */
namespace Varnu.Tour;

/// <summary>A scene that uses every side of the engine and none of the game's rules: a ship, a planet, rocks, a gun.</summary>
internal static class ProvingGround
{
    public static readonly Vector3 RockInTheWay = new(60f, 0f, 900f);

    public static void Build()
    {
        Skyscape sky = Skies.Azure;
        sky.Raise();
        (Planets.GasGiant with { Tilt = new Vector3(-32f, 0f, 14f) }).Build(8000f, sky).At(-15000f, 5500f, 38000f);
        Stations.Wheel().At(900f, 300f, 2100f).Turned(-5f, 165f);
        // The clearings keep the way to the rock free. They are relative to the field, which
        // stands at the rock: i = 0 gives minus the rock's position, the world's origin, and i =
        // 11 gives 0, the rock itself. Each has a radius of 55, enough for the rock of 40 placed
        // below.
        new AsteroidField(Seed: 7, Count: 200, Reach: new Vector3(800f, 150f, 900f))
        {
            Materials = [Asteroids.Stone, Asteroids.Basalt, Asteroids.Ore],
            Clearings = [.. Enumerable.Range(0, 12).Select(i => (RockInTheWay * (i / 11f - 1f), 55f))],
        }.Build().At(RockInTheWay);
        Asteroids.Rock(shape: 1, radius: 40f).At(RockInTheWay);

        SceneObject camera = new SceneObject("Camera") { Tag = Camera.MainTag }.With(new Camera()).Holding(Dust.Cloud());
        Ship(ShipModels.All[1], camera);
        WidgetGallery.Build();
    }

    private static void Ship(ShipModel model, SceneObject camera)
    {
        SceneObject ship = model.Cruising()
            .With(new CapsuleCollider(model.ColliderSize.X / 3f, model.ColliderSize.Z), new Body());
        ship.Add(new TestPilot
        {
            Camera = camera,
            Gun = ship.Add(new SoundSource(Sounds.Laser)),
            Crash = ship.Add(new SoundSource(Sounds.Impact)),
            Beam = new SceneObject("Beam").Add(new LineVisual
            {
                Enabled = false,
                Material = new Material(Shading.Additive) { Color = Color.Hex(0xFF7040) * 2.5f },
                StartWidth = 1.2f,
                EndWidth = 2.5f,
            }),
            Sparks = new SceneObject("Sparks").Add(new Particles
            {
                Material = new Material(Shading.Additive) { Color = Color.Hex(0xFFB060) * 2f },
                PlaysOnEnable = false,
                Lifetime = (0.3f, 0.9f),
                Speed = (15f, 70f),
                Size = (0.4f, 1.1f),
                Stretch = 0.06f,
            }),
            Muzzle = model.Guns[1],
        });
    }
}

/// <summary>Flies forward at full speed, steers by the named axes and fires a beam.</summary>
internal sealed class TestPilot : Behaviour
{
    private const float Speed = 100f;
    private const float TurnRate = 45f;
    private const float Reach = 600f;

    public required SceneObject Camera { get; init; }
    public required SoundSource Gun { get; init; }
    public required SoundSource Crash { get; init; }
    public required LineVisual Beam { get; init; }
    public required Particles Sparks { get; init; }
    public required Vector3 Muzzle { get; init; }

    public int Hits { get; private set; }
    public int Crashes { get; private set; }

    protected override void OnPhysicsStep()
    {
        // Scaled by the step's length, so the rate does not depend on the step. An axis of 0.3
        // turns by 0.3 × 45 = 13.5 a second.
        Vector2 turn = new Vector2(Input.Axis(Inputs.Horizontal), Input.Axis(Inputs.Vertical)) * TurnRate * Clock.Delta;
        Object.Turn(-turn.Y, turn.X, 0f);
        Object.Move(Vector3.Forward * Speed * Clock.Delta);
    }

    protected override void OnFrame()
    {
        // The camera is an object of its own and does not follow by itself, so it is set each
        // frame to 13 above and 38 behind the ship, looking at a point 90 ahead.
        Camera.Position = Object.ToWorld(new Vector3(0f, 13f, -38f));
        Camera.Face(Object.ToWorld(new Vector3(0f, 0f, 90f)), Object.Up);
        Beam.Enabled = Input.IsHeld(Inputs.Guns);
        if (Beam.Enabled) Fire();
    }

    protected override void OnContactEnter(Contact contact)
    {
        // Counts contacts as they begin; sliding along the rock adds sparks but no further crash.
        Crashes++;
        Crash.Play();
    }

    protected override void OnContactStay(Contact contact) => Spark(contact.Point);

    private void Fire()
    {
        // The ray starts at the ship's middle, while the beam is drawn from the muzzle to the same
        // end. A miss draws it to the full reach of 600.
        var aim = new Ray(Object.Position, Object.Forward);
        bool hits = Physics.Raycast(aim, Reach, LayerSet.All, out RayHit hit);
        Beam.SetEnds(Object.ToWorld(Muzzle), hits ? hit.Point : aim.At(Reach));
        Gun.KeepPlaying();
        if (!hits) return;

        // Fire runs in each frame the trigger is held, so this counts frames on target rather than
        // shots.
        Hits++;
        Spark(hit.Point);
    }

    private void Spark(Vector3 point)
    {
        // Beam hits and contacts share one emitter, which is moved to the point before it emits.
        Sparks.Object.Position = point;
        Sparks.Emit(8);
    }
}
