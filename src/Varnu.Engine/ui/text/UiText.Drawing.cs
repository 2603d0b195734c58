/*
 * Draws a text from the bottom up: marked stretch, shadow, outline, letters, caret. Draw calls
 * Fitted first, because that settles the line breaks and the shrink factor by which DrawLetters
 * scales sizes and positions. Mark and caret are placed on the first line only.
 */
namespace Varnu.Engine;

public partial class UiText
{
    private const float CaretWidth = 1.5f;
    private const float MarkOpacity = 0.3f;

    private enum Coat { Shadow, Outline, Face }

    /// <summary>For a text field: the marked characters, and the gap in which the caret shows.</summary>
    internal (int From, int To) Marked { get; set; }

    internal int? Caret { get; set; }

    internal override void Draw(UiPen pen)
    {
        // An empty field still shows its caret; the layout makes one line even without letters.
        if (Text.Length == 0 && Caret is null) return;

        TextLayout text = Fitted();
        if (Marked.From != Marked.To)
        {
            float from = OffsetOf(Marked.From);
            pen.Fill(AreaOf(text.Lines[0], from, OffsetOf(Marked.To) - from), Shown.WithAlpha(MarkOpacity));
        }

        if (Shadow.A > 0f) DrawLetters(pen, text, Coat.Shadow);
        if (Outline.A > 0f) DrawLetters(pen, text, Coat.Outline);
        DrawLetters(pen, text, Coat.Face);
        if (Caret is { } caret) pen.Fill(AreaOf(text.Lines[0], OffsetOf(caret), CaretWidth), Shown);
    }

    private void DrawLetters(UiPen pen, TextLayout text, Coat coat)
    {
        Color ground = coat == Coat.Outline ? Outline : Shadow;
        // The shadow falls right and down by a sixteenth of the font size, at least 1: size 32
        // gives 2.
        Vector2 offset = coat == Coat.Shadow ? new Vector2(1f, -1f) * MathF.Max(1f, FontSize / 16f) : Vector2.Zero;
        foreach (TextLine line in text.Lines)
        {
            if (pen.Hides(AreaOf(line, 0f, line.Width))) continue;

            Vector2 start = pen.Snap(StartOf(line)) + offset;
            foreach (Letter letter in text.Letters[line.First..line.End])
            {
                Color face = letter.Color is { } own ? own.WithAlpha(own.A * Color.A) * Tint : Shown;
                // Shadow and outline fade with their letter: at a face opacity of 0.5 they keep
                // half of theirs.
                Color color = coat == Coat.Face ? face : ground.WithAlpha(ground.A * face.A);
                var glyph = new GlyphKey(Font.Of(letter.Bold), letter.Glyph, letter.Size * shrink, 0f, letter.Italic,
                    coat == Coat.Outline);
                pen.Write(glyph, start + new Vector2(letter.X * shrink, 0f), color);
            }
        }
    }
}
