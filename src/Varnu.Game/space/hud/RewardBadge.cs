namespace Varnu.Game;

/// <summary>
/// Appears large and with a caption, then shrinks into its place at the side. It starts over with each activation.
/// </summary>
public sealed class RewardBadge(UiText caption, UiRect place) : UiElement
{
    private const float CaptionSeconds = 1f;
    private const float MoveSeconds = 0.5f;

    private (Vector2 Position, Vector2 Size) entrance;
    private float age;

    protected override void OnCreate() => entrance = (Rect.AnchoredPosition, Rect.Size);

    protected override void OnEnable() => age = 0f;

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        caption.Enabled = age < CaptionSeconds;
        float moved = Maths.Ease(CaptionSeconds, CaptionSeconds + MoveSeconds, age);
        Rect.AnchoredPosition = entrance.Position;
        Object.Position = Maths.Lerp(Object.Position, place.WorldCenter, moved);
        Rect.Size = Maths.Lerp(entrance.Size, place.Size, moved);
    }
}
