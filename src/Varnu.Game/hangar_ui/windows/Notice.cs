namespace Varnu.Game;

/// <summary>The plate that tells the player, for a few seconds, why something could not be done.</summary>
public sealed class Notice : Behaviour
{
    private const float ShownSeconds = 4f;
    private const float FadeSeconds = 0.4f;

    private static Notice? current;

    /// <summary>Holds the text, and has a <see cref="UiGroup"/> to fade by.</summary>
    public required SceneObject Plate;
    public required UiText Text;

    private float secondsLeft;

    /// <summary>Shows a text on the scene's plate, in place of the one before.</summary>
    public static void Show(string text)
    {
        Log.Line(text);
        if (current.Exists()) (current.Text.Text, current.secondsLeft) = (text, ShownSeconds);
    }

    public static void Show(int textNumber) => Show(Lang.Text(textNumber));

    protected override void OnCreate() => current = this;

    protected override void OnLateFrame()
    {
        secondsLeft -= Clock.Delta;
        Plate.Active = secondsLeft > 0f;
        Plate.Get<UiGroup>().Opacity = Maths.Saturate(secondsLeft / FadeSeconds);
        if (Plate.Active) Object.BringToFront();
    }
}
