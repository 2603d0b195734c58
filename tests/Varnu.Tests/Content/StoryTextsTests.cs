/*
 * Simulates whole playthroughs against the real dialogue data to find dead ends, unreachable lines
 * and quests that cannot be fulfilled. Talk walks one conversation with random choices, and Fly
 * changes money, cargo and quest progress between visits. Both work on the game's static state,
 * which the next story's opening dialogue has to reset. A separate test checks that what quests
 * ask for can be obtained.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Tests;

/// <summary>Plays the story's dialogues as an aimless pilot would, with dice in place of the flying in between.</summary>
public class StoryTextsTests
{
    private const string Start = "StartGame";
    private const int MostStories = 200;
    private const int MostVisits = 1500;
    private const int VisitsAfterEnding = 40;
    private const int Scanner = 86;
    private const int Ore = 88;
    private const int SurveyData = 89;

    /// <summary>What can be mined or bought at any time, and so also sold or thrown away.</summary>
    private static readonly int[] Goods = [Ore, 100, 101, 102];

    /// <summary>What scans and kills yield only while a quest asks for it.</summary>
    private static readonly int[] Finds = [SurveyData, 280, 281];

    [Fact]
    public void Every_story_can_be_ended_and_every_line_can_be_reached() => Fresh.Run(() =>
    {
        TextsTests.LoadTexts();
        // The fixed seed makes the dice fall alike on each run, so a failure can be repeated.
        var dice = new Random(1);
        string[] speakers = [.. PD.OBJ.Where(id => id != Start)];
        // The first line of each speaker is not asked for. The rest are struck off in Talk, and
        // the stories stop once none is left.
        var unseen = PD.DL.Values.Where(entry => entry.objectID != "").GroupBy(entry => entry.objectID)
            .SelectMany(lines => lines.Skip(1)).Select(entry => entry.ID).ToHashSet();

        for (int story = 0; story < MostStories && unseen.Count > 0; story++)
        {
            Talk(Start, dice, unseen);
            Assert.Equal(0, PD.VAR["CHAPTER"]);

            // Each pilot has favourites, so that some reach the end with few friends and others with many.
            string[] haunts = [.. speakers, .. dice.GetItems(speakers, 3).SelectMany(id => Enumerable.Repeat(id, 4))];
            // The countdown starts only when ENDING is set, which leaves 40 visits for the lines
            // that come after it. A story that does not get there within 1500 visits fails as
            // stuck.
            for (int visit = 0, left = VisitsAfterEnding; left > 0; visit++)
            {
                Assert.True(visit < MostVisits, $"Stuck in chapter {PD.VAR["CHAPTER"]}");
                Fly(dice);
                Talk(haunts[dice.Next(haunts.Length)], dice, unseen);
                if (PD.VAR["ENDING"] != 0) left--;
            }
        }
        Assert.Empty(unseen);
    });

    [Fact]
    public void Whatever_a_quest_asks_for_can_be_bought_mined_scanned_or_won() => Fresh.Run(() =>
    {
        Boot.Player();
        byte[] shops = [Shops.Weapons, Shops.PowerAndEngines, Shops.TradeGoods];
        HashSet<int> obtainable =
        [
            .. shops.SelectMany(shop => Enumerable.Range(1, item_size[shop]).Select(place => (int)items[shop, place])),
            .. StoryProps.PoorRock.Create().Get<AAAProcessing>().drop.Select(drop => drop.item_id),
            item[Scanner].get_quest_item,
            StoryShips.LaneRaiders.Trophy.item_id,
            StoryShips.Scouts.Trophy.item_id,
        ];

        // Quests that ask for no item report ItemId.None and are left out of the check below.
        int[] wanted = [.. DSC.DL.Keys.Where(id => id is >= 800 and < 900).Select(id => QuestRequirement(id, out _, out _))];
        Assert.NotEmpty(wanted);
        Assert.All(wanted.Where(id => id != ItemId.None), id => Assert.Contains(id, obtainable));
    });

    private static void Talk(string speaker, Random dice, HashSet<int> unseen)
    {
        Assert.True(PD.LoadDialogue(speaker), $"{speaker} has nothing to say");
        PD.ExecuteDialogue();
        while (PD.loadedDialogue is { } line)
        {
            Assert.False(PD.OutOfMoney || PD.ItemNotInInventory, $"Line {line.ID} was offered to a pilot who cannot pay");
            // Next(0) returns 0, so a line without choices goes on with slot 0.
            int choice = dice.Next(PD.choicesCount);
            unseen.Remove(line.ID);
            // The chosen line counts as seen along with the loaded one.
            unseen.Remove(PD.choicesID[choice]);
            PD.Choose(choice);
        }

        // The quest window fails on a listed quest without a description or a real item.
        foreach (int quest in Enumerable.Range(800, 99).Where(quest => PD.Quest(quest) == QuestState.Active))
        {
            // Fly hands out only these items, so an active quest for anything else could not be
            // finished in this simulation.
            Assert.Contains(QuestRequirement(quest, out _, out _), Goods.Concat(Finds));
        }
    }

    private static void Fly(Random dice)
    {
        // Of eight equal throws, one changes the money, one takes away survey data or the scanner,
        // two set some goods to 0, 10 or 20, and four collect for quests.
        switch (dice.Next(8))
        {
            case 0: money = dice.Next(12_000); break;
            case 1: PD.Item(dice.Next(2) == 0 ? SurveyData : Scanner, 0); break;
            case 2 or 3: PD.Item(Goods[dice.Next(Goods.Length)], dice.Next(3) * 10); break;
            default: Collect(dice.Next(4) == 0 ? Ore : Finds[dice.Next(Finds.Length)], dice); break;
        }
    }

    /// <summary>
    /// Makes up to five finds and stops early when no quest asks for the item. With 1 of 3 held,
    /// the first find makes 2, and the second makes 3 and marks the quest as done. The numbers are
    /// read afresh each round because the quest may have changed.
    /// </summary>
    private static void Collect(int id, Random dice)
    {
        for (int finds = dice.Next(6); finds > 0 && QuestFromItem(id) is var quest and not 0; finds--)
        {
            QuestRequirement(quest, out int have, out int need);
            if (have < need) PD.Item(id, have + 1);
            if (have + 1 == need) PD.Quest(quest, QuestState.Done);
        }
    }
}
