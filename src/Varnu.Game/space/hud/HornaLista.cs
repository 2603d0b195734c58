namespace Varnu.Game;

/// <summary>A bar at the top of the HUD that slides out by the height of its child "Image" when clicked, and back.</summary>
public sealed class HornaLista : UiElement, IOnPointerEnter, IOnPointerExit, IOnClick
{
    private const float OutSeconds = 0.33f;
    private const float InSeconds = 0.17f;

    private float retractedY;
    private float travel;
    private float progress = 1f;
    private bool extended;

    /// <summary>In a match it stays where it is.</summary>
    public bool multak;

    public void OnPointerEnter(UiPointer pointer) => Main.Kurzor_type = CursorKind.Pointer;

    public void OnPointerExit(UiPointer pointer) => Main.Kurzor_type = CursorKind.Crosshair;

    public void OnClick(UiPointer pointer)
    {
        if (!multak) (extended, progress) = (!extended, 0f);
    }

    protected override void OnStart() =>
        (retractedY, travel) = (Rect.AnchoredPosition.Y, Object.Child("Image").Get<UiRect>().Height);

    protected override void OnFrame()
    {
        if (progress >= 1f) return;
        progress += Clock.Delta / (extended ? OutSeconds : InSeconds);
        Vector2 place = Rect.AnchoredPosition;
        Rect.AnchoredPosition = place with { Y = Maths.Lerp(place.Y, extended ? retractedY - travel : retractedY, progress) };
    }
}
