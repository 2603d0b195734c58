namespace Varnu.Game;

/// <summary>A shell around the player's head that fades in from black when a scene starts, and out before the next.</summary>
public sealed class FadeHeadset : Behaviour
{
    private const float FadeSeconds = 2f;

    /// <summary>A scene that is still there this long after it went black is not being left after all.</summary>
    private const float LongestDarkness = 1.5f;

    private float elapsed;
    private bool fadesIn = true;

    protected override void OnStart() => Show(1f);

    protected override void OnFrame()
    {
        if (Main_menu.game_state == MatchPhase.MatchJoining)
        {
            // While a room is being joined the view stays as it is: black before a map, and black again on its first frames.
            elapsed = fadesIn ? 0f : FadeSeconds;
            return;
        }

        if (Main_menu.headset_fade) (Main_menu.headset_fade, fadesIn, elapsed) = (false, false, 0f);
        else if (!fadesIn && elapsed > FadeSeconds + LongestDarkness) (fadesIn, elapsed) = (true, 0f);

        elapsed += Clock.Delta;
        float progress = Maths.Saturate(elapsed / FadeSeconds);
        Show(fadesIn ? 1f - progress : progress);
    }

    private void Show(float darkness)
    {
        Visual shell = Get<Visual>();
        shell.Enabled = darkness > 0f;
        shell.OwnMaterial.Color = Color.Black.WithAlpha(darkness);
    }
}
