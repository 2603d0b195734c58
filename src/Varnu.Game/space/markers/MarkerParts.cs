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
        ShowName(shown, shown.name_view);
        if (reworded) MeasureLabel();
    }

    /// <summary>
    /// Stands the marker at the screen's edge as an arrow along a way from the middle, with the name upright beside it on the
    /// inner side, so that a place out of view can still be found. The lines and bars wait until it is in view again.
    /// </summary>
    public void ShowAtEdge(GUI_ShipNames shown, Vector2 way, float pixelsPerUnit)
    {
        ShowShape(shown, shown.spr1);
        (label.Active, arrowRim.Enabled, frameRim.Enabled) = (true, false, false);
        bool reworded = firstLine.Text != "" || secondLine.Text != "" || name.Text != shown.namex || !namePlate.Object.Active;
        (firstLine.Text, secondLine.Text) = ("", "");
        ShowBar(hull, false, shown.lives);
        ShowBar(shield, false, shown.shields);
        ShowName(shown, true);

        // Back in view, the label slides by what it measures now.
        if (reworded) MeasureLabel();

        // The arrow turns, so it keeps the room of its diagonal from the edge.
        float arrowReach = marker.Get<UiRect>().Size.Length() / 2f * pixelsPerUnit + EdgeRoom;
        Rect arrows = ArrowRoom(arrowReach);
        Rect plate = namePlate.Rect.RectIn(label.Get<UiRect>());
        Vector2 keep = plate.Size / 2f * pixelsPerUnit + new Vector2(arrowReach);
        Vector2 edge = OutOfCorners(EdgeAlong(arrows, way), arrows, keep);
        Quaternion turn = PlayerView.PointingAlong(way);
        marker.Place(edge.WithZ(0f), turn);

        // The name keeps clear of the arrow on whichever edge the arrow stands.
        Vector2 least = arrows.Min + keep, most = Vector2.Max(arrows.Max - keep, least);
        Vector2 middle = EdgeNames.Settle(Vector2.Clamp(edge, least, most), plate.Size * pixelsPerUnit, least, most);
        Vector2 shift = (middle - edge) / pixelsPerUnit - plate.Center;
        label.LocalRotation = turn.Inverted;
        label.LocalPosition = turn.Inverted * shift.WithZ(0f);
    }

    /// <summary>Where the middle of an arrow at the screen's edge may stand: inside the edges, and off the HUD's bands.</summary>
    private static Rect ArrowRoom(float reach)
    {
        (float top, float bottom) = Markers.EdgeBands;
        Vector2 min = new(reach, bottom * UiCanvas.ScreenScale + reach);
        Vector2 max = Vector2.Max(Screen.Size - new Vector2(reach, top * UiCanvas.ScreenScale + reach), min);
        return Rect.Between(min, max);
    }

    /// <summary>Where a way from the screen's middle meets the edge of a room around it.</summary>
    private static Vector2 EdgeAlong(Rect room, Vector2 way)
    {
        Vector2 from = Vector2.Clamp(Screen.Size / 2f, room.Min, room.Max);
        float across = way.X > 0f ? (room.Max.X - from.X) / way.X : way.X < 0f ? (room.Min.X - from.X) / way.X : float.MaxValue;
        float along = way.Y > 0f ? (room.Max.Y - from.Y) / way.Y : way.Y < 0f ? (room.Min.Y - from.Y) / way.Y : float.MaxValue;
        return from + way * MathF.Min(across, along);
    }

    /// <summary>
    /// Slides a point on the edge of the arrows' room along that edge, out of the corners that the HUD's controls fill, far
    /// enough that a name beside it keeps clear of them too.
    /// </summary>
    private static Vector2 OutOfCorners(Vector2 point, Rect arrows, Vector2 keep)
    {
        foreach ((Vector2 corner, Vector2 size) in Markers.EdgeCorners)
        {
            Vector2 taken = size * UiCanvas.ScreenScale;
            Rect filled = new(corner * (Screen.Size - taken) - keep, taken + 2f * keep);
            if (!filled.Contains(point)) continue;

            bool onSide = point.X <= arrows.Min.X + 1f || point.X >= arrows.Max.X - 1f;
            if (onSide) point.Y = corner.Y == 0f ? filled.Max.Y : filled.Min.Y;
            else point.X = corner.X == 0f ? filled.Max.X : filled.Min.X;
        }

        return point;
    }

    private void ShowName(GUI_ShipNames shown, bool wanted)
    {
        namePlate.Object.Active = wanted;
        if (MarkerType.IsShip(shown.shiptype)) namePlate.Color = shape.Color.WithAlpha(namePlate.Opacity);
        if (name.Text != shown.namex)
        {
            name.Text = shown.namex;
            namePlate.Rect.Width = name.PreferredWidth + NamePadding;
        }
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
        label.LocalRotation = Quaternion.Identity;
        label.LocalPosition = ((Vector2.Clamp(middle, least, most) - middle) / pixelsPerUnit).WithZ(0f);
    }

    private void MeasureLabel()
    {
        float widest = MathF.Max(firstLine.Text == "" ? 0f : firstLine.PreferredWidth, secondLine.Text == "" ? 0f : secondLine.PreferredWidth);
        if (namePlate.Object.Active) widest = MathF.Max(widest, namePlate.Rect.Width);
        labelHalfWidth = MathF.Max(widest, marker.Get<UiRect>().Width) / 2f;
    }

    /// <param name="clearance">1 while nothing covers the screen, down to 0 while a window does.</param>
    public void ShowArrow(GUI_ShipNames shown, Color rim, float clearance)
    {
        ShowShape(shown, shown.spr1);
        (label.Active, arrowRim.Enabled, frameRim.Enabled) = (false, rim.A > 0f, false);
        arrowRim.Color = rim;
        Opacity = clearance * (MarkerType.IsShip(shown.shiptype) || rim.A > 0f ? 1f : 0.55f);
    }

    private static void ShowBar(UiImage bar, bool wanted, float fill) => (bar.Object.Parent!.Active, bar.Fill) = (wanted, fill);

    private void ShowShape(GUI_ShipNames shown, Sprite sprite) =>
        (shape.Sprite, shape.Color) = (sprite, MarkerType.ColorOf(shown.shiptype) ?? shape.Color);
}
