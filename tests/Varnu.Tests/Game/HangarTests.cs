/*
 * Checks the hangar: its chat, notices and shop, and the ranks, loot boxes and doors around it.
 * The first tests play the whole game through a Director, whose script clicks named screen objects
 * and waits with Until for a state to appear. The others run inside Fresh.Run, set the static
 * player values of Main_menu, add the one component under test and let time pass. OpenLargeBox and
 * Insignia build the scenes that several of these share.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class HangarTests
{
    [Fact]
    public void The_hangar_chat_tells_once_that_its_server_does_not_answer()
    {
        using var director = new Director();
        // The server is stopped before the game starts, so that the chat has nothing to reach from
        // the outset.
        director.StopServer();
        director.Start("Ann").Does(() =>
        {
            Until(() => IsVisible("Multiplayer") && Visible("Multiplayer").Get<UiButton>().IsUsable, within: 12f);
            Click("Multiplayer");
            Until(() => Stage.Current == SceneId.Hangar && IsVisible("ChatButton"), within: 20f);
            // The window may already be open on arrival, and the rest of the test needs it open.
            if (!WinOpen[WindowId.HangarChat]) Click("ChatButton");
            Until(() => TextOf("ChatText").Contains(Lang.Text(Txt.ChatUnreachable)), within: 30f);
            // The wait gives a repeated attempt time to add a second note, which the check for a
            // single line would catch.
            Seconds(10f);
            Assert.Single(TextOf("ChatText").Split('\n'), line => line.Contains(Lang.Text(Txt.ChatUnreachable)));

            // The note was written in English, and is read again in Slovak.
            Click("OptionsButton");
            Click("Language/Choice1");
            Tap(Key.Escape);
            Assert.Equal(Languages.Slovak, Setting_language);
            // Lang.Text now returns the Slovak words, so this passes only if the note already in
            // the chat was put into the new language.
            Assert.Single(TextOf("ChatText").Split('\n'), line => line.Contains(Lang.Text(Txt.ChatUnreachable)));
        });
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Slovak)]
    public void The_news_of_a_stowed_cell_and_drive_stands_clear_of_the_panels_and_the_banner(byte language)
    {
        using var director = new Director();
        director.Prepare("Ann", () =>
        {
            // A cell above level 1 and a drive other than the starter one are what the hangar
            // stows on arrival. They are fitted and stored before the start, so that the game
            // loads them with the ship.
            Gear.Put(Slots.EnergyCell, ItemStack.New(ItemId.StarterEnergyCell) with { Level = 4 });
            Gear.Put(Slots.Engine, ItemStack.New(ItemId.StarterEngine + 1));
            Gear.StoreShip(p_shipm);
        });
        director.Start("Ann").Does(() =>
        {
            Until(() => IsVisible("Multiplayer") && Visible("Multiplayer").Get<UiButton>().IsUsable, within: 12f);
            Change_Language2(Setting_language = language);
            Click("Multiplayer");
            Until(() => Stage.Current == SceneId.Hangar && Shows(Lang.Text(Txt.PowerPlantStowed)), within: 30f);
            Frames(2);

            Rect news = Stage.Require("Notice").Child("Plate").Get<UiRect>().WorldRect;
            // A daily bonus and a promotion may greet the pilot at the same time.
            SceneObject banners = Stage.Require("Banners");
            (banners.Child("DailyBonus").Active, banners.Child("Promotion").Active) = (true, true);
            Frames(2);
            foreach (string panel in new[] { "ShipPanel", "MissionPanel", "DailyBonus", "Promotion", "MultakShipContainer" })
            {
                Rect side = Stage.Require(panel).Get<UiRect>().WorldRect;
                // Two rectangles overlap only when they do so on both axes. The comparisons are
                // strict, so a plate that ends at 100 beside a panel that begins at 100 is clear
                // of it.
                bool overlaps = news.Min.X < side.Max.X && side.Min.X < news.Max.X
                    && news.Min.Y < side.Max.Y && side.Min.Y < news.Max.Y;
                Assert.False(overlaps, $"the news at {news} over the {panel} at {side}");
            }
        });
    }

    [Fact]
    public void The_buy_question_hands_a_gamepad_the_answer_that_it_can_give()
    {
        using var director = new Director();
        director.Start("Ann").Does(() =>
        {
            Until(() => IsVisible("Multiplayer") && Visible("Multiplayer").Get<UiButton>().IsUsable, within: 12f);
            Click("Multiplayer");
            Until(() => Stage.Current == SceneId.Hangar && IsVisible("ShopButton"), within: 20f);
            // The chat is closed first by pressing B as often as needed. Until repeats its
            // condition, and Tapped returns false so that only the closed window ends the wait.
            Until(() => !WinOpen[WindowId.HangarChat] || Tapped(Key.PadB));
            // The first question is asked without money and must have Cancel selected; the second
            // is asked with plenty and must have Confirm selected.
            Assert.Equal(["Cancel", "Confirm"], [AskWith(0), AskWith(10_000_000)]);
        });

        static bool Tapped(Key key)
        {
            Tap(key);
            return false;
        }

        static string AskWith(int purse)
        {
            (moneym, zalmoney) = (purse, 0);
            // The shop is still open when the second question is asked, so the button is pressed
            // only if needed.
            if (!Trade.IsShopOpen) PadPress("ShopButton");
            PadPress("Buy");
            Until(() => IsVisible("Question"), what: "the question");
            string answer = Ui.Selected?.Name ?? "nothing";
            // Answering no buys nothing and takes the question away, which leaves the shop ready
            // for the next call.
            Tap(Key.PadB);
            Until(() => !IsVisible("Question"), what: "B to answer no");
            return answer;
        }
    }

    [Fact]
    public void A_cell_from_the_story_stays_fitted_while_the_hold_is_full_and_goes_into_the_first_place_sold()
    {
        const int CandleCell = ItemId.StarterEnergyCell + 1, Charge = 900;
        using var director = new Director();
        director.Prepare("Ann", () =>
        {
            // With a tool in each place of the hold there is no room for the cell or the drive, so
            // both must stay fitted. The drive has the starter's number but level 3, which shows
            // that an upgrade alone makes it worth keeping.
            for (int slot = 1; slot <= Slots.LastCargo; slot++) Gear.Put(slot, ItemStack.New(ItemId.UpgradeTool));
            Gear.Put(Slots.EnergyCell, ItemStack.New(CandleCell) with { Durability = Charge });
            Gear.Put(Slots.Engine, ItemStack.New(ItemId.StarterEngine) with { Level = 3 });
            Gear.StoreShip(p_shipm);
        });
        director.Start("Ann").Does(() =>
        {
            Until(() => IsVisible("Multiplayer") && Visible("Multiplayer").Get<UiButton>().IsUsable, within: 12f);
            Click("Multiplayer");
            Until(() => Shows(Lang.Text(Txt.PowerPlantKept)), within: 30f, what: "the hangar to say what stays fitted");
            Assert.Equal((CandleCell, 3), (Gear.Id(Slots.EnergyCell), Gear.Level(Slots.Engine)));

            Click("ShopButton");
            Drag("Slot1", "MultakShop/List");
            Until(() => Shows($"{Lang.Text(Txt.PowerPlantStowed)} {Lang.ItemName(CandleCell)}"), what: "the cell to be stowed");
            // The cell arrives in the place just sold with its charge of 900 intact, and a starter
            // cell takes its slot. The drive still has to wait, because only one place came free.
            Assert.Equal(new ItemStack(CandleCell, Charge, 1, 1), Gear.At(1));
            Assert.Equal((ItemId.StarterEnergyCell, 3), (Gear.Id(Slots.EnergyCell), Gear.Level(Slots.Engine)));

            Drag("Slot2", "MultakShop/List");
            Until(() => Gear.Level(Slots.Engine) == 1, what: "the upgraded drive to be stowed once there is room");
            // The drive keeps its level 3 in the hold, while the one now fitted is back at level
            // 1.
            Assert.Equal(new ItemStack(ItemId.StarterEngine, 1000, 1, 3), Gear.At(2));
        });
    }

    /// <summary>
    /// Each promotion uses up its share of the experience: from rank 6 to 13 it takes 107,000 of
    /// 131,234, leaving 24,234.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 2, 0, 1)]         // two promotions, with a pause between
    [InlineData(6, 131_234, 13, 24_234, 6)]
    [InlineData(28, 200_000, 29, 80_000, 0)] // experience gathers at the top
    public void Pending_experience_is_counted_into_ranks_and_emblems(int rank, int pending, int after, int left, int emblems) =>
        Fresh.Run(() =>
        {
            Boot.Player();
            (p_levelm, p_expm_buffer) = (rank, pending);
            Insignia();
            // Promotions follow one another with pauses, so the time must cover the longest row; a
            // shorter wait would read the values halfway.
            Fresh.Seconds(12f);
            Assert.Equal((after, left, 0, emblems), (p_levelm, p_expm, p_expm_buffer, (int)signnum));
        });

    [Fact]
    public void Promotions_in_successive_frames_each_show_their_reward() => Fresh.Run(() =>
    {
        Boot.Player();
        (p_levelm, p_expm) = (19, expm_need[20] + expm_need[21]);
        UiText reward = Insignia().rewardwin!.Child("Text").Get<UiText>();
        Fresh.Seconds(1f);
        Assert.True(reward.IsRunning);
        Assert.EndsWith("Maul.", reward.Text);
        // By now the first reward has had its time, and the second must have taken its place
        // instead of being lost.
        Fresh.Seconds(5.5f);
        Assert.EndsWith(Lang.Text(Txt.RewardLargeLootBox), reward.Text);
    });

    [Theory]
    [InlineData(0, 9, 44, 45, 1, 0)]
    [InlineData(1, 12, 40, 42, 3, 2)]
    [InlineData(2, 17, 35, 38, 5, 4)]
    public void Each_box_has_its_odds(int box, params int[] rollsByPrize)
    {
        // Trying each possible roll once gives exact odds without chance. The numbers of a row
        // follow the order of the Prize values and add up to 99, the number of rolls.
        Prize[] prizes = [.. Enumerable.Range(1, LootBox.HighestRoll).Select(LootBox.All[box].PrizeFor)];
        Assert.Equal(rollsByPrize, Enum.GetValues<Prize>().Select(prize => prizes.Count(drawn => drawn == prize)));
    }

    /// <summary>
    /// Each row meets one demand and misses the other: 49 points are too few at rank 8, and 500
    /// points don't make up for rank 7. A refused box must leave the points alone and pay nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 49)]
    [InlineData(7, 500)]
    public void A_box_takes_both_the_rank_and_the_points(int rank, int points) => Fresh.Run(() =>
    {
        Boot.Player();
        (p_levelm, p_lootpoints) = (rank, points);
        new SceneObject("GameController").Add(new TogglePanelButton()).GetReward(2);
        Fresh.Seconds(1f);
        Assert.Equal((points, 0, 0), (p_lootpoints, zalmoney, p_expm_buffer));
    });

    [Fact]
    public void Leaving_during_the_draws_gives_all_that_watching_them_would() => Fresh.Run(() =>
    {
        Boot.Player();
        // The same seed gives the same draws, so both runs must end with equal points, money and
        // experience, though the second is cut off after 3 s.
        Assert.Equal(OpenLargeBox(seed: 3, watchedSeconds: 26f), OpenLargeBox(seed: 3, watchedSeconds: 3f));
    });

    [Fact]
    public void An_item_that_finds_the_hold_full_is_paid_for() => Fresh.Run(() =>
    {
        Boot.Player();
        int seed = 0;
        while (!Gear.Has(Slots.FirstCargo) && seed < 50) OpenLargeBox(++seed, watchedSeconds: 0f);
        int money = zalmoney, worth = Enumerable.Range(1, Slots.LastCargo).Where(Gear.Has)
            .Sum(slot => PackPrice(Shops.Hangar, Gear.Id(slot)));

        for (int slot = 1; slot <= Slots.LastCargo; slot++) Gear.Put(slot, ItemStack.New(ItemId.StarterGun));
        // Without this check the test would pass emptily if none of the 50 seeds had drawn an
        // item.
        Assert.True(worth > 0);
        // The same seed draws the same item again, but now the hold is full of guns, so its shop
        // price is added to the money.
        Assert.Equal(money + worth, OpenLargeBox(seed, watchedSeconds: 0f).Money);
    });

    /// <summary>
    /// A gun is given only below 500 and only to a pilot who owns nothing. A torpedo bay or the
    /// last cargo place in use is enough to be refused, and slot 0 in a row means that nothing is
    /// put anywhere.
    /// </summary>
    [Theory]
    [InlineData(499, 0, true)]
    [InlineData(500, 0, false)]
    [InlineData(0, Slots.Torpedo1, false)]
    [InlineData(0, Slots.LastCargo, false)]
    public void Only_the_destitute_get_a_gun(int purse, int occupiedSlot, bool getsOne) => Fresh.Run(() =>
    {
        Boot.Player();
        moneym = purse;
        // The slot is cleared first, or a gun that the pilot already had would pass for the gift.
        Gear.Empty(Slots.Gun1);
        if (occupiedSlot != 0) Gear.Put(occupiedSlot, ItemStack.New(16));
        new SceneObject("GameController").With(new HangarScript());
        Fresh.Seconds(0.1f);
        Assert.Equal(getsOne, Gear.Has(Slots.Gun1));
    });

    [Fact]
    public void Doors_finish_opening_before_they_close_and_reopen_from_where_they_are() => Fresh.Run(() =>
    {
        var top = new SceneObject("Top");
        OpenDoors doors = new SceneObject("Doors").Add(new OpenDoors { TopDoors = top, BottomDoors = new SceneObject("Bottom") });
        // Both requests are made at once. The opening has to run its full course first, so after
        // 2.5 s the door is on its way down from 3.33.
        doors.Open_Doors = doors.Close_Doors = true;
        Fresh.Seconds(2.5f);
        float closing = top.Position.Y;
        Assert.InRange(closing, 1.5f, 3f);

        doors.Open_Doors = true;
        Fresh.Seconds(0.1f);
        // A tenth of a second later the door may have risen only a little from where it was; a
        // jump to shut or to fully open would fall outside this range.
        Assert.InRange(top.Position.Y, closing, closing + 0.3f);
        Fresh.Seconds(3f);
        Assert.Equal(3.33f, top.Position.Y);
    });

    private static (int Points, int Money, int Experience) OpenLargeBox(int seed, float watchedSeconds)
    {
        (p_levelm, p_lootpoints, zalmoney, p_expm_buffer) = (21, 100, 0, 0);
        TogglePanelButton draws = new SceneObject("GameController").Add(new TogglePanelButton());
        Fresh.Seconds(0.1f);
        // The dice are seeded after the component has started and right before the draw, so that
        // nothing in between can use up a roll.
        Dice.Seed(seed);
        draws.GetReward(3);
        Fresh.Seconds(watchedSeconds);
        // Destroying the object stands for leaving the hangar, and prizes not yet shown are paid
        // out then. The frames after it let that happen before the values are read.
        draws.Object.Destroy();
        Fresh.Seconds(0.1f);
        return (p_lootpoints, zalmoney, p_expm_buffer);
    }

    /// <summary>
    /// The reward window starts hidden, so its text runs only once a promotion has opened it.
    /// </summary>
    private static Ranks Insignia() => Kit.Icon("Insignia", null)
        .Add(new Ranks { rank = Icons.Ranks, rewardwin = Kit.Area("Reward", Kit.Label("Text")).Hidden() });
}
