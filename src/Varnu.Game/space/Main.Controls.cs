namespace Varnu.Game;

// The cursor, the speed steps and the keys that belong to no one button of the HUD.
public sealed partial class Main
{
    private const float StepPulse = 0.7f;
    private const float StepPulseSeconds = 0.06f;

    private bool lastStepWasUp;

    /// <summary>Something on the screen wants pointing at, so the mouse does not steer.</summary>
    private static bool NeedsPointer =>
        Main_menu.multakfade || Main_menu.WinOpen[WindowId.Exit]
        || (Main_menu.mselect == GameMode.Story && Main_menu.WinOpen.AsSpan().Contains(true));

    /// <summary>Gives the system's cursor the shape that suits what the aim ray points at.</summary>
    public void SetKurzor()
    {
        if (Kurzor_type != CursorKind.Pointer)
        {
            Kurzor_type = slow_aim ? CursorKind.OnShip
                : asteroid == 1 ? CursorKind.OnAsteroid
                : turret == 1 ? CursorKind.OnTurret
                : CursorKind.Crosshair;
        }

        Input.CursorShape = Kurzor_type == CursorKind.Pointer ? CursorShape.Arrow : CursorShape.Crosshair;
    }

    internal static void PulseSpeedStep() => Headset.Pulse(Hand.Left, StepPulse, StepPulseSeconds);

    // Whatever scene follows starts with a cursor that the player can see.
    protected override void OnDestroy() => (Input.CursorLocked, Input.CursorVisible) = (false, true);

    private static void CaptureCursor()
    {
        bool free = NeedsPointer;
        if (Main_menu.headset_on) (Main_menu.headset_circle, free) = (free, false);

        // On a touch screen the pointer works the stick and the buttons, so it is never taken away.
        bool byTouch = Main_menu.typ_ovladania == Main_menu.TouchScreen;
        (Input.CursorLocked, Input.CursorVisible, Main_menu.stop_rotation) = (!free && !byTouch, free || byTouch, free);
    }

    private static void ReadScoresButton()
    {
        if (Input.WasPressed(Inputs.Scores)) boltab = true;
        if (Input.WasReleased(Inputs.Scores)) boltab = false;
    }

    private static void ReadTorpedoKeys()
    {
        // With Shift these keys send quick messages.
        if (!armed || Input.IsHeld(Key.LeftShift)) return;
        if (Input.WasPressed(Key.Digit1)) rocket = WeaponSlot.Torpedo1;
        if (Input.WasPressed(Key.Digit2)) rocket = WeaponSlot.Torpedo2;
    }

    private void StepSpeed()
    {
        if (!IsFlying) return;
        if (Camera_move.setSpeed == SpeedStep.Stop) lastStepWasUp = false;
        StepSpeed(up: true, Inputs.SpeedUp, speedKeyUp);
        StepSpeed(up: false, Inputs.SpeedDown, speedKeyDown);
    }

    // Every press is a step. A key that stays down takes the next only when the ship has reached the last.
    private void StepSpeed(bool up, string button, bool heldElsewhere)
    {
        bool pressed = !Main_menu.chatopen && Input.WasPressed(button);
        bool held = heldElsewhere || (!Main_menu.chatopen && Input.IsHeld(button));
        if (!pressed && !(held && (!Main_menu.accelerate || lastStepWasUp != up))) return;

        lastStepWasUp = up;
        if (!SetSpeed.Step(up)) return;
        Main_menu.accelerate = true;
        PulseSpeedStep();
    }
}
