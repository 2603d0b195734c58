namespace Varnu.Game;

/// <summary>Fades a button in each time its own object is shown; its own image follows when the button is there.</summary>
public sealed class AddButton : Behaviour
{
    private const float StepSeconds = 0.05f;
    private const int Steps = 10;

    /// <summary>The button.</summary>
    public required SceneObject buton;

    protected override void OnEnable() => StartTask(FadeIn());

    private IEnumerator<Wait> FadeIn()
    {
        UiImage button = buton.Get<UiImage>(), own = Get<UiImage>();
        button.Color = own.Color = Color.Clear;
        for (int step = 1; step <= Steps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            button.Color = Maths.Lerp(button.Color, Color.White, step * StepSeconds);
        }

        button.Color = own.Color = Color.White;
    }
}
