/*
 * Draws the gaze's cursor and recolours the control it selects. PlaceCursor only reads the state
 * of Gaze, while Select and ClearSelection change the UI's selection and share the saved colours
 * in tinted. At most one control is tinted at a time.
 */
namespace Varnu.Game;

// What shows where the gaze is: a cursor on whatever it rests on, and a tint on what it has selected.
public partial class LookInputModule
{
    private (UiControl Control, ByState<Color> Colors)? tinted;

    public bool useCursor { get; init; } = true;

    /// <summary>The cursor's scale at a distance of one unit.</summary>
    public float normalCursorScale { get; init; } = 0.0005f;

    public bool scaleCursorWithDistance { get; init; } = true;
    public SceneObject? cursor { get; init; }

    /// <summary>Shown in the cursor's place while the gaze rests on nothing.</summary>
    public SceneObject? cursordisabled { get; init; }

    public bool useSelectColor { get; init; } = true;
    public bool useSelectColorOnButton { get; init; }
    public bool useSelectColorOnToggle { get; init; }
    public Color selectColor { get; init; } = Color.Blue;

    protected override void OnDisable()
    {
        cursor?.Active = false;
        cursordisabled?.Active = false;
    }

    private void PlaceCursor()
    {
        if (cursor is null) return;

        // With useCursor off the point is null too, so cursordisabled shows even while the gaze
        // rests on something.
        Vector3? point = useCursor ? Gaze.WorldPoint : null;
        cursor.Active = point is not null;
        cursordisabled?.Active = point is null;
        if (point is null || Gaze.Target is not { } target) return;

        // A canvas outside the world is seen on the screen panel, so the cursor lies flat on that
        // panel, not on the target.
        SceneObject surface = Gaze.Hit?.Canvas is { InWorld: false } && ScreenPanel.Current is { } panel ? panel.Object : target;
        cursor.Place(point.Value, surface.Rotation);
        // At the default scale a cursor 2 units away gets 0.001; nearer than 1 unit it stays at
        // 0.0005.
        if (scaleCursorWithDistance && PlayerView.Camera is { } camera)
            PlayerView.KeepApparentSize(cursor, camera, normalCursorScale);
    }

    private void ClearSelection()
    {
        if (tinted is var (control, colors)) control.Colors = colors;
        tinted = null;
        Ui.Select(null);
    }

    private void Select(SceneObject chosen)
    {
        // Must come before the colours are saved: choosing the tinted control again would
        // otherwise store the tint as its own colours.
        ClearSelection();
        if (UiEvent.Select.FindListener(chosen) is null) return;

        if (chosen.TryGet<UiControl>() is { } control && TakesTint(control))
        {
            tinted = (control, control.Colors);
            control.Colors = control.Colors with { Normal = selectColor, Hovered = selectColor };
        }

        Ui.Select(chosen);
    }

    /// <summary>
    /// By default buttons and toggles keep their colours and other controls are tinted.
    /// </summary>
    private bool TakesTint(UiControl control) =>
        useSelectColor && control switch { UiButton => useSelectColorOnButton, UiToggle => useSelectColorOnToggle, _ => true };
}
