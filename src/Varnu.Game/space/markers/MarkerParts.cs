namespace Varnu.Game;

/// <summary>The images and texts of a marker, found by the names that its template gives them.</summary>
internal sealed class MarkerParts(SceneObject marker)
{
    private const float NamePadding = 5f;

    private readonly UiImage shape = marker.Get<UiImage>();
    private readonly UiGroup group = marker.Get<UiGroup>();
    private readonly UiImage frameRim = marker.Child("Rim").Get<UiImage>();
    private readonly UiImage arrowRim = marker.Child("topspr").Get<UiImage>();
    private readonly SceneObject label = marker.Child("Label");
    private readonly UiImage namePlate = marker.Child("Label/Podklad").Get<UiImage>();
    private readonly UiText name = marker.Child("Label/Podklad/Text1").Get<UiText>();
    private readonly UiText firstLine = marker.Child("Label/Text2").Get<UiText>();
    private readonly UiText secondLine = marker.Child("Label/Text3").Get<UiText>();
    private readonly UiImage hull = marker.Child("Label/Image/Lives").Get<UiImage>();
    private readonly UiImage shield = marker.Child("Label/Image2/Shield").Get<UiImage>();

    public float Opacity
    {
        set => group.Opacity = value;
    }

    public void ShowLabel(GUI_ShipNames shown)
    {
        ShowShape(shown, shown.spr2);
        (label.Active, arrowRim.Enabled, frameRim.Enabled) = (true, false, shown.shiptype == MarkerType.Rival);
        (firstLine.Text, secondLine.Text) = (shown.desc1, shown.desc2);
        ShowBar(hull, shown.lives_view, shown.lives);
        ShowBar(shield, shown.shields_view, shown.shields);

        namePlate.Object.Active = shown.name_view;
        if (MarkerType.IsShip(shown.shiptype)) namePlate.Color = shape.Color.WithAlpha(namePlate.Opacity);
        if (name.Text == shown.namex) return;
        name.Text = shown.namex;
        namePlate.Rect.Width = name.PreferredWidth + NamePadding;
    }

    public void ShowArrow(GUI_ShipNames shown, Color rim)
    {
        ShowShape(shown, shown.spr1);
        (label.Active, arrowRim.Enabled, frameRim.Enabled) = (false, rim.A > 0f, false);
        arrowRim.Color = rim;
        Opacity = MarkerType.IsShip(shown.shiptype) || rim.A > 0f ? 1f : 0.55f;
    }

    private static void ShowBar(UiImage bar, bool wanted, float fill) => (bar.Object.Parent!.Active, bar.Fill) = (wanted, fill);

    private void ShowShape(GUI_ShipNames shown, Sprite sprite) =>
        (shape.Sprite, shape.Color) = (sprite, MarkerType.ColorOf(shown.shiptype) ?? shape.Color);
}
