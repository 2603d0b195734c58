namespace Varnu.Game;

/// <summary>The steering cursor: the ship turns toward it. It also settles whether mouse or stick has the ship.</summary>
/// <param name="Kurzor">An arrow that points up.</param>
/// <param name="rest">The middle of the aim circle.</param>
public sealed class LookAtCursor(UiImage Kurzor, SceneObject rest) : Behaviour
{
    private const float ScreenMargin = 10f;

    // A knock against the desk or a worn stick must not take the ship away.
    private const float DeliberatePixels = 3f;
    private const float DeliberateDeflection = 0.2f;

    private Vector2 offset;
    private Vector2 lastStick;

    protected override int UpdateOrder => UpdateOrders.Controls;

    protected override void OnEnable() => Steering.ByMouse = false;

    protected override void OnFrame()
    {
        Steering.Centre = rest.Position.XY;
        bool steering = Input.CursorLocked && Main.IsFlying && !Main_menu.headset_on && Main_menu.typ_ovladania == 1;
        if (steering) HandOver();

        offset = steering && Steering.ByMouse ? offset + Steering.MouseMotion : Vector2.Zero;
        var margin = new Vector2(ScreenMargin);
        Main_menu.lockpos = Vector2.Clamp(Steering.Centre + offset, margin, Screen.Size - margin);
        offset = Main_menu.lockpos - Steering.Centre;
        Show(steering && Steering.ByMouse);
    }

    private void HandOver()
    {
        Vector2 stick = Steering.Stick;
        if (stick != lastStick && stick.Length() > DeliberateDeflection) Steering.ByMouse = false;
        else if (Steering.MouseMotion.Length() >= DeliberatePixels) Steering.ByMouse = true;
        lastStick = stick;
    }

    private void Show(bool shown)
    {
        Kurzor.Object.Active = shown;
        if (!shown) return;

        Kurzor.Object.Position = Main_menu.lockpos.WithZ(0f);
        Kurzor.Object.LocalRotation = PlayerView.PointingAlong(offset);
        Kurzor.Opacity = Maths.Saturate(offset.Length() / (Screen.Height / 2f));
    }
}
