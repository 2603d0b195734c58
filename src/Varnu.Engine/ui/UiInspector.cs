namespace Varnu.Engine;

/// <summary>Answers what a player would see, for whoever checks the interface without eyes.</summary>
public static class UiInspector
{
    /// <summary>How far, in its own units, a text may reach beyond an edge.</summary>
    private const float Slack = 1.5f;

    /// <summary>
    /// A pixel at which a click would land on the object or on something in it; none if it is hidden or covered.
    /// </summary>
    public static Vector2? ClickPointOf(SceneObject target)
    {
        UiCanvas? canvas = target.TryGetAbove<UiCanvas>();
        Camera? camera = canvas?.Camera.OrNull() ?? Camera.Main;
        Rect area = target.TryGet<UiRect>()?.Local ?? default;
        foreach (Vector2 probe in UiNavigation.Probes)
        {
            Vector3 point = target.ToWorld((area.Min + area.Size * probe).WithZ(0f));
            if ((canvas is { InWorld: false } ? point : camera?.ToScreen(point))?.XY is not { } pixel) return null;
            if (new Rect(Vector2.Zero, Screen.Size).Contains(pixel) && Ui.HitTest(pixel)?.Object.IsWithin(target) == true)
                return pixel;
        }

        return null;
    }

    /// <summary>
    /// Each element of the screen that the pointer would stop at although a group has faded it out of sight: it would
    /// swallow clicks meant for whatever shows behind it.
    /// </summary>
    public static List<SceneObject> FindHiddenCatchers()
    {
        List<SceneObject> found = [];
        foreach (UiCanvas canvas in UiCanvas.BackToFront(inWorld: false))
            if (canvas.CatchesPointer) GatherHiddenCatchers(canvas.Object, 1f, found);
        return found;
    }

    private static void GatherHiddenCatchers(SceneObject element, float opacity, List<SceneObject> found)
    {
        bool catches = false;
        foreach (Component component in element.Components)
        {
            if (!component.IsRunning) continue;
            if (component is UiGroup group)
            {
                if (!group.CatchesPointer) return;
                opacity *= group.Opacity;
            }

            catches |= component is UiGraphic { CatchesPointer: true } or UiControl;
        }

        if (catches && opacity <= 0f) found.Add(element);
        foreach (SceneObject child in element.Children)
            if (child.IsLive && child.TryGet<UiCanvas>() is null) GatherHiddenCatchers(child, opacity, found);
    }

    /// <summary>
    /// One line for each text on show that overflows its rectangle or is cut off by a parent or by the screen's edge.
    /// </summary>
    public static List<string> FindTextFaults()
    {
        List<string> faults = [];
        foreach (SceneObject root in Stage.Roots)
        foreach (UiText text in root.GetAllBelow<UiText>())
            if (text is { IsRunning: true, Text.Length: > 0 } && OpacityOf(text) > 0f && FaultOf(text) is { } fault)
                faults.Add($"{text.Object} {fault}: \"{text.Text}\"");
        return faults;
    }

    /// <summary>How strongly a picture or text shows, with the fading of every group that holds it.</summary>
    public static float OpacityOf(UiGraphic graphic)
    {
        float opacity = graphic.Opacity;
        for (SceneObject? above = graphic.Object; above is not null && opacity > 0f; above = above.Parent)
            opacity *= above.TryGet<UiGroup>()?.Opacity ?? 1f;
        return opacity;
    }

    private static string? FaultOf(UiText text)
    {
        if (text.Object.TryGetAbove<UiInputField>()?.Display == text) return null;
        if (text.Overflows) return $"needs {text.TextArea.Size:0} but has {text.Rect.Size:0}";

        // What scrolls is cut above and below by design, and what is not in a window, such as a card that slides in, may
        // leave the screen. Words on things in space are for the caller to check, with IsCutByScreen.
        bool scrolls = false, inWindow = false;
        for (SceneObject? above = text.Object.Parent; above is not null; above = above.Parent)
        {
            if (above.TryGet<UiRect>() is not { } frame) continue;

            bool isWindow = above.TryGet<UiFocusScope>() is not null, isScreen = above.TryGet<UiCanvas>() is { InWorld: false };
            scrolls |= above.TryGetAbove<UiScrollView>()?.Viewport == frame;
            inWindow |= isWindow;
            if ((frame.Clips || isWindow || (isScreen && inWindow)) && Leaves(text, frame, scrolls))
                return $"runs off {above.Name}";
        }

        return null;
    }

    /// <summary>A text on show that the edge of a flat screen cuts.</summary>
    public static bool IsCutByScreen(UiText text) =>
        text is { IsRunning: true, Text.Length: > 0 } && OpacityOf(text) > 0f
        && text.Object.TryGetAbove<UiCanvas>() is { InWorld: false, Object: var screen } && Leaves(text, screen.Get<UiRect>(), false);

    private static bool Leaves(UiText text, UiRect frame, bool scrolls)
    {
        Vector2 min = frame.Project(text.Object.ToWorld(text.TextArea.Min.WithZ(0f)));
        Vector2 max = frame.Project(text.Object.ToWorld(text.TextArea.Max.WithZ(0f)));
        Vector2 excess = Vector2.Max(frame.Local.Min - min, max - frame.Local.Max);
        return excess.X > Slack || (!scrolls && excess.Y > Slack + text.FontSize * TextLayout.Below);
    }
}
