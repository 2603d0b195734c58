namespace Varnu.Game;

/// <summary>The fingers on the touch controls that stand in the world.</summary>
public static class Dotyk
{
    public const int NoFinger = -1;

    /// <summary>The finger on the stick.</summary>
    public static int B1 = NoFinger;

    /// <summary>The finger on the trigger.</summary>
    public static int B2 = NoFinger;

    /// <summary>The touch's place on the screen.</summary>
    public static Vector3 Tpos;
}

/// <summary>A stick or trigger for touch screens that stands in the world, before the camera of the 3D windows.</summary>
public sealed class Ovladanie_cross(Camera cam) : Behaviour
{
    public const int Stick = 1;
    public const int Trigger = 2;

    private const float KnobDepth = 10f;
    private const float BaseDepth = 11f;
    private const float EdgeMargin = 2f;
    private const float ReturnSeconds = 0.2f;

    private Vector3 rest;
    private Vector3 dragged;
    private Vector3 grabOffset;
    private float releasedAt;
    private bool grabbed;
    private bool triggerHeld;

    /// <summary><see cref="Stick"/> or <see cref="Trigger"/>.</summary>
    public int button_num = Stick;

    /// <summary>It stands at the screen's left edge, reaching right; otherwise at the right edge.</summary>
    public bool Right = true;

    /// <summary>It is the knob that moves, not the base.</summary>
    public bool Move;

    /// <summary>How far the knob travels.</summary>
    public float Distance = 1f;

    /// <summary>A touch begins at a screen point.</summary>
    public void TDown(Vector3 t)
    {
        if (button_num == Trigger) triggerHeld = true;
        else if (!grabbed) (grabOffset, grabbed, Main.drag) = (Under(t) - rest, true, true);
    }

    /// <summary>The touch ends.</summary>
    public void TUp()
    {
        if (button_num == Trigger) triggerHeld = false;
        else if (Main.drag) (releasedAt, Main.drag) = (Clock.Now, false);
    }

    protected override void OnStart()
    {
        Vector3 edge = cam.ToWorld(new Vector3(Right ? 0f : Screen.Width, 0f, Move ? KnobDepth : BaseDepth));
        Object.Position = rest = Object.Position with { X = edge.X + (Right ? EdgeMargin : -EdgeMargin) };
        if (Main_menu.typ_ovladania != 1) return;

        Enabled = false;
        TryGet<Visual>()?.Enabled = false;
        TryGet<Collider>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if ((button_num == Trigger ? Dotyk.B2 : Dotyk.B1) != Dotyk.NoFinger) TDown(Dotyk.Tpos);
        else TUp();

        if (button_num == Trigger) Main.vystrel = triggerHeld && Main.armed;
        if (Move) MoveKnob();
    }

    private Vector3 Under(Vector3 screenPoint) => cam.ToWorld(screenPoint with { Z = KnobDepth });

    private void MoveKnob()
    {
        if (Main.drag)
        {
            Object.Position = dragged = Maths.Approach(rest, Under(Dotyk.Tpos) - grabOffset, Distance);
        }
        else if (grabbed)
        {
            float returned = (Clock.Now - releasedAt) / ReturnSeconds;
            (Object.Position, grabbed) = (Maths.Lerp(dragged, rest, returned), returned < 1f);
        }
    }
}
