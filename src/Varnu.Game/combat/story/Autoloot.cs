using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Takes the loot list aboard, last entry first, for as long as its window is open and the hold has room.</summary>
public sealed class Autoloot : Behaviour
{
    private const float SecondsPerEntry = 0.7f;

    protected override void OnEnable()
    {
        if (Main.AutoLoot) StartTask(TakeEntries());
    }

    private IEnumerator<Wait> TakeEntries()
    {
        do yield return Wait.Seconds(SecondsPerEntry);
        while (Loot_size > 0 && Take(Loot_size - 1));
        Object.Active = false;
    }

    private bool Take(int column)
    {
        ItemStack find = Salvage.At(column);
        bool isWanted = QuestTally.For(find.Id) is not null;
        if (!Salvage.Take(column)) return false;

        if (Setting_sounds) TryGet<SoundSource>()?.Play();
        string received = Lang.Text(Txt.YouReceived);
        MessageLog.Add(isWanted
            ? $"{received} <color=#FFAE00FF>{Lang.ItemName(find.Id)}</color>"
            : $"<color=#FFFFFF99>{received} {find.Count}</color> <color=#FFFFFFEE>{Lang.ItemName(find.Id)}</color>");
        return true;
    }
}

/// <summary>An active quest that is still short of an item, as it stands before more of that come aboard.</summary>
public readonly record struct QuestTally(int Quest, int Item, int Held, int Needed)
{
    public static QuestTally? For(int item)
    {
        int quest = QuestFromItem(item);
        if (quest == 0) return null;

        QuestRequirement(quest, out int held, out int needed);
        return held < needed ? new QuestTally(quest, item, held, needed) : null;
    }

    /// <summary>Shows the progress, and marks the quest as done once it has enough.</summary>
    public void Report(int gained)
    {
        Main.addtext_proggress = $"{Lang.ItemName(Item)}: {Math.Min(Held + gained, Needed)} / {Needed}";
        if (Held + gained >= Needed) PD.Quest(Quest, QuestState.Done);
    }
}

public sealed partial class AAAProcessing
{
    /// <summary>What a destroyed enemy leaves: every row, without a roll.</summary>
    public void PayOut()
    {
        foreach (Drop row in drop)
        {
            if (!row.instant_loot) LootList.Pile(row.item_id, row.RollAmount());
            else if (QuestTally.For(row.item_id) is { } tally && PD.Item(row.item_id, tally.Held + row.value) != 0)
                tally.Report(row.value);
        }
    }
}
