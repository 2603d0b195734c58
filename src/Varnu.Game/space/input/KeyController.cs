namespace Varnu.Game;

/// <summary>What a <see cref="KeyController"/> stands for.</summary>
public enum ControlRole
{
    Guns = 1,
    FirstTorpedo = 2,
    SecondTorpedo = 3,
    HoldSpeedUp = 5,
    HoldSpeedDown = 6,
    Shield = 7,
    TouchStick = 10,
    TouchStickWithKnob = 11,

    /// <summary>The arrow keys and the gamepad's sticks.</summary>
    Sticks = 20,

    ClickOnSpeedUp = 21,
    ClickOnSpeedDown = 22,
    Scores = 44,
}

/// <summary>One flight control: its button on the HUD, and the keys that do the same.</summary>
public sealed partial class KeyController(ControlRole button_num) : Behaviour, IOnPointerDown, IOnPointerUp, IOnDrag
{
    private const float ThrottleThreshold = 0.6f;
    private const float TriggerThreshold = 0.1f;
    private const float TorpedoPulse = 0.9f;
    private const float TorpedoPulseSeconds = 0.03f;

    /// <summary>
    /// Deflections a second. Keys are all or nothing, and easing them in is what lets a tap make a small correction.
    /// </summary>
    private const float KeyEasing = 7f;

    private bool holdsSpeedUp;
    private bool holdsSpeedDown;

    protected override int UpdateOrder => UpdateOrders.Controls;

    private static bool MayFire =>
        Main.armed && Main.isAlive && Main_menu.game_state == MatchPhase.MatchRunning
        && !(Main_menu.headset_on ? Main_menu.headset_circle : Main_menu.stop_rotation);

    /// <summary>Opens fire with the guns.</summary>
    public void startstrelba() => Main.vystrel |= MayFire;

    /// <summary>Ceases fire.</summary>
    public void stopstrelba() => Main.vystrel = false;

    /// <summary>Asks for a torpedo from a <see cref="WeaponSlot"/>.</summary>
    public void startracket(byte num)
    {
        if (!MayFire) return;
        Main.rocket = num;
        Headset.Pulse(num == WeaponSlot.Torpedo1 ? Hand.Right : Hand.Left, TorpedoPulse, TorpedoPulseSeconds);
    }

    public void OnPointerDown(UiPointer pointer)
    {
        if (IsTouchStick) TakeStick(pointer);
        else Work(down: true);
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (IsTouchStick) ReleaseStick(pointer);
        else Work(down: false);
    }

    protected override void OnFrame()
    {
        switch (button_num)
        {
            case ControlRole.Guns: ReadTrigger(); break;
            case ControlRole.FirstTorpedo when WasAsked(Inputs.FirstTorpedo):
            case ControlRole.SecondTorpedo when WasAsked(Inputs.SecondTorpedo):
            case ControlRole.Shield when WasAsked(Inputs.ShieldUp): Work(down: true); break;
            case ControlRole.ClickOnSpeedUp when WasTyped(Inputs.SpeedUp):
            case ControlRole.ClickOnSpeedDown when WasTyped(Inputs.SpeedDown): Get<UiButton>().Clicked?.Invoke(); break;
            case ControlRole.TouchStick or ControlRole.TouchStickWithKnob: SpringBack(); break;
            case ControlRole.Sticks:
                ReadStick();
                ReadThrottle();
                break;
        }
    }

    // With Shift, the same keys send quick messages.
    private static bool WasAsked(string button) =>
        !Main_menu.chatopen && !Input.IsHeld(Key.LeftShift) && Input.WasPressed(button);

    private static bool WasTyped(string button) => !Main_menu.chatopen && !Main_menu.EditSelected && Input.WasPressed(button);

    private void Work(bool down)
    {
        switch (button_num)
        {
            case ControlRole.Guns when down: startstrelba(); break;
            case ControlRole.Guns: stopstrelba(); break;
            case ControlRole.FirstTorpedo when down: startracket(WeaponSlot.Torpedo1); break;
            case ControlRole.SecondTorpedo when down: startracket(WeaponSlot.Torpedo2); break;
            case ControlRole.Shield when down: Stage.Require<EnergyToShield>("GameController").GetEnergy(); break;
            case ControlRole.HoldSpeedUp: Main.speedKeyUp = down; break;
            case ControlRole.HoldSpeedDown: Main.speedKeyDown = down; break;
            case ControlRole.Scores: Main.boltab = down; break;
        }
    }

    private void ReadTrigger()
    {
        if (Main_menu.headset_on)
        {
            float pull = Input.Axis(Inputs.Guns);
            if (pull > TriggerThreshold) startstrelba();
            else if (pull <= 0f) stopstrelba();
        }

        // On a touch screen the pointer's button is a finger on the controls; the guns have a button of their own there.
        string trigger = Main_menu.typ_ovladania == Main_menu.TouchScreen ? Inputs.GunKeys : Inputs.Guns;
        if (!Main_menu.chatopen && Input.WasPressed(trigger)) startstrelba();
        if (Input.WasReleased(trigger)) stopstrelba();
    }

    private static void ReadStick()
    {
        if ((Main_menu.headset_on && Main_menu.useVRhands) || TouchStickBusy) return;

        Vector2 stick = Steering.Stick;
        bool byKeys = Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right) || Input.IsHeld(Key.Up) || Input.IsHeld(Key.Down);
        Main.Joy = byKeys ? new Vector2(EaseIn(Main.Joy.X, stick.X), EaseIn(Main.Joy.Y, stick.Y)) : stick;

        static float EaseIn(float now, float key) =>
            now * key < 0f || key == 0f ? 0f : Maths.Approach(now, key, KeyEasing * Clock.Delta);
    }

    // The flags are written only on a change, since a button on the screen may be holding them too.
    private void ReadThrottle()
    {
        float forward = Input.Axis(Inputs.Speed);
        if (holdsSpeedUp != forward > ThrottleThreshold) Main.speedKeyUp = holdsSpeedUp = !holdsSpeedUp;
        if (holdsSpeedDown != forward < -ThrottleThreshold) Main.speedKeyDown = holdsSpeedDown = !holdsSpeedDown;
    }
}
