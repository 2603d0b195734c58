using static Varnu.Content.Theme;

namespace Varnu.Content;

// A control's caption is its child "Text". Where one takes "read", it follows that value without calling its handler.
// Where one takes a component, that is for a subclass to stand in for the plain one.
public static partial class Kit
{
    private const float CompactHeight = 32f;
    private const float TextInset = 12f;

    public static SceneObject Button(string name, Caption caption, Action? clicked = null) =>
        Control(name, Skin.Button, new UiButton { Clicked = clicked }).Holding(CaptionOf(caption));

    /// <summary>The amber button of the one action that a screen is for.</summary>
    public static SceneObject MainButton(string name, Caption caption, Action? clicked = null) =>
        Button(name, caption, clicked).Skinned(Skin.MainButton).Set<UiText>(text => text.Color = Night);

    public static SceneObject DangerButton(string name, Caption caption, Action? clicked = null) =>
        Button(name, caption, clicked).Skinned(Skin.DangerButton);

    /// <summary>A square button with the child "Icon".</summary>
    public static SceneObject IconButton(string name, Sprite icon, Action? clicked = null) =>
        Control(name, Skin.Button, new UiButton { Clicked = clicked }).Wide(ControlHeight).Holding(Icon("Icon", icon).Fill(7f));

    /// <summary>A quiet button for a list, which is a row of whatever it is given.</summary>
    public static SceneObject ListRow(string name, Action? clicked, params IEnumerable<SceneObject> children) =>
        Control(name, Skin.Card, new UiButton { Clicked = clicked }).Holding(children)
            .With(new UiStack { IsRow = true, Spacing = Gap, Padding = new Vector2(TextInset, 4f), Alignment = Anchor.Left });

    /// <summary>A toggle that lights up, and rests pressed in, while it is on. In <see cref="Tabs"/> it is one of several.</summary>
    public static SceneObject Tab(string name, Caption caption, Action<bool>? changed = null, UiToggle? toggle = null)
    {
        SceneObject mark = Picture("Mark", Skin.Chosen).Fill();
        return Toggle(name, Skin.Card, mark, changed, toggle ?? new ToggleButton())
            .Holding(mark, CaptionOf(caption).Font(15f, bold: true).Fill(Gap, 0f, Gap, 0f));
    }

    /// <summary>A row of tabs of which one at the most is on; at first none is.</summary>
    public static SceneObject Tabs(string name, params IEnumerable<SceneObject> tabs)
    {
        SceneObject row = Row(name, tabs).Spaced(Gap / 2f);
        UiToggleGroup group = row.Add<UiToggleGroup>();
        foreach (SceneObject tab in row.Children) tab.TryGet<UiToggle>()?.Group = group;
        return row;
    }

    /// <summary>Tabs named "Choice0", "Choice1" and so on, for one value out of a few.</summary>
    public static SceneObject Choice(string name, Func<int> read, Action<int> chosen, params Caption[] options) =>
        Tabs(name, options.Select((option, index) =>
        {
            SceneObject tab = Tab($"Choice{index}", option, on =>
            {
                if (on) chosen(index);
            });
            return tab.Following(() => read() == index);
        }));

    public static SceneObject CheckBox(string name, Caption caption, Func<bool>? read = null, Action<bool>? changed = null)
    {
        SceneObject mark = Icon("Mark", Glyphs.Check).Tinted(Cyan).Fill(2f);
        SceneObject box = Picture("Box", Skin.Well.Normal).Pin(Anchor.Left, 4f, 0f, 24f, 24f).Holding(mark);
        SceneObject row = Toggle(name, Skin.Well, mark, changed, null).Holding(box, Label("Text", caption).Fill(40f, 0f, 0f, 0f));
        row.Get<UiImage>().Color = Color.Clear;
        row.Get<UiToggle>().Target = box.Get<UiImage>();
        return read is null ? row : row.Following(read);
    }

    /// <param name="step">At 0 the value is smooth.</param>
    public static SceneObject Slider(string name, float min, float max, Func<float>? read, Action<float>? changed,
        float step = 0f)
    {
        SceneObject handle = Picture("Handle", Skin.Solid).Sized(12f, 22f);
        SceneObject track = Bar("Track", Cyan).Fill(Gap, 11f, Gap, 11f).Holding(handle);
        var slider = new UiSlider
        {
            Min = min,
            Max = max,
            Step = step,
            Changed = changed,
            Track = track.Get<UiRect>(),
            Handle = handle.Get<UiRect>(),
            Filled = track.Child("Fill").Get<UiImage>(),
            Target = handle.Get<UiImage>(),
            Colors = new ByState<Color>(Color.White) { Normal = Color.Hex(0xA9D6EE), Pressed = Cyan },
            FocusRing = Skin.FocusRing,
        };
        slider.SetQuietly(min);
        SceneObject whole = Element(name, CompactHeight).With(slider).Holding(track);
        return read is null ? whole : whole.With(new Follower(() => slider.SetQuietly(read())));
    }

    /// <param name="hint">Shown while the field is empty.</param>
    /// <param name="ended">Told the text when the field gives up the keyboard.</param>
    public static SceneObject TextField(string name, Caption hint, Action<string>? ended = null, int maxLength = 64,
        bool password = false)
    {
        SceneObject text = Label("Text").Fill(), placeholder = Label("Placeholder", hint).Tinted(Muted.WithAlpha(0.7f)).Fill();
        SceneObject viewport =
            Area("Viewport", placeholder, text).Fill(TextInset, 2f, TextInset, 2f).Set<UiRect>(rect => rect.Clips = true);
        var input = new KeyboardField
        {
            Display = text.Set<UiText>(shown => shown.SmallestScale = 1f).Get<UiText>(),
            Placeholder = placeholder.Get<UiText>(),
            EditEnded = ended,
            MaxLength = maxLength,
            IsPassword = password,
        };
        return Control(name, Skin.Well, input).Holding(viewport);
    }

    /// <summary>A bare control in one of the looks of <see cref="Skin"/>, to be filled by hand.</summary>
    public static SceneObject Control(string name, ByState<Sprite?> skin, UiControl control)
    {
        control.FocusRing = Skin.FocusRing;
        return Picture(name, null).With(control).Skinned(skin);
    }

    private static SceneObject CaptionOf(Caption caption) =>
        Label("Text", caption).Bold().Aligned(Anchor.Center).Fill(TextInset, 0f, TextInset, 0f);

    private static SceneObject Toggle(string name, ByState<Sprite?> skin, SceneObject mark, Action<bool>? changed,
        UiToggle? toggle)
    {
        toggle ??= new UiToggle();
        toggle.Changed += changed;
        toggle.Mark = mark.Get<UiImage>();
        return Control(name, skin, toggle).High(CompactHeight);
    }
}
