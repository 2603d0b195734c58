namespace Varnu.Game;

/// <summary>A HUD panel that counts seconds down, in figures and as a filling image.</summary>
public sealed class CounterPanel(SceneObject panel, UiText figures, UiImage progress)
{
    private float partOfSecond;
    private int shown = -1;

    /// <summary>Shows the panel and counts while <paramref name="running"/>; true once the seconds are used up.</summary>
    public bool Count(bool running, ref byte secondsLeft, int secondsInAll)
    {
        panel.Active = running;
        if (!running)
        {
            partOfSecond = 0f;
            return false;
        }

        partOfSecond += Clock.Delta;
        if (partOfSecond >= 1f && secondsLeft > 0)
        {
            partOfSecond -= 1f;
            secondsLeft--;
        }

        if (shown != secondsLeft) (shown, figures.Text) = (secondsLeft, secondsLeft.ToString("00"));
        progress.Fill = 1f - (secondsLeft - partOfSecond) / secondsInAll;
        return secondsLeft == 0;
    }
}
