using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>Numbered windows with their managers, bound labels, tooltips and notices.</summary>
public static class GameWindows
{
    /// <summary>The widest line of a notice, which leaves it clear of the hangar's side panels on the narrowest screen.</summary>
    private const float NoticeWidth = 520f;

    private const float NoticeTop = 96f;

    private static readonly Template Tooltip = new("Tooltip", () =>
        Plate("Tooltip", Label("Basic2").Font(14f).Aligned(Anchor.Center).Fill()).Intangible());

    /// <summary>
    /// A closed window with a title and a close button, in the middle of its canvas, together with its manager.
    /// </summary>
    public static SceneObject Numbered(
        int window, string name, Caption title, out WinManager manager, params IEnumerable<SceneObject> children) =>
        Window(name, title, () => WinManager.Of(window)?.CloseWin(), children).Pin(Anchor.Center).Managed(window, out manager);

    /// <summary>A handler that opens a numbered window, or closes it if it is open.</summary>
    public static Action Toggle(int window) => () => WinManager.Of(window)?.OpenWin();

    /// <summary>A label that shows a value of the game. The purse's label gets its coin sound.</summary>
    public static SceneObject Bound(string name, GUI_names value) =>
        value.isit_moneym ? Label(name).With(new SoundSource(Sounds.Coin), value) : Label(name).With(value);

    /// <summary>Covers its parent, and keeps the pointer from it, until the player reaches a rank.</summary>
    public static SceneObject RankLock(int rank) =>
        Block("Lock", Theme.Night.WithAlpha(0.78f)).Fill(1f)
            .With(new UiButton { Navigable = false }, new SimpleTooltip { Tooltip = Tooltip, unlock = true, UnlockAtRank = rank })
            .Holding(Icon("Padlock", Glyphs.Lock, 24f).Tinted(Theme.Muted).Pin(Anchor.Center));

    /// <summary>
    /// The place on a canvas where <see cref="Notice.Show(int)"/> speaks. One to a scene. It keeps itself over the windows,
    /// at their scale, so that what it says is not hidden by a window that opens after it. Its plate hangs down from
    /// <paramref name="top"/>, so that a second line keeps clear of what is above it.
    /// </summary>
    public static SceneObject Notices(float top = NoticeTop)
    {
        var group = new UiGroup { CatchesPointer = false };
        // Drawn at the windows' scale, its words are set larger to read as the windows' own do. A long one wraps, so that
        // the plate stays between the panels at the sides of the screen.
        SceneObject words = Label("Text").Font(20f, bold: true).Tinted(Theme.Amber).Aligned(Anchor.Center).Snug()
            .Set<UiText>(text => text.Wraps = true).Set<UiTextFit>(fit => (fit.FitsHeight, fit.MostWidth) = (true, NoticeWidth));
        SceneObject plate = Row("Plate", words.Keep(out UiText text))
            .With(new UiImage { Sprite = Skin.Plate }, group).Padded(3f * Theme.Gap, 1.5f * Theme.Gap).Snug();
        return Area("Notice", plate.Pin(Anchor.Top).Hidden()).Pin(Anchor.Top, 0f, top)
            .With(new Notice { Plate = plate, Text = text }, new LocalScaleOnly { SetLastSibling = true });
    }

    extension(SceneObject widget)
    {
        /// <summary>
        /// Makes any panel a numbered window, closed at first. Its first control takes the selection when it opens, and a
        /// press on it brings it in front of the windows that it overlaps.
        /// </summary>
        public SceneObject Managed(int window, out WinManager manager)
        {
            widget.With(new FocusPanel());
            manager = new WinManager
            {
                panelWin = widget.Hidden(),
                panelNum = window,
                first_selected = widget.GetAllBelow<UiControl>()
                    .Where(control => control is { Navigable: true } and not UiInputField)
                    .OrderBy(control => control.IsLastResort).FirstOrDefault()?.Object,
                PlayAudioOpen = true,

                // The kit's windows are laid out at the size that they are seen in.
                UseWinScale = false,
            };
            new SceneObject(WinManager.NameOf(window)).With(new SoundSource(Sounds.Slide), manager);
            return widget;
        }

        /// <summary>A veil for a window's canvas, which dims all else while this window is open.</summary>
        public SceneObject Behind(WinManager manager)
        {
            (manager.OpenWithMe, manager.OpenWM) = (true, widget);
            return widget.Hidden();
        }

        /// <summary>Explains a widget that is pointed at.</summary>
        public SceneObject Tipped(int textNumber) =>
            widget.With(new SimpleTooltip { Tooltip = Tooltip, tooltip_text = Numbers.Write(textNumber) });

        /// <summary>Tells the player's rank over a widget that is pointed at.</summary>
        public SceneObject TippedWithRank() => widget.With(new SimpleTooltip { Tooltip = Tooltip, its_rank = true });

        /// <summary>Slides a pinned widget in and out with the game's phase, as often as that changes.</summary>
        public SceneObject Sliding(SlideKind kind, float delay = 0f, float seconds = 0.3f) =>
            widget.With(new ScrollScript { typ_bool = kind, startAtSec = delay, speed = 1f / seconds, disaktive = false });
    }
}
