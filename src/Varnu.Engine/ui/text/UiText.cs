namespace Varnu.Engine;

/// <summary>Text in its object's rectangle, with the tags color, size, b and i.</summary>
public partial class UiText : UiGraphic
{
    private const float ShrinkStep = 0.04f;

    private TextLayout? layout;
    private (string Text, float Size, bool Bold, bool Italic, bool ReadsTags) read;
    private (Vector2 Room, bool Wraps, float Smallest)? fittedTo;
    private float shrink = 1f;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 16f;
    public bool Bold { get; set; }
    public bool Italic { get; set; }

    /// <summary>Off, tags are shown like any other text.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Left;

    public bool Wraps { get; set; } = true;

    /// <summary>Below 1, a text that does not fit shrinks, down to this fraction of its size.</summary>
    public float SmallestScale { get; set => field = Math.Clamp(value, ShrinkStep, 1f); } = 1f;

    /// <summary>A rim around the letters, which keeps them readable against any sky.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The width of the longest line when nothing is wrapped.</summary>
    public float PreferredWidth => MathF.Ceiling(Layout.Break(float.PositiveInfinity).X);

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => MathF.Ceiling(Layout.Break(WrapWidth).Y);

    /// <summary>How far apart the lines of plain text at this size are.</summary>
    public float LineHeight => FontSize * (TextLayout.Above + TextLayout.Below);

    /// <summary>Where the letters lie, in the object's own space.</summary>
    public Rect TextArea
    {
        get
        {
            Vector2 size = Fitted().Size * shrink;
            return new Rect(Rect.Local.Min + (Rect.Size - size) * Alignment, size);
        }
    }

    /// <summary>The size that the letters are drawn at, once shrunk to fit.</summary>
    public float DrawnSize
    {
        get
        {
            Fitted();
            return FontSize * shrink;
        }
    }

    /// <summary>The letters, shrunk as far as allowed, reach beyond the rectangle.</summary>
    public bool Overflows => !Fits(Fitted().Size * shrink);

    private float WrapWidth => Wraps ? Rect.Width : float.PositiveInfinity;

    private TextLayout Layout
    {
        get
        {
            if (layout is not null && read == (Text, FontSize, Bold, Italic, ReadsTags)) return layout;

            (read, fittedTo) = ((Text, FontSize, Bold, Italic, ReadsTags), null);
            layout ??= new TextLayout();
            layout.Read(Text, ReadsTags, new Letter { Size = FontSize, Bold = Bold, Italic = Italic });
            return layout;
        }
    }

    /// <summary>One of some characters of <see cref="Text"/> lies under a point of the object's own space.</summary>
    public bool Covers(int first, int length, Vector2 point)
    {
        TextLayout text = Fitted();
        foreach (TextLine line in text.Lines)
        foreach (Letter letter in text.Letters[line.First..line.End])
            if (letter.Index >= first && letter.Index < first + length && AreaOf(line, letter.X, letter.Advance).Contains(point))
                return true;
        return false;
    }

    /// <summary>In a text of one line, how far from its start a character begins.</summary>
    internal float OffsetOf(int index)
    {
        float offset = 0f;
        foreach (Letter letter in Layout.Letters)
            if (letter.Index < index) offset += letter.Advance;
        return offset;
    }

    /// <summary>In a text of one line, the gap between characters that is nearest to a distance from its start.</summary>
    internal int IndexAt(float offset)
    {
        foreach (Letter letter in Fitted().Letters)
            if (offset < letter.X + letter.Advance / 2f) return letter.Index;
        return Text.Length;
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        layout = null;
    }

    // The room above and below the letters of a line may be cut into without harm.
    private bool Fits(Vector2 size) => size.X <= Rect.Width + 0.5f && size.Y <= Rect.Height + FontSize * TextLayout.Below;

    private TextLayout Fitted()
    {
        TextLayout text = Layout;
        if (fittedTo != (Rect.Size, Wraps, SmallestScale))
        {
            (fittedTo, shrink) = ((Rect.Size, Wraps, SmallestScale), 1f);
            while (shrink > SmallestScale && (!Fits(text.Break(WrapWidth / shrink) * shrink) || text.SplitsWord))
                shrink = MathF.Max(shrink - ShrinkStep, SmallestScale);
        }

        text.Break(WrapWidth / shrink);
        return text;
    }

    private Vector2 StartOf(TextLine line)
    {
        Rect box = Rect.Local;
        float top = box.Max.Y - (box.Height - layout!.Size.Y * shrink) * (1f - Alignment.Y);
        return new Vector2(box.X + (box.Width - line.Width * shrink) * Alignment.X, top - line.Baseline * shrink);
    }

    private Rect AreaOf(TextLine line, float x, float width) => new(
        StartOf(line) + new Vector2(x, -line.Size * TextLayout.Below) * shrink,
        new Vector2(width, line.Size * (TextLayout.Above + TextLayout.Below)) * shrink);
}
