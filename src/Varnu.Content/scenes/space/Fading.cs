namespace Varnu.Content;

/// <summary>Fades its group in while a condition holds and out while it does not. What is in the group keeps running.</summary>
internal sealed class Fading(Func<bool> shown, float outSeconds = Fading.InSeconds) : Behaviour
{
    private const float InSeconds = 0.25f;

    protected override void OnLateFrame()
    {
        UiGroup group = Get<UiGroup>();
        bool wanted = group.CatchesPointer = shown();
        group.Opacity = Maths.Approach(group.Opacity, wanted ? 1f : 0f, Clock.Delta / (wanted ? InSeconds : outSeconds));
    }
}
