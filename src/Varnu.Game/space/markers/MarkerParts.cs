namespace Varnu.Game;

/// <summary>The images and texts of a marker, found by the names that its template gives them.</summary>
internal sealed class MarkerParts(SceneObject marker)
{
    private const float NamePadding = 5f;

    /// <summary>How far the name rises above the marker's middle, and the last line hangs below it.</summary>
    private const float LabelReach = 64f;
    /// <summary>Room kept between a label and the screen's edge.</summary>
    private const float EdgeRoom = 4f;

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

    /// <summary>Half the width of the widest part of the label, measured when its words change.</summary>
    private float labelHalfWidth;

    public float Opacity
    {
        set => group.Opacity = value;
    }

    public void ShowLabel(GUI_ShipNames shown)
    {
        ShowShape(shown, shown.spr2);
        (label.Active, arrowRim.Enabled, frameRim.Enabled) = (true, false, shown.shiptype == MarkerType.Rival);
        bool reworded = firstLine.Text != shown.desc1 || secondLine.Text != shown.desc2 || name.Text != shown.namex
            || namePlate.Object.Active != shown.name_view;
        (firstLine.Text, secondLine.Text) = (shown.desc1, shown.desc2);
        ShowBar(hull, shown.lives_view, shown.lives);
        ShowBar(shield, shown.shields_view, shown.shields);

        namePlate.Object.Active = shown.name_view;
        if (MarkerType.IsShip(shown.shiptype)) namePlate.Color = shape.Color.WithAlpha(namePlate.Opacity);
        if (name.Text != shown.namex)
        {
            name.Text = shown.namex;
            namePlate.Rect.Width = name.PreferredWidth + NamePadding;
        }

        if (reworded) MeasureLabel();
    }

    /// <summary>
    /// Slides the label off its marker as far as it takes to stay whole on the screen, so that a ship near an edge keeps a
    /// name that can be read. The marker itself stays on the ship.
    /// </summary>
    /// <param name="middle">The marker's middle, in pixels.</param>
    public void KeepLabelOnScreen(Vector2 middle, float pixelsPerUnit)
    {
        Vector2 half = new Vector2(labelHalfWidth, LabelReach) * pixelsPerUnit + new Vector2(EdgeRoom);
        Vector2 least = half, most = Vector2.Max(Screen.Size - half, least);
        label.LocalPosition = ((Vector2.Clamp(middle, least, most) - middle) / pixelsPerUnit).WithZ(0f);
    }

    private void MeasureLabel()
    {
        float widest = MathF.Max(firstLine.Text == "" ? 0f : firstLine.PreferredWidth, secondLine.Text == "" ? 0f : secondLine.PreferredWidth);
        if (namePlate.Object.Active) widest = MathF.Max(widest, namePlate.Rect.Width);
        labelHalfWidth = MathF.Max(widest, marker.Get<UiRect>().Width) / 2f;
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
