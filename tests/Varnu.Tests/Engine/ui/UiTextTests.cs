/*
 * Checks text from markup to editing: which tags are read, how glyphs look, where lines break,
 * what the inspector reports, and how links and input fields behave. The markup tests go through
 * the Read helper, which yields one Letter for each shown character along with its style. Sizes
 * and preferred heights are read straight after they are set, while tests that need layout or
 * input place the text on a canvas and run frames.
 */
using static Varnu.Content.Kit;

namespace Varnu.Tests;

public class UiTextTests
{
    /// <summary>
    /// A tag that cannot be read stays as text, and so does a closing tag with nothing to close:
    /// the bad colour keeps its "&lt;/color&gt;" too. Closing tags in crossed order still count, as
    /// both of their openings were read.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><size=25>c</size><color=#00ff0099>d</color>", "abcd")]
    [InlineData("<b><color=red>crossed</b></color>", "crossed")]
    [InlineData("1 < 2 <b>></b>", "1 < 2 >")]
    [InlineData("Ace <hacked>", "Ace <hacked>")]
    [InlineData("<color=#12>x</color>", "<color=#12>x</color>")]
    [InlineData("<size=-3><size=big><></b><", "<size=-3><size=big><></b><")]
    public void Tags_vanish_unless_they_are_malformed(string text, string shown) => Fresh.Run(() =>
        Assert.Equal(shown, string.Concat(Read(text).Select(letter => (char)letter.CodePoint))));

    [Fact]
    public void A_closing_tag_brings_back_the_style_around_it() => Fresh.Run(() =>
    {
        List<Letter> letters = Read("<color=#FF000080>a<color=#0000FF><size=30>b</size></color>c</color>d");

        Color red = Color.Bytes(255, 0, 0, 128);
        // Closing the inner pair returns to the outer red, whose alpha of 0x80 is 128. After the
        // last tag the colour is null again, as in the letter that Read starts from.
        Assert.Equal([(red, 16f), (Color.Blue, 30f), (red, 16f), (null, 16f)],
            letters.Select(letter => (letter.Color, letter.Size)));
    });

    [Fact]
    public void Both_weights_picture_Slovak_letters_and_the_money_sign() => Fresh.Run(() =>
    {
        foreach (Font font in new[] { Font.Of(bold: false), Font.Of(bold: true) })
        {
            // Two characters sharing a glyph, such as a common one for missing letters, would fail
            // this.
            Assert.Distinct("?¥áäčďéíĺľňóôŕšťúýžÁČĎĽŤŽ•".Select(character => font.Look(character).Glyph));
            Assert.True(Picture(font, 'č').Height > Picture(font, 'c').Height + 3, "the hook stands above the letter");
            Assert.True(font.Kerning(font.Look('A').Glyph, font.Look('V').Glyph) < -0.02f);

            GlyphPicture ring = Picture(font, 'O');
            float[] middleRow = ring.Coverage.Slice(ring.Height / 2 * ring.Width, ring.Width).ToArray();
            // The middle row of an O crosses its hole, empty at the centre, and two fully covered
            // strokes; the last column lies outside the letter.
            Assert.Equal((0f, 0f, 1f), (middleRow[ring.Width / 2], middleRow[^1], MathF.Round(middleRow.Max(), 2)));
        }

        static GlyphPicture Picture(Font font, char character) =>
            new GlyphPicture().Paint(new GlyphKey(font, font.Look(character).Glyph, 40f, 0f, false, false));
    });

    /// <summary>
    /// At exactly the preferred width nothing may wrap. Ten w at 0.35 of it fit three to a line, so
    /// the word itself breaks into 3 + 3 + 3 + 1, and an empty line between two breaks counts as a
    /// line.
    /// </summary>
    [Theory]
    [InlineData("several short words", 1f, 1)]
    [InlineData("several short words", 0.9f, 2)]
    [InlineData("wwwwwwwwww", 0.35f, 4)]
    [InlineData("a\n\nb", 1f, 3)]
    public void Text_wraps_only_below_its_preferred_width(string words, float share, int lines) => Fresh.Run(() =>
    {
        UiText text = new SceneObject("Text").Add(new UiText { Text = words, FontSize = 16f });
        text.Rect.Width = text.PreferredWidth * share;

        Assert.Equal(lines * 20f, text.PreferredHeight);
    });

