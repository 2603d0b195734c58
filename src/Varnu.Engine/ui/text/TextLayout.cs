using System.Runtime.InteropServices;

namespace Varnu.Engine;

/// <param name="Baseline">Its distance below the top of the text.</param>
/// <param name="Size">The size of its largest letter.</param>
internal readonly record struct TextLine(int First, int End, float Width, float Baseline, float Size);

/// <summary>Letters measured and broken into lines, in the units of the font size and so the same on every screen.</summary>
internal sealed class TextLayout
{
    /// <summary>The room that a line takes above and below its baseline, by its size. Capitals sit in the middle of it.</summary>
    public const float Above = 0.99f, Below = 0.26f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private float plainSize;
    private float? brokenAt;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);
    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(string text, bool readTags, Letter plain)
    {
        Markup.Read(text, readTags, plain, letters);
        (plainSize, brokenAt) = (plain.Size, null);

        Span<Letter> all = Letters;
        for (int i = 0; i < all.Length; i++)
        {
            Font font = Font.Of(all[i].Bold);
            (int glyph, float advance) = font.Look(all[i].CodePoint == '\n' ? ' ' : all[i].CodePoint);
            (all[i].Glyph, all[i].Advance) = (glyph, advance * all[i].Size);
            if (i > 0 && all[i - 1].Bold == all[i].Bold)
                all[i - 1].Advance += font.Kerning(all[i - 1].Glyph, glyph) * all[i].Size;
        }
    }

    /// <summary>Breaks the lines at a width, and returns the size that they take.</summary>
    public Vector2 Break(float width)
    {
        if (brokenAt == width) return Size;

        lines.Clear();
        (brokenAt, Size, SplitsWord) = (width, Vector2.Zero, false);
        int first = 0;
        do first = AddLine(first, EndOfLine(first, width));
        while (first < letters.Count);
        return Size;
    }

    private static bool IsBlank(in Letter letter) => letter.CodePoint is ' ' or '\n';

    // An amount keeps its currency sign on the same line.
    private bool HoldsOnToNext(int blank) => blank + 1 < letters.Count && letters[blank + 1].CodePoint == '¥';

    private int EndOfLine(int first, float width)
    {
        // A box made exactly as wide as its text must not break it through rounding.
        const float slack = 0.01f;
        float x = 0f;
        for (int i = first, afterBlank = first; i < letters.Count; i++)
        {
            x += letters[i].Advance;
            if (letters[i].CodePoint == '\n') return i + 1;
            if (IsBlank(letters[i])) afterBlank = HoldsOnToNext(i) ? afterBlank : i + 1;
            else if (x > width + slack && i > first)
            {
                SplitsWord |= afterBlank == first;
                return afterBlank > first ? afterBlank : i;
            }
        }

        return letters.Count;
    }

    private int AddLine(int first, int end)
    {
        float x = 0f, width = 0f, size = first == end ? plainSize : 0f;
        foreach (ref Letter letter in Letters[first..end])
        {
            letter.X = x;
            x += letter.Advance;
            size = MathF.Max(size, letter.Size);
            if (!IsBlank(letter)) width = x;
        }

        lines.Add(new TextLine(first, end, width, Size.Y + size * Above, size));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * (Above + Below));
        return end;
    }
}
