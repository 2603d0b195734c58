/*
 * Builds the windows that the player meets in the story: talk, jobs, quests, jump targets, the
 * epilogue and the way out. Each window builder returns a scene object and takes its WinManager as
 * an out value, for the closures that later fill, open or adjust the window. The list windows
 * start without rows and fill from a row template when their manager reports Opened. Live captions
 * and Followers read what changes during play. A talk saves the game when it ends, and the
 * epilogue waits for the dialogue window to close.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

// Talks, jobs, quests, jump targets, the ending and the way out.
public sealed partial class StoryScene
{
    /// <summary>
    /// One index, 0 to 4, counts up both the names from Txt.FactionFirst and the standings from
    /// QuorvelDialogues.FirstReputation, so both runs must hold this many entries in the same
    /// order.
    /// </summary>
    private const int FactionCount = 5;

    private static readonly Template JobTooltip = new("JobTooltip", () =>
        Column("JobTooltip", Label("Name").Bold().Tinted(Cyan), Wrapped("Basic2"))
            .With(new UiImage { Sprite = Skin.Plate }).Padded(1.5f * Gap, Gap).Spaced(Gap / 2f).Wide(340f).Intangible());

    /// <summary>
    /// The text stops 140 short of the right edge: the button's margin of 12, its width of 116, and
    /// a gap of 12. A wider button needs a larger inset.
    /// </summary>
    private static readonly Template JobRow = new("Job", () => ListCard(72f,
        Note("Name").Bold().Tinted(Cyan).Pin(Anchor.TopLeft, 12f, 6f, 420f, 18f),
        Wrapped("Kbasic3").Fill(12f, 25f, 140f, 4f),
        Button("Button", Txt.TakeJob).Pin(Anchor.Right, 12f, 0f, 116f, ControlHeight)
            .With(new BJobsScript(), new Tooltiper { Tooltip = JobTooltip })).With(new ParentScript { ParentWindow = WindowId.Jobs }));

    private static readonly Template QuestRow = new("Quest", () => ListCard(76f,
        Label("Name").Bold().Pin(Anchor.TopLeft, 12f, 6f, 280f, 24f),
        Label("Need").Font(14f, bold: true).Tinted(Amber).Aligned(Anchor.Right).Pin(Anchor.TopRight, 12f, 6f, 260f, 24f),
        Wrapped("Kbasic3").Tinted(Muted).Fill(12f, 31f, 12f, 4f)).With(new ParentScript { ParentWindow = WindowId.Quests }));

    private static readonly Template JumpRow = new("JumpTarget", () => ListCard(60f,
        Note("Title").Pin(Anchor.TopLeft, 12f, 8f, 240f, 18f),
        Label("Name").Bold().Pin(Anchor.BottomLeft, 12f, 8f, 270f, 24f),
        Label("Kbasic3").Aligned(Anchor.Right).Pin(Anchor.Right, 136f, 0f, 64f, 24f),
        MainButton("Button", Txt.DoJump).Pin(Anchor.Right, 12f, 0f, 112f, ControlHeight).With(new GoToOrbitSelect())));

    private readonly DialogController talk = new();

    /// <summary>
    /// 0 means that no ending is reached yet; a value n from 1 up picks the text at Txt.EndingFirst
    /// + n - 1, so 1 takes the first.
    /// </summary>
    private static int Ending => PD.VAR["ENDING"];

    private static SceneObject ListCard(float height, params SceneObject[] content) =>
        Picture("Row", Skin.Solid).Tinted(Cyan.WithAlpha(0.14f)).High(height).Holding(content);

    private static SceneObject Wrapped(string name) =>
        Label(name).Font(14f).Aligned(Anchor.TopLeft).Set<UiText>(text => text.Wraps = true);

    /// <summary>
    /// The list must be the very object that receives the rows, since the note shows or hides by
    /// that object's children.
    /// </summary>
    private static SceneObject WhenEmpty(SceneObject list, Caption caption) =>
        Note("Empty", caption).Aligned(Anchor.Center).Keep(out UiText note)
        .Pin(Anchor.Top, 0f, 96f, 640f, 24f).With(new Follower(() => note.Enabled = list.Children.IsEmpty));

    private void StartTalk(string person)
    {
        talk.SetDialog(person);
        if (talk.dialogueLoaded) WinManager.Of(WindowId.Dialogue)?.OpenWin();
    }

    private SceneObject DialogueWindow()
    {
        // The answers are made first because the column below takes them from talk.dialogy. Their
        // numbers start at 1 and the array at 0, so answer 1 is talk.dialogy[0].
        talk.dialogy = [.. Enumerable.Range(1, QuorvelDialogues.MaxChoices).Select(Answer)];
        SceneObject window = Panel("Dialog",
            Heading("Speaker").Tinted(Amber).With(new GUI_NPCText(GUI_NPCText.Speaker)).Holding(Icon("Voice", new Sprite(SheetArt.Voice))
                .Pin(Anchor.Right, 0f).With(new Anim2
                {
                    colCount = SheetArt.VoiceColumns, rowCount = SheetArt.VoiceRows, totalCells = SheetArt.VoiceFrames, fps = 12,
                    loopAnim = true,
                })),
            Paragraph("Line").Font(17f).With(new GUI_NPCText(GUI_NPCText.Line)),
            Divider(),
            Column("DialogContainer", talk.dialogy));
        return window.Wide(760f).Pin(Anchor.Bottom, 0f, 14f * Gap).With(talk).Managed(WindowId.Dialogue, out WinManager manager)
            .With(new Follower(() => manager.last_selected = null));
    }

    private SceneObject Answer(int number)
    {
        var answer = new SelectDialog();
        return ListRow($"Answer{number}", Choose, Label("Text").With(new GUI_NPCText(number))).With(answer);

        void Choose()
        {
            answer.ChangeDialog(number);
            Ui.Select(talk.dialogy[0]);
            // ChangeDialog must run before this test: a dialogue still loaded means that the talk
            // goes on, while null means that this answer ended it, so the window closes and the
            // progress is saved.
            if (PD.loadedDialogue is not null) return;

            WinManager.Of(WindowId.Dialogue)?.CloseWin();
            SaveAllLocall();
        }
    }

    private SceneObject JobsWindow()
    {
        SceneObject window = GameWindows.Numbered(WindowId.Jobs, "Jobs", Txt.JobBoards, out WinManager manager,
            ScrollList("List", Column("JobsContainer")));
        manager.Opened = () => lists.JobsContent(JobRow);
        return window.Sized(680f, 584f);
    }

    private SceneObject QuestsWindow()
    {
        SceneObject list = Column("QuestsContainer");
        SceneObject window = GameWindows.Numbered(WindowId.Quests, "Quests", Txt.QuestLog, out WinManager manager,
            ScrollList("List", list), WhenEmpty(list, Live(CurrentTask)), Divider(),
            Note("Standing", Txt.Standing).Bold(),
            Column("Factions", Enumerable.Range(0, FactionCount).Select(Standing)).Spaced(Gap / 2f));
        manager.Opened = () => lists.QuestsContent(QuestRow);
        return window.Sized(680f, 600f);

        // One faction to a line, with room for the longest name in either language, so that every name has the same type.
        static SceneObject Standing(int faction)
        {
            // Bar and number both read this, so they agree. The bar casts to float before
            // dividing, which keeps the fraction of a partial standing.
            int Value() => PD.Quest(QuorvelDialogues.FirstReputation + faction);
            return Row("Faction", Label("Name", Txt.FactionFirst + faction).Font(14f).Wide(260f),
                Bar("Bar", Cyan, () => (float)Value() / QuorvelDialogues.MaxReputation),
                Label("Value", () => Numbers.Write(Value())).Font(14f, bold: true).Wide(44f));
        }
    }

    private SceneObject JumpWindow()
    {
        SceneObject list = Column("OrbitContainer");
        SceneObject window = GameWindows.Numbered(WindowId.JumpTargets, "Orbiter", Txt.JumpList, out WinManager manager,
            ScrollList("List", list), WhenEmpty(list, Txt.NoJumpTargets),
            Fact("Energy", Txt.JumpEnergy, Live(() => $"{GoToOrbit.Cost} / {GoToOrbit.Charge}")));
        manager.Opened = () => lists.OrbitContent(JumpRow);
        return window.Sized(560f, 344f);
    }

    private SceneObject EndingWindow()
    {
        SceneObject veil = Veil("Ending", Panel("Epilogue",
            Title("Title", Live(() => Ending == 0 ? "" : PD.GetTextName(Txt.EndingFirst + Ending - 1))).Tinted(Amber),
            Divider(),
            Paragraph("Text", Live(() => Ending == 0 ? "" : PD.GetTextDesc(Txt.EndingFirst + Ending - 1))).Font(19f),
            Spacer(Gap),
            Choices(WindowId.Ending)).Wide(680f).Pin(Anchor.Center)).Managed(WindowId.Ending, out WinManager manager);

        // Taken once, at build time: a story loaded with its ending already reached counts as
        // told, so the epilogue doesn't open again.
        bool told = Ending != 0;
        rig.Controller.Add(new Follower(() =>
        {
            // An ending reached in the middle of a talk waits here until the dialogue window
            // closes. Setting told before opening makes this happen once per scene.
            if (told || Ending == 0 || WinOpen[WindowId.Dialogue]) return;
            told = true;
            manager.OpenWin();
        }));
        return veil;
    }

    private SceneObject ExitWindow()
    {
        SceneObject veil = Veil("ExitPanel",
                Window("ExitWindow", Txt.LeaveStoryTitle, Paragraph("Note", Txt.LeaveStoryNote).Tinted(Muted), Spacer(Gap),
                    Choices(WindowId.Exit))
                    .Pin(Anchor.Center))
            .Managed(WindowId.Exit, out WinManager manager);

        // While the intro plays, the same key skips it.
        rig.Controller.Add(new Follower(() => manager.EscOpen = !Demo.IsPlaying));
        return veil;
    }

    /// <summary>
    /// The manager is looked up at the click, because these buttons are made before the window
    /// around them has its manager. The starter is bound at once, so it must exist before the
    /// windows are built.
    /// </summary>
    private SceneObject Choices(int window) => Row("Buttons",
        MainButton("Resume", Txt.FlyOn, () => WinManager.Of(window)?.CloseWin()),
        Button("Leave", Txt.ToMainMenu, starter.Leave));
}
