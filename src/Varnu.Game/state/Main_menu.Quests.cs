namespace Varnu.Game;

// What the quests ask for. A quest's entry in the descriptions carries its one requirement as "R[item id]=count".
public sealed partial class Main_menu
{
    private const int LastGatheringQuest = 899;

    /// <summary>The first active quest that asks for an item, or 0.</summary>
    public static int QuestFromItem(int itemID)
    {
        string requirement = $"R[{itemID}]";
        for (int quest = 1; quest <= LastGatheringQuest; quest++)
        {
            // Dialogues also keep plain markers among the quests, and those have no description.
            if (PD.Q[quest] == QuestState.Active && DSC.GetDLItem(quest) is { } entry
                && entry.settings.StartsWith(requirement, StringComparison.Ordinal))
                return quest;
        }
        return 0;
    }

    /// <summary>The item that a quest asks for, or 0, with how many the player has and how many it takes.</summary>
    public static int QuestRequirement(int questID, out int currentCount, out int requiredCount)
    {
        currentCount = requiredCount = 0;
        string settings = DSC.DL[questID].settings;
        if (!settings.StartsWith("R[", StringComparison.Ordinal))
            return 0;

        if (settings[2..].Split("]=", 2) is not [string wanted, string count])
            throw new FormatException($"The requirement of quest {questID} is not R[item]=count");

        int id = Numbers.Parse(wanted);
        requiredCount = Numbers.Parse(count);
        currentCount = PD.I[id];
        return id;
    }
}
