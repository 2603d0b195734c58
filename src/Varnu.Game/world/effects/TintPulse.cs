namespace Varnu.Game;

/// <summary>Fades a visual in and out again, each way in the given time, and hides it between pulses.</summary>
internal sealed class TintPulse(float seconds, float peak)
{
    public const int Idle = 0;

    private const int Requested = 1;
    private const int FadingIn = 2;
    private const int FadingOut = 3;

    private Visual? visual;
    private Color tint;
    private double startedAt;

    public void Attach(Visual shown)
    {
        (visual, tint) = (shown, shown.Material.Color);
        shown.Enabled = false;
    }

    /// <summary>Shows the visual steadily, in its full tint.</summary>
    public void Hold() => Show(tint.A, true);

    /// <summary>Takes the phase that it was in and gives the one that it is in now.</summary>
    public int Advance(int phase)
    {
        if (phase == Requested) startedAt = Clock.Exact;

        float progress = (float)(Clock.Exact - startedAt) / seconds;
        Show(peak * Maths.Saturate(1f - MathF.Abs(progress - 1f)), progress < 2f);
        return progress switch { < 1f => FadingIn, < 2f => FadingOut, _ => Idle };
    }

    private void Show(float alpha, bool shown)
    {
        visual?.OwnMaterial.Color = tint.WithAlpha(alpha);
        visual?.Enabled = shown;
    }
}
