using static Varnu.Content.Theme;

namespace Varnu.Content;

public static partial class Kit
{
    /// <summary>A caption that is asked for in every frame.</summary>
    public static Caption Live(Func<string> read) => new("", read);

    /// <summary>One line of text, which shrinks a little rather than run over.</summary>
    public static SceneObject Label(string name, Caption caption = default)
    {
        SceneObject label = Element(name, 3f * Gap).With(
            new UiText { Text = caption.Fixed, FontSize = BodyText, Color = Bright, Wraps = false, SmallestScale = 0.7f });
        return caption.Read is null ? label : label.With(new LiveText(caption.Read));
    }

    public static SceneObject Label(string name, Func<string> read) => Label(name, Live(read));

    /// <summary>A small, muted label.</summary>
    public static SceneObject Note(string name, Caption caption = default) => Label(name, caption).Font(SmallText).Tinted(Muted);

    public static SceneObject Heading(string name, Caption caption = default) =>
        Label(name, caption).Font(HeadingText, bold: true);

    public static SceneObject Title(string name, Caption caption = default) =>
        Label(name, caption).Font(TitleText, bold: true).Aligned(Anchor.Center).Outlined();

    /// <summary>Text that wraps. It is as high as its lines, unless it is given a height to shrink into.</summary>
    public static SceneObject Paragraph(string name, Caption caption = default) =>
        Label(name, caption).Aligned(Anchor.TopLeft).Set<UiText>(text => text.Wraps = true)
            .With(new UiTextFit { FitsHeight = true });

    /// <summary>A sprite, stretched over its rectangle.</summary>
    public static SceneObject Picture(string name, Sprite? sprite) =>
        Element(name, ControlHeight).With(new UiImage { Sprite = sprite });

    /// <summary>A sprite in its own proportions, in a square that lets the pointer through.</summary>
    public static SceneObject Icon(string name, Sprite? sprite, float size = 32f) =>
        Element(name, size).Wide(size).With(new UiImage { Sprite = sprite, KeepsAspect = true, CatchesPointer = false });

    /// <summary>A rectangle of one colour.</summary>
    public static SceneObject Block(string name, Color color) => Picture(name, null).Tinted(color);

    public static SceneObject Divider() => Picture("Divider", Skin.Fade).Tinted(Cyan.WithAlpha(0.6f)).High(1f);

    /// <summary>A track whose child image "Fill" shows a fraction: the given one, or whatever is set there.</summary>
    public static SceneObject Bar(string name, Color color, Func<float>? fraction = null)
    {
        SceneObject fill = Picture("Fill", Skin.Solid).Tinted(color).Fill(2f);
        UiImage image = fill.Get<UiImage>();
        image.FillKind = FillKind.Rightward;
        SceneObject bar = Picture(name, Skin.Well.Normal).High(12f).Holding(fill);
        return fraction is null ? bar : bar.With(new Follower(() => image.Fill = fraction()));
    }

    /// <summary>A muted caption "Text" at the left of a row, and its "Value" at the right.</summary>
    public static SceneObject Fact(string name, Caption caption, Caption value = default) =>
        Row(name, Label("Text", caption).Tinted(Muted).Grow(3f), Label("Value", value).Bold().Aligned(Anchor.Right).Grow(2f));

    /// <summary>A row with the caption "Text" at the left of a control.</summary>
    public static SceneObject Labelled(Caption caption, SceneObject control) =>
        Row($"{control.Name}Row", Label("Text", caption).Grow(2f), control.Grow(3f));
}
