namespace Varnu.Game;

/// <summary>
/// A toggle that looks pressed for as long as it is on: by its sprite if it has one for that, else by its colour.
/// </summary>
public sealed class ToggleButton : UiToggle
{
    private Sprite? normalSprite;

    protected override void OnStart()
    {
        normalSprite = (Target as UiImage)?.Sprite;
        Changed += Show;
    }

    private void Show(bool on)
    {
        if (Target is UiImage image && Sprites.Pressed is { } pressed) image.Sprite = on ? pressed : normalSprite;
        else Target?.Color = on ? Colors.Pressed : Colors.Normal;
    }
}
