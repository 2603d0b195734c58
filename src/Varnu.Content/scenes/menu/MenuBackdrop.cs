/*
 * Builds the space scene behind the menu and the small behaviours that move it. The camera stays
 * close to the origin, and the sense of flight comes from the particles and ships around it. The
 * belt and the escorts are handed to `Arrivals`, which may hide them at first, and which must
 * itself sit on an active object, here the camera's. The caller gets that object to add the menu
 * to.
 */
namespace Varnu.Content;

/// <summary>A wing of ships on its way to a station, along the belt of a ringed planet. The camera flies with it.</summary>
internal static class MenuBackdrop
{
    /// <summary>
    /// Shared by the ships and the slipstream, so that the streaks run along the line of flight.
    /// Turn both by changing it here.
    /// </summary>
    private static readonly Quaternion Heading = Quaternion.FromAngles(-9f, 44f, 0f);
    /// <summary>
    /// Used with `BeltRoll` both to place the belt and to work out its `Viewpoint`, so the two uses
    /// must stay in step.
    /// </summary>
    private static readonly Vector3 BeltPlace = new(-200f, -560f, 500f);
    private const float BeltRoll = 7f;

    /// <returns>The main camera's object.</returns>
    public static SceneObject Build(Arrivals arrivals)
    {
        Skyscape sky = Skies.Azure with { ToSun = new Vector3(0.72f, 0.62f, -0.22f) };
        sky.Raise();
        (Planets.GasGiant with { Tilt = new Vector3(-17f, 0f, 17f) }).Build(7600f, sky).At(12500f, 4600f, 40000f);
        // At 2.5 degrees a second the wheel takes 144 seconds for a turn. The strobes are its
        // children and go round with it.
        Stations.Wheel().At(1880f, -480f, 3500f).Turned(-24f, 160f).With(new Turning(new Vector3(0f, 0f, 2.5f)))
            .Holding(Beacon.Strobe(90f).At(204f, 204f, 0f), Beacon.Strobe(90f, delay: 0.2f).At(-204f, -204f, 0f));
        arrivals.Hold(Belt().At(BeltPlace).Turned(0f, 0f, BeltRoll).With(new Turning(new Vector3(0f, -0.45f, 0f))));

        // The escorts overtake the camera from behind, so they may well come in after the first frame.
        arrivals.Hold(Escort(ShipModels.Dart, new Vector3(8f, -7.4f, 55f), arrivesAt: 2.4f));
        arrivals.Hold(Escort(ShipModels.TwinBoom, new Vector3(-8f, -5f, 160f), arrivesAt: 3.6f));
        arrivals.Hold(Escort(ShipModels.Gunship, new Vector3(66f, -44f, 190f), arrivesAt: 4.6f));
        new SceneObject("Slipstream") { LocalRotation = Heading }.At(90f, 0f, 190f).With(Slipstream());

        return new SceneObject("Main Camera") { Tag = Camera.MainTag }
            .With(new Camera { FieldOfView = 42f, Near = 1f, Layers = LayerSet.AllBut(Layers.Overlay) }, new Swaying(),
                arrivals);
    }

    /// <summary>
    /// `Viewpoint` is the origin, where the camera is, seen from the belt: first the shift is
    /// undone, giving (200, 560, -500), then the roll.
    /// </summary>
    private static SceneObject Belt() => new AsteroidField(Seed: 7, Count: 320, new Vector3(3000f, 130f, 3000f))
    {
        Hole = 0.4f,
        Radius = (6f, 64f),
        IsSolid = false,
        Viewpoint = Quaternion.Inverse(Quaternion.FromAngles(0f, 0f, BeltRoll)) * -BeltPlace,
    }.Build();

    /// <summary>
    /// The follower switches the ship inside, not the escort. `Arrivals` switches the outer object,
    /// so neither undoes the other, and the follower keeps running while the ship is hidden.
    /// </summary>
    private static SceneObject Escort(ShipModel model, Vector3 station, float arrivesAt) =>
        new SceneObject("Escort").With(new InFormation(station, arrivesAt))
            .Holding(model.Cruising().Keep(out SceneObject ship))
            .With(new Follower(() => ship.Active = !NewStoryScreen.IsChoosingShip));

