/*
 * Fills the job and quest windows and lets a row's button act on its offer. JobsContent begins
 * each board's dialogue in turn and makes one row per answer, storing the board and offer numbers
 * in the row's BJobsScript. A click makes Take begin that board again and choose the same answer.
 * Both sides work through the one talk loaded in PD, so a board must be begun before its answers
 * are read or chosen.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The button that takes a job, or hands it in.</summary>
public sealed class BJobsScript : Behaviour
{
    /// <summary>The dialogue objects of the boards, whose answers are their offers.</summary>
    internal static readonly string[] Boards = ["Jobs_Astero", "Jobs_Spaceway"];

    /// <summary>The board, from 1.</summary>
    public int typjobu;

    /// <summary>The offer, from 1.</summary>
    public int cislojobu;

    protected override void OnCreate() => Get<UiButton>().Clicked += Take;

    private void Take()
    {
        // Listing leaves the last board loaded, so the button's own is begun again: typjobu 2
        // loads Boards[1].
        dialogueLoaded = PD.Begin(Boards[typjobu - 1]);
        // The board may now have fewer answers than when the row was made; offer 3 of 2 ends here,
        // with nothing chosen or saved.
        if (cislojobu > PD.choicesCount) return;

        PD.Choose(cislojobu - 1);
        if (PD.InventoryFull) Notice.Show(Txt.HoldFull);
        SaveAllLocall();
        WinManager.Of(WindowId.Jobs)?.Opened?.Invoke();
    }
}

// The job boards and the list of quests.
public sealed partial class AddContent
{
    private const int FirstListedQuest = 800, LastListedQuest = 898;

    /// <summary>An offer that holds this cannot be taken.</summary>
    private const string Unavailable = "....";

    public void JobsContent(Template PanelPrefab)
    {
        if (!WinOpen[WindowId.Jobs]) return;

        SceneObject container = EmptiedItemList("JobsContainer");
        foreach ((int board, string name) in BJobsScript.Boards.Index())
        {
            dialogueLoaded = PD.Begin(name);
            // Rows are filled while their board is still loaded, because FillJob reads the texts
            // from PD.
            for (int offer = 0; offer < PD.choicesCount; offer++) FillJob(PlacedRow(PanelPrefab, container), board + 1, offer + 1);
        }

        SelectFirstItemRow(WindowId.Jobs, container);
    }

    /// <summary>A new row, which its <see cref="ParentScript"/> puts into the window's list.</summary>
    private static SceneObject PlacedRow(Template template, SceneObject container)
    {
        SceneObject row = template.Create();
        if (row.Parent != container) row.SetParent(container, keepWorldPose: false);
        return row;
    }

    public void QuestsContent(Template PanelPrefab)
    {
        if (!WinOpen[WindowId.Quests]) return;

        SceneObject container = EmptiedItemList("QuestsContainer");
        for (int quest = FirstListedQuest; quest <= LastListedQuest; quest++)
        {
            // Quests in any other state get no row.
            if (PD.Quest(quest) is not (QuestState.Active or QuestState.Done)) continue;

            SceneObject row = PlacedRow(PanelPrefab, container);
            // One call yields the wanted item and both counts, which only an active quest shows,
            // as in "name: 2 / 5".
            int wanted = QuestRequirement(quest, out int held, out int needed);
            WriteInto(row, "Name", DSC.GetTextName(quest));
            WriteInto(row, "Kbasic3", DSC.GetTextDesc(quest));
            WriteInto(row, "Need", PD.Quest(quest) == QuestState.Done
                ? Lang.Coloured("#00FF00FF", Lang.Text(Txt.QuestDone))
                : $"{Lang.ItemName(wanted)}: {held} / {needed}");
        }
    }

    /// <summary>Writes the state of the quests to the log.</summary>
    public void ZapisContent()
    {
        Log.Line($"{PD.Q.AsSpan(1, LastListedQuest + 1).Count(QuestState.Active)}");
        int wanted = QuestRequirement(FirstListedQuest, out int held, out int needed);
        Log.Line($"{held}/{needed} >{wanted}");
        // An empty device slot is looked up as ItemId.None.
        Log.Line($"{QuestFromItem(Gear.ItemIn(Slots.Device)?.get_quest_item ?? ItemId.None)}");
    }

    private static void WriteInto(SceneObject row, string label, string text) => row.Child(label).Get<UiText>().Text = text;

    private static void FillJob(SceneObject row, int board, int offer)
    {
        string words = PD.choicesText[offer - 1];
        // An offer that can't be taken keeps its row and text; only its button is hidden.
        bool open = !words.Contains(Unavailable);
        BJobsScript button = row.Child("Button").Get<BJobsScript>();
        (button.typjobu, button.cislojobu, button.Object.Active) = (board, offer, open);
        // Closed offers turn gray on either board, open ones red on board 2 only; the row's own
        // alpha is kept.
        if (!open || board == 2) row.Get<UiImage>().Color = (open ? Color.Red : Color.Gray).WithAlpha(row.Get<UiImage>().Color.A);
        WriteInto(row, "Name", PD.loadedDialogueText);
        WriteInto(row, "Kbasic3", words);
    }
}
