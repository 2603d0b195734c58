namespace Varnu.Engine;

public static partial class UiNavigation
{
    /// <summary>How much worse it is to lie off to the side than to lie farther ahead.</summary>
    private const float SidewaysCost = 4f;

    /// <summary>Units by which two rects must overlap across the step to count as in line, with no sideways cost.</summary>
    private const float InLineOverlap = 4f;

    /// <summary>Small enough only to break ties between rects that are in line.</summary>
    private const float MisalignmentCost = 0.02f;

    /// <summary>Greater than any distance: leaving a window, or a list, comes after everything within it.</summary>
    private const float LeavingCost = 100_000f;

    internal static readonly Vector2[] Probes =
        [Anchor.Center, new(0.1f, 0.2f), new(0.9f, 0.2f), new(0.1f, 0.8f), new(0.9f, 0.8f)];

    /// <summary>Some of it can be seen and is not covered; a row that is scrolled away counts as its list does.</summary>
    public static bool IsExposed(UiRect rect)
    {
        if (rect.Object.TryGetAbove<UiCanvas>() is not { IsRunning: true } canvas) return false;
        if (ListOf(rect) is { } list && !list.Viewport.Contains(rect.WorldCenter)) return IsExposed(list.Rect);

        foreach (Vector2 probe in Probes)
        {
            Vector3 point = rect.Object.ToWorld((rect.Local.Min + rect.Size * probe).WithZ(0f));
            if (!canvas.InWorld && !canvas.Rect.Contains(point)) continue;

            UiHit? hit = canvas.InWorld ? Ui.HitOn(canvas, point) : Ui.HitTest(point.XY);
            if (hit?.Object.IsWithin(rect.Object) == true) return true;
        }

        return false;
    }

    private static UiScrollView? ListOf(UiRect rect) =>
        rect.Object.Parent?.TryGetAbove<UiScrollView>() is { } list && rect.Object.IsWithin(list.Content.Object) ? list : null;

    private static bool IsCandidate(UiControl control) => control is { Navigable: true, IsUsable: true };

    private static UiControl? FindNeighbour(UiRect from, Vector2 direction)
    {
        UiFocusScope? scope = from.Object.TryGetAbove<UiFocusScope>();
        UiScrollView? list = ListOf(from);
        UiControl? best = null;
        float lowest = float.PositiveInfinity;
        foreach (UiControl control in UiControl.Running)
        {
            if (control.Rect == from || !IsCandidate(control)) continue;

            // A list is entered at a row that shows.
            UiScrollView? itsList = ListOf(control.Rect);
            if (itsList != list && itsList?.Viewport.Contains(control.Rect.WorldCenter) == false) continue;

            float cost = CostOfStep(from.Local, control.Rect.RectIn(from), direction);
            if (list is not null && itsList != list) cost += LeavingCost;
            if (scope is not null && control.Object.TryGetAbove<UiFocusScope>() != scope) cost += 2f * LeavingCost;
            if (cost < lowest && IsExposed(control.Rect)) (best, lowest) = (control, cost);
        }

        return best;
    }

    private static float CostOfStep(Rect from, Rect to, Vector2 direction)
    {
        (int along, int across) = direction.X != 0f ? (0, 1) : (1, 0);
        Vector2 offset = to.Center - from.Center, gap = Vector2.Abs(offset) - (from.Size + to.Size) / 2f;
        bool liesAhead = Vector2.Dot(offset, direction) > 1f && gap[along] > -MathF.Min(from.Size[along], to.Size[along]) / 2f;
        if (!liesAhead) return float.PositiveInfinity;

        // Among those straight ahead, the one that starts where this one starts wins: the left of a row, the top of a column.
        float misalignment = MathF.Abs(across == 0 ? to.X - from.X : to.Max.Y - from.Max.Y);
        return MathF.Max(gap[along], 0f) + MathF.Max(gap[across] + InLineOverlap, 0f) * SidewaysCost + misalignment * MisalignmentCost;
    }

    /// <summary>
    /// The latest selection that can still be worked, else the upper left control, one in a window before any other.
    /// </summary>
    private static UiControl? FindFallback()
    {
        foreach (SceneObject earlier in Recent)
            if (earlier.TryGet<UiControl>() is { } control && MayFallBackOn(control)) return control;

        UiControl? best = null;
        float lowest = float.PositiveInfinity;
        foreach (UiControl control in UiControl.Running)
        {
            Rect place = control.Rect.RectIn(control.Object.TryGetAbove<UiCanvas>()?.Rect);
            float cost = place.X - place.Max.Y * SidewaysCost;
            if (control.Object.TryGetAbove<UiFocusScope>() is null) cost += LeavingCost;
            if (control.IsLastResort) cost += 2f * LeavingCost;
            if (cost < lowest && MayFallBackOn(control)) (best, lowest) = (control, cost);
        }

        return best;
    }

    // While the cursor is locked the stick is steering, and must not pick up the buttons that lie about the screen.
    private static bool MayFallBackOn(UiControl control) =>
        IsCandidate(control) && (!Input.CursorLocked || control.Object.TryGetAbove<UiFocusScope>() is not null)
            && IsExposed(control.Rect);
}
