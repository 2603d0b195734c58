/*
 * Builds the message log, the timed counters, the double rewards badge and the quest progress
 * line, and exposes the parts that change as properties for other code to drive. The counters, the
 * badge and the quest line start hidden. The constructor makes the whole tree under Root;
 * FadeLogBy is a separate step, as it needs the running Main, and until it is called the log does
 * not fade with age.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>What the HUD has to tell: the log at the lower left, and the counters under the pilot's plate.</summary>
internal sealed class HudNotices
{
    private const int LineCount = 5;
    private const float LineHeight = 22f;
    private const float LogWidth = 450f;
    /// <summary>
    /// Counted from the last message. One at 100 s keeps the log up until 109 s, and after the fade
    /// of 2 seconds it is gone at 111 s. An open chat holds it in view.
    /// </summary>
    private const float LogSeconds = 9f;
    private const float CounterWidth = 204f;

    /// <summary>How high above the screen's bottom edge the message log reaches.</summary>
    public const float LogTop = 2f * Gap + LineCount * LineHeight;

    /// <summary>
    /// Kept so that FadeLogBy can add its group later.
    /// </summary>
    private readonly SceneObject log;

    public HudNotices()
    {
        LogLines = [.. Enumerable.Range(0, LineCount).Select(LogLine)];
        // Two nested areas, so that the fading with age sits on the outer one and the stepping
        // back under windows is applied to the inner one.
        log = Area("Log", HudSights.StepsBackUnderWindows(Area("Lines", LogLines.Select(line => line.Object)).Fill()))
            .Pin(Anchor.BottomLeft, 2f * Gap, 2f * Gap, LogWidth, LogTop - 2f * Gap);

        SceneObject counters = Column("Counters").Pin(Anchor.TopLeft, 2f * Gap, 9f * Gap).Wide(CounterWidth);
        Immunity = Counter(counters, "SpawnImmunity", "Spawnprog", Txt.HudInvulnerable, Cyan);
        Mining = Counter(counters, "MNPoint", "Minprog", Txt.HudMining, Good);
        DoubleKill = Counter(counters, "DoubleKill", "Doubleprog", Txt.HudDoubleKill, Amber);

        // An empty area that only marks a place: level with the pilot's plate, one Gap to its
        // right and as high as it is. RewardBadge receives its rectangle.
        SceneObject place = Area("DoublePlaceholder").Pin(Anchor.TopLeft, 3f * Gap + CounterWidth, 2f * Gap, 48f, 48f);
        DoubleRewards = Badge(place);
        QuestProgress = Heading("QuestProgress").Tinted(Bright).Outlined().Aligned(Anchor.Center)
            .Pin(Anchor.Top, 0f, 150f, 700f, 32f)
            .Hidden().Get<UiText>();

        Root = Area("Notices", log, counters, place, DoubleRewards.Object, QuestProgress.Object).Fill().Intangible();
    }

    public SceneObject Root { get; }
    public UiText[] LogLines { get; }
    public UiText QuestProgress { get; }
    public CounterPanel Immunity { get; }
    public CounterPanel Mining { get; }
    public CounterPanel DoubleKill { get; }
    public RewardBadge DoubleRewards { get; }

    /// <summary>Lets the log fade away when nothing has been said for a while.</summary>
    public void FadeLogBy(Main main) =>
        log.With(new UiGroup(),
            new Fading(() => Main_menu.chatopen || Clock.Exact - main.LastMessageAt < LogSeconds, outSeconds: 2f));

    /// <summary>
    /// Age 0 is "txt1", at the top and fully opaque. Each further line is 22 lower and 0.06
    /// fainter, so age 4 is "txt5" at 88 with an opacity of 0.76.
    /// </summary>
    private static UiText LogLine(int age) => Label($"txt{age + 1}").Font(14f, bold: true).Outlined()
        .Pin(Anchor.TopLeft, 0f, age * LineHeight, LogWidth, LineHeight)
        .With(new UiGroup { Opacity = 1f - 0.06f * age }).Get<UiText>();

    /// <summary>
    /// Two rings of one size lie on top of each other: the faint track stays whole, while the
    /// bright one above it is the part that can be filled clockwise. The panel is hidden until its
    /// counter is in use.
    /// </summary>
    private static CounterPanel Counter(SceneObject column, string name, string ringName, int caption, Color color)
    {
        SceneObject panel = Plate(name,
                Icon("Track", HudArt.ThickRing, 32f).Tinted(color.WithAlpha(0.22f)).Pin(Anchor.Left, 15f),
                Icon(ringName, HudArt.ThickRing, 32f).Tinted(color).Pin(Anchor.Left, 15f).Keep(out UiImage ring),
                Label("Seconds").Font(13f, bold: true).Aligned(Anchor.Center).Pin(Anchor.Left, 15f, 0f, 32f, 32f)
                    .Keep(out UiText seconds),
                Label("Caption", caption).Font(12f, bold: true).Tinted(color).Pin(Anchor.Left, 58f, 0f, CounterWidth - 66f, 20f))
            .High(42f).Hidden();
        ring.FillKind = FillKind.Clockwise;
        column.Holding(panel);
        return new CounterPanel(panel, seconds, ring);
    }

    private static RewardBadge Badge(SceneObject place)
    {
        // Made first because the RewardBadge needs its text as well as the badge holding it as a
        // child.
        SceneObject caption = Title("Caption", Txt.HudDoubleRewards).Font(28f).Tinted(Amber)
            .Pin(Anchor.Bottom, 0f, -44f, 420f, 40f);
        // The badge starts below the centre of the HUD's area or above it by 246, at 96 across,
        // twice the size of the marked place. Add comes last and returns the RewardBadge itself,
        // not the scene object.
        return Icon("DoubleActive", HudArt.Disc, 96f).Tinted(Night.WithAlpha(0.8f)).Pin(Anchor.Center, 0f, 246f).Hidden()
            .Holding(
                Icon("Ring", HudArt.ThickRing).Tinted(Amber).Fill(),
                Title("Factor", "×2").Font(40f).Tinted(Amber).Fill(10f).Set<UiText>(text => text.SmallestScale = 0.4f),
                caption)
            .Add(new RewardBadge(caption.Get<UiText>(), place.Get<UiRect>()));
    }
}