    /// <summary>
    /// Negative speeds send the streaks backward. At 50 a second for 2.4 seconds about 120 are
    /// alive, each covering 168 to 264 units, and they fade at both ends of life so that none pops
    /// in or out.
    /// </summary>
    private static Particles Slipstream() => new()
    {
        Material = new Material(Shading.Additive),
        Loops = true,
        Prewarmed = true,
        Rate = 50f,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(260f, 150f, 200f),
        Lifetime = 2.4f,
        Speed = (-110f, -70f),
        Size = (0.2f, 0.45f),
        Stretch = 0.09f,
        Colors = Color.Hex(0xBFDCFF, 0.55f),
        ColorOverLife = new Gradient(Color.White.WithAlpha(0f), Color.White, Color.White, Color.White.WithAlpha(0f)),
    };

    private sealed class Turning(Vector3 degreesPerSecond) : Behaviour
    {
        /// <summary>
        /// Multiplying on the right turns the object about its own, already tilted axes.
        /// </summary>
        protected override void OnFrame() => Object.LocalRotation *= Quaternion.FromAngles(degreesPerSecond * Clock.Delta);
    }

    /// <summary>Drifts a little, and looks toward the pointer. A headset's view must not be moved.</summary>
    private sealed class Swaying : Behaviour
    {
        private Vector2 glance;

        protected override void OnFrame()
        {
            if (Main_menu.headset_on) return;

            // Clamped, so that a pointer outside the window pulls no farther than one at its edge.
            // The glance then closes a share of the gap equal to the frame's seconds, about 1.6%
            // in 16 ms.
            Vector2 pointer = Vector2.Clamp(Input.MousePosition / Screen.Size, Vector2.Zero, Vector2.One);
            glance = Maths.Lerp(glance, pointer - Anchor.Center, Clock.Delta);
            float time = Clock.SinceSceneLoad;
            // Sets an absolute place each frame, so any other move of the camera's object is
            // overwritten. The unequal rates keep the drift from visibly repeating.
            Object.At(2f * MathF.Sin(time * 0.17f) + 3f * glance.X, MathF.Sin(time * 0.23f) + 2f * glance.Y, 0f)
                .Turned(0.5f * MathF.Sin(time * 0.11f) - glance.Y, 0.8f * MathF.Sin(time * 0.07f) + glance.X,
                    MathF.Sin(time * 0.13f));
        }
    }

    /// <summary>Overtakes the camera during the intro, and then keeps its place with small corrections.</summary>
    private sealed class InFormation(Vector3 station, float arrivesAt) : Behaviour
    {
        private const float RunUp = 260f;
        private const float HasteAfterSkip = 4f;

        /// <summary>How far it strays along each of its axes, and how quickly.</summary>
        private static readonly Vector3 Play = new(1.8f, 0.9f, 1.6f), Pace = new(0.45f, 0.62f, 0.3f);

        private float arrival = Main_menu.firststart ? 0f : 1f;

        /// <summary>
        /// Puts the ship in its place at once, instead of leaving it where it was built until the
        /// next frame.
        /// </summary>
        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            // The Dart needs 2.4 seconds of intro. If the intro ends when it is halfway, the other
            // half takes 0.3 seconds instead of 1.2.
            arrival += Clock.Delta / arrivesAt * (Main_menu.introtimer < Main_menu.IntroLength ? 1f : HasteAfterSkip);
            // The cube makes the approach brake: 260 units behind at the start, 32.5 at half time,
            // 0 on arrival. `arrival` grows past 1, hence the clamp. The shift of the time by
            // `arrivesAt` keeps the ships from swaying in step.
            float behind = MathF.Pow(1f - Maths.Saturate(arrival), 3f), time = Clock.SinceSceneLoad + 7f * arrivesAt;
            Vector3 offset = Play * Vector3.Sin(Pace * time) - Vector3.Forward * RunUp * behind;
            // While it closes in, the ship rolls through 120 degrees, which fade along with the
            // distance.
            float bank = -22f - 7f * MathF.Sin(Pace.X * time + 2f) + 120f * behind;
            float pitch = -1.5f * MathF.Cos(Pace.Y * time);
            Object.Place(station + Heading * offset, Heading * Quaternion.FromAngles(pitch, 0f, bank));
        }
    }
}
