/*
 * Feeds one UI pointer from the hand's ray. Process aims first, using the press state left by the
 * frame before, then works out the press and hands it to the pointer; OnLateFrame draws dot and
 * beam from the resulting point. While a press is steadied, the ray remembered at its start
 * replaces the live one.
 */
namespace Varnu.Game;

/// <summary>The right hand as a mouse: its beam points, its trigger presses, its stick scrolls.</summary>
public sealed class HandPointerModule(HandController hand, SceneObject dot) : UiInputModule
{
    private const int PointerId = 1;
    private const float NotchesPerSecond = 10f;
    private const float IdleBeam = 0.6f;

    /// <summary>A hand trembles as it pulls the trigger, so a press stays put within this many canvas units.</summary>
    private const float Steadiness = 28f;

    private readonly UiPointer pointer = new(PointerId);
    /// <summary>
    /// Held in this object's local space, so the remembered ray moves and turns with it during a
    /// press.
    /// </summary>
    private Ray pressedAlong;
    private bool isSteadied;

    /// <summary>In flight the trigger belongs to the guns.</summary>
    public static bool IsPointing => !Main.IsFlying || Main_menu.headset_circle;

    public override void Process()
    {
        UiEvent.WhileSelected.Send(Ui.Selected);
        hand.use_laser = IsPointing;
        if (IsPointing) pointer.Aim(SteadyAim());
        else pointer.AimAtNothing();

        // A press must begin with a fresh pull, so a trigger still held from firing does not click
        // when a menu opens.
        bool presses = pointer.IsDown ? Input.IsHeld(Key.RightHandTrigger) : Input.WasPressed(Key.RightHandTrigger);
        if (presses && !pointer.IsDown) (pressedAlong, isSteadied) = (OnRig(hand.Aim), true);
        pointer.Wheel = Input.Value(Analog.RightHandY) * NotchesPerSecond * Clock.Delta;
        pointer.Work(presses && IsPointing);
        UiNavigation.Process();
    }

    protected override void OnLateFrame()
    {
        Vector3? point = IsPointing ? pointer.WorldPoint : null;
        dot.Active = point is not null;
        dot.Position = point ?? dot.Position;
        hand.laser_lenght = point is { } end ? Vector3.Distance(hand.Aim.Origin, end) : IdleBeam;
    }

    protected override void OnDisable()
    {
        hand.use_laser = dot.Active = false;
        pointer.AimAtNothing();
        pointer.Work(down: false);
    }

    private Ray SteadyAim()
    {
        float strayed = Vector2.Distance(ScreenPanel.Current?.PixelAlong(hand.Aim) ?? Vector2.Zero, pointer.PressPosition);
        // Once cleared it stays so until the next press: a drag past the limit follows the hand
        // even if it comes back.
        isSteadied &= pointer.IsDown && strayed < Steadiness * UiCanvas.ScreenScale;
        return isSteadied ? new Ray(Object.ToWorld(pressedAlong.Origin), Object.Rotation * pressedAlong.Direction) : hand.Aim;
    }

    private Ray OnRig(Ray ray) => new(Object.ToLocal(ray.Origin), Object.Rotation.Inverted * ray.Direction);
}
