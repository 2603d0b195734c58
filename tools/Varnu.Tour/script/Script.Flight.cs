namespace Varnu.Tour;

/// <summary>What a pilot steers with.</summary>
public enum Hands { Mouse, Keys, Gamepad, Touch }

// Flying. The verbs that end in -ing act for one frame and never wait, so they suit "meanwhile" and KeepDoing.
public static partial class Script
{
    /// <summary>Degrees off the nose at which the pilot turns as hard as the controls allow.</summary>
    private const float FullTurnAngle = 10f;

    /// <summary>A stick does nothing inside its dead zone, nor the mouse.</summary>
    private const float LeastDeflection = 0.12f;

    private const float OnCourseAngle = 0.7f;
    private const float LookAhead = 160f;
    private const float FiringAngle = 12f;
    private const float FiringRange = 800f;

    private static readonly LayerSet Obstacles = new(Layers.ObstacleMask);

    public static SceneObject OwnShip => Main.main_ship.OrNull() ?? throw new TourFailedException("Expected a ship to fly");

    public static float DistanceTo(Vector3 point) => Vector3.Distance(OwnShip.Position, point);

    /// <summary>The degrees between the ship's nose and a point.</summary>
    public static float AngleTo(Vector3 point) => Maths.Angle(point - OwnShip.Position, OwnShip.Forward);

    public static void SteeringToward(Vector3 point, Hands hands = Hands.Mouse) => Deflect(TurnNeededFor(point), hands);

    /// <summary>How far to push a stick, right and up, to bring the nose onto a point.</summary>
    public static Vector2 TurnNeededFor(Vector3 point)
    {
        Vector3 way = OwnShip.Rotation.Inverted * (point - OwnShip.Position);
        float right = MathF.Atan2(way.X, way.Z), up = MathF.Atan2(way.Y, float.Hypot(way.X, way.Z));
        return new Vector2(Deflection(right / Maths.ToRadians), Deflection(up / Maths.ToRadians));
    }

    /// <summary>Works the speed keys toward a <see cref="SpeedStep"/>.</summary>
    public static void Pacing(int step)
    {
        if (Camera_move.setSpeed != step && Clock.Frame % TapFrames == 0)
            InputFeed.Tap(Camera_move.setSpeed < step ? Key.W : Key.S);
    }

    /// <summary>Heads for a point around whatever is in the way, slowing down to turn.</summary>
    public static void FlyingTo(Vector3 point, Hands hands = Hands.Mouse)
    {
        SteeringToward(Detour(point), hands);

        // The one pointer of the controls on the screen is busy with the stick, so the speed stays where it was set.
        if (hands == Hands.Touch) return;
        float distance = DistanceTo(point), angle = AngleTo(point);
        bool wouldCircle = distance < 150f && angle > 25f, isStraightRun = distance > 300f && angle < 30f;
        Pacing(wouldCircle ? SpeedStep.Stop : isStraightRun ? SpeedStep.Full : SpeedStep.Cruise);
    }

    /// <summary>Closes in on a target, and holds it in the sights.</summary>
    public static void Shadowing(SceneObject target, Hands hands = Hands.Mouse)
    {
        Vector3 point = target.Position;
        if (DistanceTo(point) > 200f || !InSight(point))
        {
            FlyingTo(point, hands);
        }
        else
        {
            SteeringToward(point, hands);
            if (hands != Hands.Touch) Pacing(SpeedStep.Stop);
        }
    }

    /// <summary>Shadows a target, and holds the trigger while it is ahead.</summary>
    public static void Attacking(SceneObject target, Hands hands = Hands.Mouse)
    {
        Vector3 point = target.Position;
        bool fires = AngleTo(point) < FiringAngle && DistanceTo(point) < FiringRange;
        if (hands == Hands.Touch)
        {
            AttackingByTouch(target, fires);
            return;
        }

        // A trigger that was down when the ship could not fire has to be pulled anew.
        Shadowing(target, hands);
        InputFeed.Set(Key.Space, fires && (Main.vystrel || !Input.IsHeld(Key.Space)));
    }

    /// <summary>
    /// One pointer on the controls on the screen: it steers with the stick and, with the target ahead, leaves the stick to
    /// spring back and holds the guns' button instead.
    /// </summary>
    private static void AttackingByTouch(SceneObject target, bool fires)
    {
        if (fires && Stage.Find("Guns") is { IsLive: true } guns) Pressing(guns, answered: Main.vystrel);
        else Shadowing(target, Hands.Touch);
    }

