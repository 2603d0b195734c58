using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The panel's size and its slide.
public sealed partial class WinManager
{
    private const float SlideSeconds = 0.5f;

    /// <summary>The window slides in from the left, and out to the left.</summary>
    public bool scroll_open;
    /// <summary>The panel, pivoted at its upper left, is scaled by <see cref="Main_menu.WinScale"/>.</summary>
    public bool UseWinScale = true;
    /// <summary>The height given to the scaled panel; 0 keeps its own.</summary>
    public float WinHeight;
    /// <summary>Scaling keeps the right edge in place.</summary>
    public bool RightMagnet;
    /// <summary>Scaling keeps the centre in place.</summary>
    public bool CenterMagnet;

    /// <summary>The panel's place while it is shown.</summary>
    private Vector2 zalpos;
    private Slide slide;
    /// <summary>How far the panel has come in, 0 to 1.</summary>
    private float shown = 1f;

    private enum Slide { Still, In, Out }

    private UiRect Rect => panelWin.Get<UiRect>();

    private void ScalePanel()
    {
        Vector2 lost = Rect.Size * (1f - WinScale);
        panelWin.Scale = new Vector3(WinScale, WinScale, 1f);
        if (RightMagnet) Rect.AnchoredPosition += new Vector2(lost.X, 0f);
        if (CenterMagnet)
            Rect.AnchoredPosition += new Vector2(lost.X, -lost.Y - (WinHeight == 0f ? 0f : Rect.Height - WinHeight)) / 2f;
        if (WinHeight != 0f) Rect.Height = WinHeight;
    }

    private void BeginSlide(Slide way)
    {
        if (slide == Slide.Still)
        {
            if (shown == 1f) zalpos = Rect.AnchoredPosition;
            shown = way == Slide.In ? 0f : 1f;
        }

        slide = way;
        PlaceOnSlide();
    }

    private void AdvanceSlide()
    {
        float goal = slide == Slide.In ? 1f : 0f;
        shown = Maths.Approach(shown, goal, Clock.Delta / SlideSeconds);
        PlaceOnSlide();
        if (shown != goal) return;

        if (slide == Slide.Out) Clous();
        slide = Slide.Still;
    }

    private void PlaceOnSlide() =>
        Rect.AnchoredPosition = zalpos - Vector2.UnitX * (Rect.Width + UiCanvas.ScreenRoom.X) * (1f - shown);
}
