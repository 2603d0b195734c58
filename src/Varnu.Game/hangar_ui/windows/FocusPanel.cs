namespace Varnu.Game;

/// <summary>Brings its panel to the front when the panel is pressed.</summary>
public sealed class FocusPanel : Component, IOnPointerDown
{
    public void OnPointerDown(UiPointer pointer) => Object.BringToFront();
}
