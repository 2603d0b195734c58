using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// The cockpit's flight stick or its throttle. A tracked hand works it; without the hands option it only shows what the other
/// controls are doing.
/// </summary>
public sealed class CockpitHandle : Behaviour
{
    private const float StickReach = 0.3f, ThrottleReach = 0.1f;
    private const float GripThreshold = 0.3f;
    private const float DeflectionPerUnit = 0.4f;
    private const float DegreesPerDeflection = 30f;
    private const float StepOffset = 2.6f;
    private const float GripPause = 1f, StepPause = 0.3f;
    private const float TravelPerSpeed = 0.3f;

    private static readonly Vector3 TravelPerStep = new(1.5f, 0.03f, 5f);

    private Pose rest;
    private bool isGrabbed;
    private bool showsGrip;
    private float pause;
    private int lastStep;

    /// <summary>It is the flight stick.</summary>
    public bool Joystick { get; init; }

    /// <summary>It is the throttle lever.</summary>
    public bool Fuel { get; init; }

    /// <summary>The hand that works it, left or right.</summary>
    public required SceneObject righthand { get; init; }

    /// <summary>A probe that is put at the hand, to read the hand's offset in its parent's units.</summary>
    public required SceneObject _basic_for_joy { get; init; }

    /// <summary>The throttle's grip point; the handle itself when unset.</summary>
    public SceneObject? _throtle { get; init; }

    /// <summary>The open hand.</summary>
    public required Visual mainhand { get; init; }

    /// <summary>The gripping hand.</summary>
    public required Visual mainhand2 { get; init; }

    /// <summary>The stick's largest offset along each axis.</summary>
    public float maxgrip { get; init; } = 4f;

    protected override int UpdateOrder => UpdateOrders.Controls;

    protected override void OnStart() => rest = new Pose(Object.LocalPosition, Object.LocalRotation);

    protected override void OnFrame()
    {
        bool byHand = headset_on && useVRhands;
        if (Joystick && byHand) WorkStick();
        if (Joystick) TiltStick();
        if (Fuel && byHand) WorkThrottle();
        else if (Fuel) MirrorSpeed();
    }

    // A touch takes the stick, and it stays taken wherever the hand goes until the grip is squeezed.
    private void WorkStick()
    {
        if (pause > 0f) pause -= Clock.Delta;
        else if (Input.Axis(Inputs.Grip) > GripThreshold) (isGrabbed, pause) = (false, GripPause - Clock.Delta);

        bool mayFly = game_state == MatchPhase.MatchRunning && !WinOpen[WindowId.Exit];
        bool held = mayFly && (isGrabbed || righthand.DistanceTo(Object) < StickReach);
        isGrabbed |= held;
        ShowGrip(held);

        Vector3 offset = held ? Vector3.Clamp(HandOffset(), new Vector3(-maxgrip), new Vector3(maxgrip)) : Vector3.Zero;
        Main.Joy = new Vector2(offset.X, -offset.Z) * DeflectionPerUnit;
    }

    private void TiltStick()
    {
        Object.LocalRotation = rest.Rotation;
        Object.Turn(0f, 0f, -Main.Joy.X * DegreesPerDeflection);
        Object.Turn(-Main.Joy.Y * DegreesPerDeflection, 0f, 0f);
    }

    private void WorkThrottle()
    {
        bool held = righthand.DistanceTo(_throtle ?? Object) < ThrottleReach;
        ShowGrip(held);
        if (held && pause > 0f)
        {
            pause -= Clock.Delta;
            return;
        }

        if (held) StepThrottle(HandOffset().Z);
        Object.LocalPosition = rest.Position + TravelPerStep * Camera_move.setSpeed;
    }

    private void StepThrottle(float push)
    {
        if (MathF.Abs(push) > StepOffset) SetSpeed.Step(up: push > 0f);
        if (Camera_move.setSpeed == lastStep) return;

        (lastStep, pause) = (Camera_move.setSpeed, StepPause);
        Main.PulseSpeedStep();
    }

    private void MirrorSpeed()
    {
        Object.LocalPosition = rest.Position;
        Object.Move(Vector3.Forward * Camera_move.Speed * TravelPerSpeed);
    }

    private Vector3 HandOffset()
    {
        _basic_for_joy.Position = righthand.Position;
        return _basic_for_joy.LocalPosition;
    }

    private void ShowGrip(bool gripping)
    {
        if (gripping != showsGrip) (showsGrip, mainhand.Enabled, mainhand2.Enabled) = (gripping, !gripping, gripping);
    }
}
