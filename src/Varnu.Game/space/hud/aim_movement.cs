/*
 * Turns and bobs a HUD element each frame from scene time, using the position and random sway
 * values that OnStart stores.
 */
namespace Varnu.Game;

/// <summary>Keeps a piece of the reticle in idle motion.</summary>
public sealed class aim_movement : UiElement
{
    private const float WobbleRate = 2.3f;
    private const float WobbleDegreesPerSecond = 120f;
    private const float BobRate = 10f;
    private const float BobReach = 20f;

    private Vector2 rest;
    private float phase;
    private float tempo;

    /// <summary>It turns to and fro.</summary>
    public bool Rotate = true;

    public bool UpDown;
    public bool LeftRight;

    protected override void OnStart()
    {
        rest = Rect.AnchoredPosition;
        // Rotate must be set by now; turned on later, phase and tempo stay 0 and the sine gives no
        // turn.
        if (!Rotate) return;

        (phase, tempo) = (Random.Shared.Between(0f, 2f), Random.Shared.Between(0.6f, 1f));
        Object.Turn(0f, 0f, Random.Shared.Between(-270f, 270f));
    }

    protected override void OnFrame()
    {
        float time = Clock.SinceSceneLoad;
        // The sine is a speed, so at tempo 1 the swing spans 2 * 120 / 2.3, about 104 degrees.
        if (Rotate) Object.Turn(0f, 0f, MathF.Sin(phase + time * tempo * WobbleRate) * WobbleDegreesPerSecond * Clock.Delta);

        float bob = MathF.Cos(time * BobRate) * BobReach;
        // Offsetting from rest prevents drift; both flags together give a diagonal.
        if (UpDown || LeftRight) Rect.AnchoredPosition = rest + new Vector2(LeftRight ? bob : 0f, UpDown ? bob : 0f);
    }
}
