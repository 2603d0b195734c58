namespace Varnu.Game;

/// <summary>The button of the link that has its object's name, in a text above it. It colours the link by its state.</summary>
public sealed class TextButton : UiButton, IHitFilter
{
    private const int ColorDigits = 8;

    /// <summary>The occurrence last pointed at, as an index of the text's links; -1 for none.</summary>
    private int hoverId = -1;

    private UiLinkText? targetText => Object.TryGetAbove<UiLinkText>();

    public static void test() => Log.Line("VIVAT!");

    public bool Catches(Vector3 worldPoint)
    {
        if (targetText is not { } text) return false;

        Vector2 point = text.Rect.Project(worldPoint);
        bool occurs = false;
        for (hoverId = 0; hoverId < text.Links.Count; hoverId++)
        {
            UiLink link = text.Links[hoverId];
            occurs |= link.Name == Object.Name;
            if (link.Name == Object.Name && text.Covers(link.First, link.Length, point)) return true;
        }

        hoverId = -1;
        Object.Active = occurs;
        return false;
    }

    protected override void OnStateChanged(ControlState state)
    {
        if (targetText is not { } text) return;

        for (int index = 0; index < text.Links.Count; index++)
        {
            bool showsState = index == hoverId || state is ControlState.Disabled or ControlState.Selected;
            if (text.Links[index].Name == Object.Name)
                Recolour(text, text.Links[index], showsState ? Colors[state] : Colors.Normal);
        }
    }

    // A link's words follow right after its colour tag, whose digits are rewritten in place.
    private static void Recolour(UiText text, UiLink link, Color color)
    {
        int digits = link.First - 1 - ColorDigits;
        if (digits < 0 || link.First > text.Text.Length || text.Text[link.First - 1] != '>') return;

        (byte r, byte g, byte b, byte a) = color.ToPixel();
        text.Text = text.Text.Remove(digits, ColorDigits).Insert(digits, $"{r:X2}{g:X2}{b:X2}{a:X2}");
    }
}