    [Fact]
    public void The_inspector_reports_text_that_shrinking_cannot_save_or_that_leaves_its_window() => Fresh.Run(() =>
    {
        SceneObject shrunk = Label("Shrunk", "Rather a long caption");
        // At 0.8 of its preferred width this caption can still be shrunk to fit, so it must not be
        // reported, unlike the same caption at 60. Rows scrolled out of the list are no fault
        // either.
        shrunk.Wide(shrunk.Get<UiText>().PreferredWidth * 0.8f);
        ScreenCanvas("Canvas", Panel("Panel", shrunk,
            Label("Squeezed", "Rather a long caption").Wide(60),
            Label("Astray", "Caption").Pin(Anchor.Left, -20, 0),
            ScrollList("List", Column("Rows", Enumerable.Range(0, 30).Select(_ => Label("Row", "Scrolled away"))))));
        Fresh.Frames(1);

        Assert.Equal(["Canvas/Panel/Squeezed", "Canvas/Panel/Astray"],
            UiInspector.FindTextFaults().Select(fault => fault.Split(' ')[0]));
    });

    [Fact]
    public void A_link_knows_its_words_and_where_they_show() => Fresh.Run(() =>
    {
        UiLinkText text = new SceneObject("Text").Add(new UiLinkText { Source = "<a href=one>this</a> or <a href=two>that</a>" });
        UiLink link = text.Links[1];
        // A point 3 units inside the right end of the text, at middle height, falls on the last
        // link only.
        Vector2 nearEnd = text.TextArea.Center with { X = text.TextArea.Max.X - 3f };

        // First counts in Text, which still holds tags: the characters on either side of the words
        // are the ends of those tags.
        Assert.Equal(("two", ">that<"), (link.Name, text.Text.Substring(link.First - 1, link.Length + 2)));
        Assert.Equal([false, true], text.Links.Select(each => text.Covers(each.First, each.Length, nearEnd)));
    });

    [Fact]
    public void A_field_edits_pastes_within_its_limit_and_keeps_its_keys() => Fresh.Run(() =>
    {
        List<string> ended = [];
        ScreenCanvas("Canvas", TextField("Field", "Name", ended.Add, maxLength: 8, password: true).Keep(out UiInputField field));
        InputFeed.Clipboard = () => "1\n23456789";
        Hands.Click(field.Object);

        Hands.Type("hello");
        Hands.Tap(Key.Backspace, Key.Home, Key.Delete);
        Hands.Chord(Key.LeftShift, Key.Right);
        Hands.Chord(Key.LeftControl, Key.V);
        // "hello" loses its last letter and then its first, leaving "ell", of which Shift and
        // Right select the "e". The paste replaces that, drops the line break and is cut to the 6
        // characters that 8 leaves beside "ll".
        Assert.Equal(("123456ll", "••••••••"), (field.Text, field.Display.Text));

        // One frame only, not the two of Hands.Tap, so that the check falls in the frame of the
        // press, where the field must have kept the key from others.
        InputFeed.Tap(Key.Return);
        Fresh.Frames(1);
        Assert.False(Input.WasPressed(Key.Return) || field.IsEditing);
        Assert.Equal(["123456ll"], ended);

        field.BeginEditing();
        // Hiding a field in the middle of editing has to give the keyboard back.
        field.Object.Active = false;
        Assert.False(Input.KeyboardCaptured);
    });

    private static List<Letter> Read(string text)
    {
        List<Letter> letters = [];
        // The starting letter has a size but no colour, so a null colour in a result means that no
        // tag set one.
        Markup.Read(text, readTags: true, new Letter { Size = 16f }, letters);
        return letters;
    }
}
