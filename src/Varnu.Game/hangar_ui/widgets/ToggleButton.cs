namespace Varnu.Game;

/// <summary>
/// A toggle that looks pressed for as long as it is on: by its sprite if it has one for that, else by its colour.
/// </summary>
/// <remarks>
/// The state's own sprites still show over it while it is hovered, pressed or selected, so it is the resting look that
/// tells on from off. It follows its value each frame rather than its change event, so that a value set quietly, as the
/// tabs that follow a setting are set, shows as well.
/// </remarks>
public sealed class ToggleButton : UiToggle
{
    private Sprite? normalSprite;
    private bool? shown;

    protected override void OnStart() => normalSprite = (Target as UiImage)?.Sprite;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (shown == IsOn) return;

        shown = IsOn;
        if (Target is UiImage image && Sprites.Pressed is { } pressed) image.Sprite = IsOn ? pressed : normalSprite;
        else Target?.Color = IsOn ? Colors.Pressed : Colors.Normal;
    }
}
