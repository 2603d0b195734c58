namespace Varnu.Engine;

/// <summary>
/// The root of some interface. On the screen it fills the window, and the world positions of its elements are pixels from the
/// lower left. In the world it is its own rectangle, read from behind: the viewer looks along its forward axis.
/// </summary>
public sealed class UiCanvas : UiElement
{
    /// <summary>
    /// The room that a screen canvas has at the least. It has more along one axis in a window of another shape.
    /// </summary>
    public static readonly Vector2 DesignSize = new(1366f, 768f);

    private static readonly Roster<UiCanvas> Running = new();
    private static readonly List<UiCanvas> Sorted = [];

    /// <summary>Pixels per unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>The size of a screen canvas in its own units.</summary>
    public static Vector2 ScreenRoom => Screen.Size / ScreenScale;

    public bool InWorld { get; set; }

    /// <summary>Higher orders lie over lower ones.</summary>
    public int DrawOrder { get; set; }

    /// <summary>A world canvas that nothing in the scene hides.</summary>
    public bool OnTop { get; set; }

    /// <summary>The camera through which screen points aim at a world canvas; the main one when unset.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Off, the pointer passes through all of it.</summary>
    public bool CatchesPointer { get; set; } = true;

    internal static ReadOnlySpan<UiCanvas> BackToFront(bool inWorld, Vector3 eye = default)
    {
        Sorted.Clear();
        foreach (UiCanvas canvas in Running)
        {
            if (canvas.InWorld != inWorld) continue;

            int place = Sorted.Count;
            while (place > 0 && canvas.Depth(eye).CompareTo(Sorted[place - 1].Depth(eye)) < 0) place--;
            Sorted.Insert(place, canvas);
        }

        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Sorted);
    }

    internal static void FitAllToScreen()
    {
        foreach (UiCanvas canvas in Running) canvas.FitToScreen();
    }

    internal override void Refresh()
    {
        if (!IsGone) FitToScreen();
        base.Refresh();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private (bool, int, float) Depth(Vector3 eye) => (OnTop, DrawOrder, InWorld ? -Vector3.Distance(eye, Object.Position) : 0f);

    private void FitToScreen()
    {
        if (InWorld) return;

        Rect.Size = ScreenRoom;
        Vector3 position = (Screen.Size * Rect.Pivot).WithZ(0f);
        if (Object.Scale.X != ScreenScale) Object.Scale = new Vector3(ScreenScale);
        if (Object.Position != position) Object.Position = position;
    }
}
