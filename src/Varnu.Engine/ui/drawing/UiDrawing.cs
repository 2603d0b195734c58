namespace Varnu.Engine;

/// <summary>Describes the canvases for a host to draw. A list holds until the next call.</summary>
public static class UiDrawing
{
    private static readonly UiDrawList List = new();
    private static readonly UiPen Pen = new(List);

    /// <summary>The blank pages that the screen's texts will fill, for a host to have made ahead.</summary>
    public static IEnumerable<Texture> GlyphPages => GlyphAtlas.Exact.UsualPages;

    /// <summary>The screen canvases, in pixels from the lower left.</summary>
    public static UiDrawList OfScreen()
    {
        GlyphAtlas.Exact.ClearIfCrowded();
        return Describe(UiCanvas.BackToFront(inWorld: false), LayerSet.All);
    }

    /// <summary>The world canvases on some layers, in world space, from the farthest to the nearest.</summary>
    public static UiDrawList OfWorld(Vector3 eye, LayerSet layers) => Describe(UiCanvas.BackToFront(inWorld: true, eye), layers);

    private static UiDrawList Describe(ReadOnlySpan<UiCanvas> canvases, LayerSet layers)
    {
        List.Clear();
        foreach (UiCanvas canvas in canvases)
        {
            Pen.Canvas = canvas;
            if (layers.Contains(canvas.Object.Layer)) Draw(canvas.Object, 1f);
        }

        return List;
    }

    private static void Draw(SceneObject element, float opacity)
    {
        UiControl? control = element.TryGet<UiControl>();
        opacity *= (element.TryGet<UiGroup>()?.Opacity ?? 1f) * (control?.Opacity ?? 1f);
        if (opacity <= 0f || element.Scale.X * element.Scale.Y == 0f) return;

        Aim(element, opacity);
        foreach (Component component in element.Components)
            if (component is UiGraphic { IsRunning: true } graphic) graphic.Draw(Pen);

        UiRect? clip = element.TryGet<UiRect>() is { Clips: true } rect ? rect : null;
        if (clip is not null) Pen.CutAround(clip.Local);
        foreach (SceneObject child in element.Children)
            if (child.IsLive && child.TryGet<UiCanvas>() is null) Draw(child, opacity);
        if (clip is not null) Pen.Uncut(4);

        if (control is not { ShowsFocus: true, FocusRing: { } ring }) return;
        Aim(element, opacity);
        Pen.Draw(ring, control.Rect.Local, Color.White);
    }

    private static void Aim(SceneObject element, float opacity)
    {
        Pen.MoveTo(element);
        Pen.Opacity = opacity;
    }
}
