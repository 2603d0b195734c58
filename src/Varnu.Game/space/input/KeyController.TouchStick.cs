namespace Varnu.Game;

// A stick on the screen that is dragged with a finger and springs back.
public sealed partial class KeyController
{
    /// <summary>Pixels of drag that make a full deflection, however large the stick is drawn.</summary>
    private const float LongestThrow = 166f;

    /// <summary>The last frame in which a stick on the screen had the ship, held or springing back.</summary>
    private static long touchedInFrame = -2;

    private Vector2 centre;
    private Vector2 deflection;
    private int? finger;
    private float returned = 1f;

    /// <summary>The knob of a <see cref="ControlRole.TouchStickWithKnob"/>; the other stick moves as a whole.</summary>
    public SceneObject? padle;

    private bool IsTouchStick => button_num is ControlRole.TouchStick or ControlRole.TouchStickWithKnob;

    /// <summary>A stick on the screen has the ship, and the gamepad's stick at rest must not centre it.</summary>
    private static bool TouchStickBusy => Clock.Frame - touchedInFrame <= 1;
    private float Radius => (button_num == ControlRole.TouchStick ? 88f : 98f) * UiCanvas.ScreenScale;
    private float SpringRate => button_num == ControlRole.TouchStick ? 1f : 8f;

    public void OnDrag(UiPointer pointer)
    {
        if (finger != pointer.Id) return;
        Vector2 offset = pointer.Position - centre;
        Deflect(offset.Unit * MathF.Min(offset.Length(), Radius));
    }

    private void TakeStick(UiPointer pointer)
    {
        (finger, touchedInFrame) = (pointer.Id, Clock.Frame);
        centre = (padle ?? Object).Position.XY - deflection;
    }

    private void ReleaseStick(UiPointer pointer)
    {
        if (finger == pointer.Id) (finger, returned) = (null, 0f);
    }

    private void SpringBack()
    {
        if (finger is null && returned >= 1f) return;

        // A finger that rests on the stick sends no drag, and yet the stick keeps the ship until it is let go.
        touchedInFrame = Clock.Frame;
        if (finger is not null) return;

        returned = MathF.Min(returned + Clock.Delta * SpringRate, 1f);
        Deflect(Maths.Lerp(deflection, Vector2.Zero, returned));
    }

    private void Deflect(Vector2 pixels)
    {
        deflection = pixels;
        (padle ?? Object).Position = (centre + pixels).WithZ(0f);
        Main.Joy = pixels / MathF.Min(Radius, LongestThrow);
    }
}
