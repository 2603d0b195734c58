namespace Varnu.Game;

// A stick on the screen that is dragged with a finger and springs back.
public sealed partial class KeyController
{
    /// <summary>Pixels of drag that make a full deflection, however large the stick is drawn.</summary>
    private const float LongestThrow = 166f;

    private Vector2 centre;
    private Vector2 deflection;
    private int? finger;
    private float returned = 1f;

    /// <summary>The knob of a <see cref="ControlRole.TouchStickWithKnob"/>; the other stick moves as a whole.</summary>
    public SceneObject? padle;

    private bool IsTouchStick => button_num is ControlRole.TouchStick or ControlRole.TouchStickWithKnob;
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
        finger = pointer.Id;
        centre = (padle ?? Object).Position.XY - deflection;
    }

    private void ReleaseStick(UiPointer pointer)
    {
        if (finger == pointer.Id) (finger, returned) = (null, 0f);
    }

    private void SpringBack()
    {
        if (finger is not null || returned >= 1f) return;
        returned += Clock.Delta * SpringRate;
        Deflect(Maths.Lerp(deflection, Vector2.Zero, returned));
    }

    private void Deflect(Vector2 pixels)
    {
        deflection = pixels;
        (padle ?? Object).Position = (centre + pixels).WithZ(0f);
        Main.Joy = pixels / MathF.Min(Radius, LongestThrow);
    }
}
