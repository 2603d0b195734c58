namespace Varnu.Engine;

/// <summary>Describes the canvases for a host to draw. A list holds until the next call.</summary>
public static class UiDrawing
{
    private static readonly UiDrawList List = new();

    /// <summary>The screen canvases, in pixels from the lower left.</summary>
    public static UiDrawList OfScreen() => List; // PENDING(ui)

    /// <summary>The world canvases on some layers, in world space, from the farthest to the nearest.</summary>
    public static UiDrawList OfWorld(Vector3 eye, LayerSet layers) => List; // PENDING(ui)
}
