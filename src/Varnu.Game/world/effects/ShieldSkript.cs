namespace Varnu.Game;

/// <summary>A free-standing shield that swells to full strength and fades, once for each request.</summary>
public sealed class ShieldSkript : Behaviour
{
    private readonly TintPulse pulse = new(seconds: 0.5f, peak: 1f);

    /// <summary>1 asks for a pulse; it is 0 again when that is over.</summary>
    public int aktivate;

    protected override void OnCreate() => pulse.Attach(Get<Visual>());

    protected override void OnFrame()
    {
        if (aktivate == TintPulse.Idle) return;

        aktivate = pulse.Advance(aktivate);
        if (aktivate == TintPulse.Idle) Get<AnimShield>().StopAnim();
        else Get<AnimShield>().StartAnim();
    }
}
