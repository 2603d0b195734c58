/*
 * Builds a canvas of sample widgets around one gallery object whose fields hold their state. The
 * widgets read those fields through one set of lambdas and write them through another, so two
 * widgets bound to the same field stay in step, such as the volume slider and the shield bar.
 * Build creates everything hidden and attaches the gallery to the canvas, after which OnFrame
 * listens for the key that opens and closes it. Show is the common way in and out.
 */
using static Varnu.Content.Kit;

namespace Varnu.Tour;

/// <summary>Two windows and a question that hold every widget of the kit. "Cancel" opens and closes them.</summary>
public sealed partial class WidgetGallery : Behaviour
{
    private const string Briefing =
        "Text wraps, and can be <b>bold</b>, <i>slanted</i>, <size=20>larger</size> or <color=#FFB83DFF>12 500 ¥</color>. "
        + "Kŕdeľ šťastných ďatľov učí koňa žrať kôru.";

    private static readonly string[] Wings =
        ["Aurora", "Basalt", "Cinder", "Drift", "Ember", "Fathom", "Gale", "Halo", "Ion", "Jade"];

    /// <summary>
    /// Build fills in both objects, so a gallery made by its constructor alone cannot be shown.
    /// </summary>
    private SceneObject windows = null!;
    private SceneObject question = null!;
    private string pilot = "";
    private string wing = Wings[0];
    private int page;
    private int quality = 1;
    private int launches;
    private bool music = true;
    private bool inverted;
    private float volume = 60f;

    public static SceneObject Build()
    {
        // The gallery must exist before its windows, because their lambdas refer to it. Both
        // windows share one parent, so a single Active flag shows or hides the pair.
        var gallery = new WidgetGallery();
        gallery.windows =
            Area("Windows", gallery.Settings().Pin(Anchor.Left, 96), gallery.Roster().Pin(Anchor.Right, 96)).Fill().Hidden();
        gallery.question = gallery.Question().Hidden();
        return ScreenCanvas(nameof(WidgetGallery), gallery.windows, gallery.question).With(gallery);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Inputs.Cancel)) Show(!windows.Active);
    }

    /// <summary>
    /// The question is put away on opening as well as on closing, so it does not reappear with the
    /// windows. Opening frees the cursor; closing leaves the lock as it is.
    /// </summary>
    private void Show(bool shown)
    {
        (windows.Active, question.Active) = (shown, false);
        if (shown) Input.CursorLocked = false;
    }

    private SceneObject Settings() =>
        Window("Settings", "Flight check", () => Show(false),
            Tabs("Pages", PageTab(0, "Pilot"), PageTab(1, "Ship"), PageTab(2, "Crew")),
            Paragraph("Briefing", Briefing),
            Labelled("Call sign", TextField("Pilot", "Your name", name => pilot = name)),
            Labelled("Password", TextField("Password", "Secret", password: true)),
            Labelled("Quality", Choice("Quality", () => quality, chosen => quality = chosen, "Low", "Fair", "High", "Best")),
            Labelled(Live(() => $"Volume {volume}%"), Slider("Volume", 0, 100, () => volume, value => volume = value, step: 5)),
            CheckBox("Music", "Music", () => music, on => music = on),
            CheckBox("Invert", "Invert steering", () => inverted, on => inverted = on),
            Divider(),
            Row("Actions",
                DangerButton("Scrap", "Scrap", () => question.Active = true),
                Button("Locked", "Locked", () => launches++).UsableWhen(() => false),
                MainButton("Launch", "Launch", () => launches++))).Wide(560).Spaced(12);

    private SceneObject Roster() =>
        Window("Roster", "Wings",
            Card("Status",
                Fact("Wing", "Chosen wing", Live(() => wing)),
                Bar("Hull", Theme.Good, () => 0.8f),
                Bar("Shield", Theme.Cyan, () => volume / 100f),
                Note("Hint", "The lower bar follows the volume.")),
            Grid("Hold", 5, new Vector2(64), Enumerable.Range(0, 5).Select(HoldCell)),
            ScrollList("List", Column("Rows", Wings.Select(WingRow)).Spaced(4)),
            Row("Pager", IconButton("Previous", Glyphs.Left), Button("Refresh", "Refresh"),
                IconButton("Next", Glyphs.Right))).High(560);

    /// <summary>
    /// Keep removes only the question, while Confirm goes through Show and closes the windows too.
    /// </summary>
    private SceneObject Question() =>
        Veil("Question", Window("Scrapping", "Scrap this ship?",
            Paragraph("Warning", "Its equipment goes back to the hold. The ship itself is gone for good."),
            Spacer(Theme.Gap),
            Row("Answers", Button("Keep", "Keep it", () => question.Active = false),
                DangerButton("Confirm", "Scrap", () => Show(false)))));

    /// <summary>
    /// A tab that is switched off leaves page alone, so the order of the callbacks does not matter:
    /// going from 0 to 2 ends at 2 whether tab 0 reports first or last.
    /// </summary>
    private SceneObject PageTab(int index, string caption) =>
        Tab($"Page{index}", caption, on => page = on ? index : page).Following(() => page == index);

    /// <summary>
    /// The wing's name is also the row's object name, by which a row can be found and clicked.
    /// Prices rise by 250 a row, from 250 for Aurora to 2500 for Jade.
    /// </summary>
    private SceneObject WingRow(string name, int index) =>
        ListRow(name, () => wing = name, Label("Name", name),
            Label("Price", $"{(index + 1) * 250} ¥").Tinted(Theme.Amber).Bold().Snug());

    /// <summary>
    /// The dials fill from a fifth to the whole over cells 0 to 4. Dividing by 5f matters, as
    /// whole-number division would leave the first four empty.
    /// </summary>
    private static SceneObject HoldCell(int index) =>
        Cell($"Cell{index}").Holding(Picture("Dial", Skin.Symbol("dial", Figure.Ring(0f, 0f, 0.66f, 0.24f))).Tinted(Theme.Cyan)
            .Set<UiImage>(dial => (dial.FillKind, dial.Fill) = (FillKind.Clockwise, (index + 1) / 5f)));
}
