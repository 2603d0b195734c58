using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Opening a loot box, one draw at a time.
public sealed partial class TogglePanelButton
{
    private const float ShownSeconds = 2f, BetweenSeconds = 0.5f;
    private const int LastLootItem = 56;
    /// <summary>The item types whose pictures stand for these prizes.</summary>
    private const int ToolPicture = 107, MoneyPicture = 108, ExperiencePicture = 109, PointsPicture = 110;

    /// <summary>The line that names the prize, and the number of the draw.</summary>
    public UiText? reward_text, number_text;
    /// <summary>The prize's picture.</summary>
    public UiImage? imgslot;
    /// <summary>The pictures, by item type less one.</summary>
    public IReadOnlyList<Sprite> ItemPictures = [];
    /// <summary>The panel of a draw, and the cover over the hangar while the draws run.</summary>
    public SceneObject? RewardWin, fade;
    /// <summary>The sounds of an ordinary prize and of an item.</summary>
    public SoundSource? audioDrop, audioDropfork;

    private LootBox box = LootBox.Small;
    private int drawsOwed;
    private bool isDrawing;

    /// <summary>Buys and opens box 1, 2 or 3.</summary>
    public void GetReward(int ButNum)
    {
        if (isDrawing || LootBox.All.ElementAtOrDefault(ButNum - 1) is not { } wanted || p_levelm < wanted.Rank) return;
        if (p_lootpoints < wanted.Cost)
        {
            Notice.Show(Txt.NotEnoughLootPoints);
            return;
        }

        p_lootpoints -= wanted.Cost;
        (box, drawsOwed) = (wanted, wanted.Draws);
        StartTask(ShowDraws());
    }

    protected override void OnQuit() => DrawTheRestUnseen();

    protected override void OnDestroy() => DrawTheRestUnseen();

    private static (string Line, int Picture) Award(Prize prize)
    {
        switch (prize)
        {
            case Prize.LootPoints:
                int points = Dice.Roll(1, 3);
                p_lootpoints += points;
                string plural = points > 1 && Setting_language == Languages.English ? "s" : "";
                return ($"+ {points} {Lang.Text(Txt.LootPoint)}{plural}", PointsPicture);
            case Prize.Experience:
                int experience = AmountForRank();
                p_expm_buffer += experience;
                return ($"+ {experience} {Lang.Text(Txt.Experience)}", ExperiencePicture);
            case Prize.Money:
                return AwardMoney(AmountForRank());
            case Prize.UpgradeTool:
                return AwardItem(ItemId.UpgradeTool, ToolPicture);
            default:
                int id = Dice.Roll(1, LastLootItem + 1);
                return AwardItem(id, item[id].item_type);
        }
    }

    private static int AmountForRank() => Dice.Roll(1, 5 * (p_levelm + 1));

    private static (string Line, int Picture) AwardMoney(int amount)
    {
        zalmoney += amount;
        return ($"+ {Lang.Money(amount)}", MoneyPicture);
    }

    private static (string Line, int Picture) AwardItem(int id, int picture)
    {
        if (AddContent.SetItemToInventory(id)) return ($"+ 1 {Lang.ItemName(id)}", picture);

        (string paid, int coins) = AwardMoney(PackPrice(Shops.Hangar, id));
        return ($"{Lang.Text(Txt.HoldFull)} {paid}", coins);
    }

    private Prize Draw()
    {
        drawsOwed--;
        return box.PrizeFor(Dice.Roll(1, LootBox.HighestRoll + 1));
    }

    private IEnumerator<Wait> ShowDraws()
    {
        isDrawing = true;
        fade?.Active = true;
        fade?.BringToFront();
        while (drawsOwed > 0)
        {
            Reveal(Draw());
            yield return Wait.Seconds(ShownSeconds);
            RewardWin?.Active = false;
            yield return Wait.Seconds(BetweenSeconds);
        }

        HangarScript.SaveData();
        fade?.Active = false;
        isDrawing = false;
    }

    private void Reveal(Prize prize)
    {
        (string line, int picture) = Award(prize);
        reward_text?.Text = line;
        number_text?.Text = Numbers.Write(box.Draws - drawsOwed);
        imgslot?.Sprite = ItemPictures[picture - 1];
        RewardWin?.Active = true;
        if (Setting_sounds) (prize is Prize.UpgradeTool or Prize.Item ? audioDropfork : audioDrop)?.Play();
    }

    /// <summary>The box is paid for, so a player who leaves early still gets all of it.</summary>
    private void DrawTheRestUnseen()
    {
        if (!isDrawing) return;

        while (drawsOwed > 0) Award(Draw());
        isDrawing = false;
        HangarScript.SaveData();
    }
}
