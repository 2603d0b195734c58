namespace Varnu.Game;

/// <summary>A shield bubble: unseen until something makes it flash, or stay on.</summary>
public sealed class AnimShield : Behaviour
{
    public const int FlashRequest = 1;
    public const int StayRequest = 10;

    private const int Staying = 11;

    private readonly TintPulse pulse = new(seconds: 0.3f, peak: 0.5f);
    private Vector2 uvOffset = new(0f, 1f);
    private bool playAnim;

    /// <summary>Write <see cref="FlashRequest"/> or <see cref="StayRequest"/> here; it is 0 again when a flash is over.</summary>
    public int aktivate;

    /// <summary>How fast its pattern drifts.</summary>
    public Vector2 uvAnimationRate = new(0.1f, 0f);

    /// <summary>Flashes an object's bubble, if it has one.</summary>
    public static void Flash(SceneObject? shielded) => shielded?.TryGet<AnimShield>()?.aktivate = FlashRequest;

    public void StartAnim() => playAnim = true;

    public void StopAnim() => playAnim = false;

    protected override void OnCreate() => pulse.Attach(Get<Visual>());

    protected override void OnFrame()
    {
        if (playAnim) Get<Visual>().OwnMaterial.TextureOffset = uvOffset += uvAnimationRate * Clock.Delta;

        if (aktivate == StayRequest)
        {
            aktivate = Staying;
            pulse.Hold();
            StartAnim();
        }
        else if (aktivate is not (TintPulse.Idle or Staying))
        {
            aktivate = pulse.Advance(aktivate);
            playAnim = aktivate != TintPulse.Idle;
        }
    }
}