    /// <summary>
    /// Holds a control on the screen down with the pointer, letting go of whatever else it held first, and of a press that
    /// went unanswered, to make it anew.
    /// </summary>
    private static void Pressing(SceneObject control, bool answered = true)
    {
        bool held = Input.IsHeld(Key.MouseLeft);
        if (held && (Ui.Mouse.Pressed != control || !answered))
        {
            InputFeed.Set(Key.MouseLeft, false);
        }
        else if (!held)
        {
            PointAt(control.ToWorld(control.Get<UiRect>().Local.Center.WithZ(0f)).XY);
            InputFeed.Set(Key.MouseLeft, true);
        }
    }

    /// <summary>Centres all controls and releases the trigger. The speed stays.</summary>
    public static void LetGo()
    {
        foreach (Hands hands in Enum.GetValues<Hands>()) Deflect(Vector2.Zero, hands);
        InputFeed.Set(Key.Space, false);
    }

    public static void ChangeSpeed(int step) => Until(() => Camera_move.setSpeed == step, meanwhile: () => Pacing(step));

    public static void TurnToward(Vector3 point, Hands hands = Hands.Mouse) =>
        FlyUntil(() => AngleTo(point) < 3f, () => SteeringToward(point, hands), 20f, $"the nose to point at {point} by {hands}");

    public static void FlyTo(Vector3 point, float near = 20f, float within = 60f, Hands hands = Hands.Mouse) =>
        FlyUntil(() => DistanceTo(point) <= near, () => FlyingTo(point, hands), within, $"the ship to reach {point}");

    public static void ChaseAndShoot(SceneObject target, Func<bool> until, float within = 120f, Hands hands = Hands.Mouse) =>
        FlyUntil(until, () => Attacking(target, hands), within, $"the attack on {target} to succeed");

    public static void FlyUntil(Func<bool> done, Action flying, float within, string what)
    {
        Until(done, within, flying, what);
        LetGo();
        Frames(1);
    }

    private static float Deflection(float degrees) => MathF.Abs(degrees) < OnCourseAngle
        ? 0f
        : MathF.Sign(degrees) * Math.Clamp(MathF.Abs(degrees) / FullTurnAngle, LeastDeflection, 1f);

    private static void Deflect(Vector2 turn, Hands hands)
    {
        float upward = Main_menu.invertY ? -1f : 1f;
        switch (hands)
        {
            case Hands.Mouse when Input.CursorLocked:
                Vector2 move = Steering.Centre * (Vector2.One + 0.7f * turn) - Main_menu.lockpos;
                InputFeed.MoveMouseBy(move with { Y = move.Y * upward });
                break;
            case Hands.Keys:
                InputFeed.Set(Key.Left, turn.X < -LeastDeflection);
                InputFeed.Set(Key.Right, turn.X > LeastDeflection);
                InputFeed.Set(Key.Down, turn.Y * upward < -LeastDeflection);
                InputFeed.Set(Key.Up, turn.Y * upward > LeastDeflection);
                break;
            case Hands.Gamepad:
                InputFeed.Set(Analog.PadLeftX, turn.X);
                InputFeed.Set(Analog.PadLeftY, turn.Y * upward);
                break;
            case Hands.Touch when Stage.Find("TouchStick") is { IsLive: true } stick:
                Touching(stick, turn);
                break;
        }
    }

    /// <summary>A finger on the stick on the screen: it goes down in the middle, and then pushes the knob.</summary>
    private static void Touching(SceneObject stick, Vector2 turn)
    {
        const float Throw = 98f;
        bool held = Input.IsHeld(Key.MouseLeft);
        if (turn == Vector2.Zero || (held && Ui.Mouse.Pressed != stick))
        {
            if (held) InputFeed.Set(Key.MouseLeft, false);
            return;
        }

        if (!held) InputFeed.Set(Key.MouseLeft, true);
        Vector2 middle = stick.ToWorld(stick.Get<UiRect>().Local.Center.WithZ(0f)).XY;
        PointAt(middle + (held ? turn * Throw * UiCanvas.ScreenScale : Vector2.Zero));
    }

    private static bool InSight(Vector3 point, float reach = float.MaxValue) => !Physics.Raycast(
        new Ray(OwnShip.Position, point - OwnShip.Position), Math.Min(DistanceTo(point), reach), Obstacles, out _);

    /// <summary>The point itself, or the nearest way past what hides it.</summary>
    public static Vector3 Detour(Vector3 point)
    {
        if (InSight(point, LookAhead)) return point;

        Quaternion toward = Quaternion.Facing(point - OwnShip.Position, OwnShip.Up);
        for (float aside = 25f; aside <= 100f; aside += 25f)
        {
            for (float roll = 0f; roll < 360f; roll += 90f)
            {
                Quaternion way = toward * Quaternion.FromAngles(0f, 0f, roll) * Quaternion.FromAngles(-aside, 0f, 0f);
                Vector3 past = OwnShip.Position + way * Vector3.UnitZ * LookAhead;
                if (InSight(past)) return past;
            }
        }

        return point;
    }
}
