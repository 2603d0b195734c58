/*
 * Plays the story across several launches of the game under one profile name, so that what one run
 * leaves behind is what the next must find. The first run plants a multiplayer profile, the second
 * plays up to chapter 3, and the third continues to an ending and then checks that the multiplayer
 * profile is unharmed. Chapters are read from the game's variables after each talk. The steps
 * depend on their order: each starts where the one before left the ship, its cargo and the
 * console.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;
using static Varnu.Tour.StorySteps;

namespace Varnu.Tour;

/// <summary>
/// The story from its first screen to an ending, by input alone, with a restart halfway; then a station read again in
/// Slovak and with the controls on the screen.
/// </summary>
public sealed class StoryTour : ITour
{
    private const int BetterGun = 3, Scanner = 86, Drill = 87, Rations = 100, Alloy = 101;
    /// <summary>
    /// The id right after the starter engine's.
    /// </summary>
    private const int SparrowDrive = ItemId.StarterEngine + 1;
    private const int Ore = StoryProps.Ore, Cores = StoryShips.GleanerCore;
    private const int OreSample = 812;
    /// <summary>
    /// Planted by LeaveAMultiplayerProfile and expected again by FindMultiplayerIntact.
    /// </summary>
    private const int MultiplayerMoney = 777, GunLevel = 2, RepairLevel = 3;

    private static int Chapter => PD.VAR["CHAPTER"];

    public void Play(Director director)
    {
        // This run has to come first: the story is then played beside a profile that has something
        // to lose.
        Player pilot = director.Start("Mira");
        pilot.Does(LeaveAMultiplayerProfile);
        pilot.Quit();

        pilot = director.Start("Mira");
        pilot.Does(() =>
        {
            OpeningSteps.BeginStory();
            OpeningSteps.WatchIntro();
            OpeningSteps.PassFlightSchool();
        });
        pilot.Does(ReportForDuty);
        pilot.Does(WorkForAstero);
        pilot.Does(MeetTheGleaners);
        // Read before the game quits and handed to Continue, which expects the same sum after the
        // restart.
        int purse = pilot.Reads(() => Purse.Available);
        pilot.Quit();

        pilot = director.Start("Mira");
        pilot.Does(() => Continue(purse));
        pilot.Does(FetchTheKey);
        pilot.Does(DecideAtTheVarnu);
        pilot.Does(FindMultiplayerIntact);
        pilot.Quit();

        foreach ((int language, bool touch) in ReadingSteps.OtherWays)
        {
            pilot = director.Start("Mira");
            pilot.Does(() => ReadingSteps.ReadTheStation(language, touch));
            pilot.Quit();
        }
    }

    /// <summary>
    /// Sets the values straight into the game's state instead of earning them. The gun is put in
    /// its slot before StoreShip is called, so that it is there to be stored.
    /// </summary>
    private static void LeaveAMultiplayerProfile()
    {
        Visible("Multiplayer");
        (p_namem, moneym) = ("Mira", MultiplayerMoney);
        Gear.Put(Slots.Gun1, ItemStack.New(ItemId.StarterGun) with { Level = GunLevel });
        Gear.StoreShip(p_shipm);
        (aicka[Skill.Repair].active, aicka[Skill.Repair].level) = (true, RepairLevel);
    }

    private static void ReportForDuty()
    {
        ThroughGateTo(StoryScene.Earth);
        Seconds(1.5f);
        Photo("earth orbit");
        JumpTo(Txt.NepszinskijStation, photograph: true);
        Dock("Commander");
        ReadingSteps.ExpectNothingThroughTheWindows(touch: false);
        Photo("the console at a station");
        Click("Commander");
        Photo("the commander");
        Answer(1, 1, 1);
        // The talk must both open chapter 1 and hand over five of item 102.
        ExpectEqual((1, 5), (Chapter, PD.Item(102)));

        // The jump to the station used charge, and later jumps need it.
        Recharge();

        // By gamepad, she is talked into an advance.
        int before = Purse.Available;
        // The loop below presses the first answer until the dialogue closes, so the length of this
        // talk isn't fixed here.
        Tap(Key.PadBack);
        PadPress("Commander");
        while (WinOpen[WindowId.Dialogue]) PadPress("Answer1");
        // The purse was read after the first talk, so the 1500 must come from this second one
        // alone.
        ExpectEqual(before + 1500, Purse.Available);
    }

    private static void WorkForAstero()
    {
        Talk("Foreman", 1, 1);
        Use("CargoButton");
        // Fit drags from the cargo, so the Foreman's talk has to come first: the scanner and drill
        // must be in the hold by now.
        Fit(Scanner, Slots.Device);
        Fit(Drill, Slots.MiningDevice);
        ReadingSteps.ExpectNothingThroughTheWindows(touch: false);
        Photo("hold and equipment");
        CloseWindows();
        TakeJob("Ore Sample", photograph: true);
        ExpectEqual(QuestState.Active, PD.Quest(OreSample));
        Use("QuestsButton");
        ReadingSteps.ExpectNothingThroughTheWindows(touch: false);
        Photo("quests");
        CloseWindows();

        MineUntil(() => PD.Item(Ore) >= 4);
        // The job is done as soon as the fourth ore is in the hold, before she returns to the
        // station.
        ExpectEqual(QuestState.Done, PD.Quest(OreSample));
        // Has to follow the mining at once, while the rock is still locked.
        OpenTheJumpListOverTheLock();
        Dock("Foreman");
        Recharge();
        int before = Purse.Available;
        TakeJob("Hand in the ore");
        ExpectEqual(before + 1200, Purse.Available);

        Use("Shop1Button");
        // Read again, so that the reward for the ore doesn't blur the price of the gun.
        before = Purse.Available;
        Buy(BetterGun);
        Seconds(0.5f);
        // The names are joined so that a failure shows which parts of the HUD read through the
        // windows; the empty string means none.
        ExpectEqual("", string.Join(", ", HudReadingThroughWindows()), "the HUD to step back from the shop and the hold");
        Photo("a station's shop");
        ExpectEqual(before - PackPrice(Shops.Weapons, BetterGun), Purse.Available);
        CloseWindows();
        Use("CargoButton");
        Fit(BetterGun, Slots.Gun2);
        CloseWindows();
        ShopByPressingTheStation();
        BuyADrive();
    }

    /// <summary>The line to the locked rock and the arrows toward raiders step back for the console and the jump list.</summary>
    private static void OpenTheJumpListOverTheLock()
    {
        Expect(Main.jelocknuty, "the rock to be locked still");
        foreach (byte language in new[] { Languages.English, Languages.Slovak })
        {
            // Sets the language and passes the same value on in one expression.
            Change_Language2(Setting_language = language);
            Use("JumpButton");
            Seconds(0.5f);
            ExpectEqual("", string.Join(", ", HudReadingThroughWindows()),
                "the HUD to step back from the console and the jump list");
            Photo(language == Languages.English ? "the jump list over a lock" : "the jump list over a lock in Slovak");
            CloseWindows();
        }

        // Later steps look for jobs by their English words, so the language has to be put back.
        Change_Language2(Setting_language = Languages.English);
    }

    /// <summary>A drive of her own, which is hers in the hangar too.</summary>
    private static void BuyADrive()
    {
        Use("Shop2Button");
        // The shop's filter button is named by the number of the item kind, here engines.
        Click($"Shop/Toggle{ItemKind.Engine}");
        Buy(SparrowDrive);
        CloseWindows();
        Use("CargoButton");

        // As the hold's hint says, a drive is not fitted by a double-click but by dragging.
        DoubleClick(CellOf(SparrowDrive));
        Seconds(0.5f);
        // A slot of 0 means that the drive isn't in the hold, so both halves together say that the
        // double-click moved nothing.
        Expect(Gear.Id(Slots.Engine) != SparrowDrive && PD.FirstCargoSlotWith(SparrowDrive) != 0,
            "the drive to stay in the hold");
        Fit(SparrowDrive, Slots.Engine);
        CloseWindows();
    }

    /// <summary>The console frees the cursor, and a press on the station in reach, beside the console, opens its shop.</summary>
    private static void ShopByPressingTheStation()
    {
        Tap(Key.Tab);
        // Accepts a thing in the scene that has an Open_shop on itself or above it, so a press on
        // a part of the station will do.
        ClickInScene(found => found.TryGetAbove<Open_shop>() is not null, "the station");
        Until(() => WinOpen[WindowId.StationShop], what: "the station's shop to open");
        Photo("a station pressed opens its shop");
        ExpectEqual(Shops.Weapons, cisloshopu);

        // The shop opened over the console; a press on what shows of the console brings it back in front.
        SceneObject console = WinManager.Of(WindowId.Console)!.panelWin, shop = WinManager.Of(WindowId.StationShop)!.panelWin;
        // Of two windows under the same parent, the one with the higher sibling index is drawn in
        // front, so the parents are compared first.
        Expect(console.Parent == shop.Parent && shop.SiblingIndex > console.SiblingIndex, "the shop to lie over the console");
        PressBareSpotOf(console);
        Expect(console.SiblingIndex > shop.SiblingIndex, "the pressed console to come in front of the shop");
        Photo("the console pressed comes in front");
        CloseWindows();
    }

    private static void MeetTheGleaners()
    {
        LongJumpTo(StoryScene.Venus);
        Photo("venus orbit");
        Dock("Scientist");
        Click("Scientist");
        Answer(1, 1, 1);
        ExpectEqual(2, Chapter);

        // Cores in the hold end the fight, while GatherLoot afterwards looks for a rise in ore.
        // The vector is where she flies when no enemy is found.
        FightUntil(() => PD.Item(Cores) >= 3, new Vector3(0f, 60f, 1350f), "an ambush");
        GatherLoot();
        Dock("Scientist");
        Click("Scientist");
        // The second answer differs from the other talks, so the order of the numbers matters.
        Answer(1, 2, 1);
        ExpectEqual(3, Chapter);
        Recharge();
        Repair(Slots.Gun2);
    }

    private static void Continue(int purse)
    {
        Click("ContinueStory");
        Until(() => Stage.Current == SceneId.Story && Main.IsFlying);
        // Venus and chapter 3 are where MeetTheGleaners ended before the restart; the tuple checks
        // place, progress and money together.
        ExpectEqual((StoryScene.Venus, 3, purse), ((int)space_type, Chapter, Purse.Available));
        // Going on with the story must not play the intro again, and the gun bought before the
        // restart must still be fitted.
        Expect(!Demo.IsPlaying && Gear.Id(Slots.Gun2) == BetterGun);
    }

    private static void FetchTheKey()
    {
        LongJumpTo(StoryScene.Earth);
        ThroughGateTo(StoryScene.Saturn);
        Seconds(1.5f);
        Photo("the rings of saturn");
        Dock("Dispatcher");
        Click("Dispatcher");
        Answer(1, 1);

        Recharge();
        // The loop below buys until ten alloys are held, however many a purchase brings.
        Use("Shop3Button");
        while (PD.Item(Alloy) < 10) Buy(Alloy);
        Buy(Rations);
        Photo("trade goods");
        int before = Purse.Available;
        Drag(CellOf(Rations), Visible("Shop/List"));
        // Checks that the sale pays something, not how much.
        Expect(Purse.Available > before, "the rations to be sold");
        CloseWindows();

        // Uses the charge that Recharge waited for above.
        JumpTo(Txt.Hollow);
        Photo("the hollow");
        Dock("Smuggler");
        Click("Smuggler");
        Answer(1, 1, 1);
        ExpectEqual(4, Chapter);
    }

    private static void DecideAtTheVarnu()
    {
        ThroughGateTo(StoryScene.Earth);
        LongJumpTo(StoryScene.Venus);
        Dock("Scientist");
        Click("Scientist");
        Answer(1, 1);
        // Five are needed in all, counting cores still held from the ambush.
        FightUntil(() => PD.Item(Cores) >= 5, new Vector3(700f, 220f, 200f), "the swarm");

        Dock("Scientist");
        Click("Scientist");
        // Clicked by itself because Answer would expect the talk to be over, and the choice is
        // still to be photographed.
        Click("Answer1");
        Photo("the choice");
        Answer(1, 1, 1);
        Until(() => WinOpen[WindowId.Ending]);
        ExpectEqual(1, PD.VAR["ENDING"]);
        Seconds(0.5f);
        Photo("an ending");
        Click("Ending/Leave");
    }

    private static void FindMultiplayerIntact()
    {
        Visible("ContinueStory");
        Click("Multiplayer");
        Until(() => Stage.Current == SceneId.Hangar);
        Seconds(1f);
        ExpectEqual((ItemId.StarterGun, GunLevel), (Gear.Id(Slots.Gun1), Gear.Level(Slots.Gun1)));
        // The level may have risen in the story but must not have fallen, while the gun and the
        // money have to match exactly.
        Expect(aicka[Skill.Repair].level >= RepairLevel, "the crew to keep what it has learnt");
        ExpectEqual(MultiplayerMoney, moneym);
        FindTheDriveInTheHold();
    }

    /// <summary>Battles are flown with the standard drive, so hers waits in the hold, once, however often she comes.</summary>
    private static void FindTheDriveInTheHold()
    {
        string news = $"{Lang.Text(Txt.PowerPlantStowed)} {Lang.ItemName(SparrowDrive)}";
        Until(() => Shows(news), within: 20f, what: "the hangar to say where the drive went");
        Photo("the story's drive in the hold");
        // Counted on the first visit to compare with the second, where stowing the drive again
        // could add another.
        int standardDrives = PD.Item(ItemId.StarterEngine);
        ExpectEqual((ItemId.StarterEngine, 1), (Gear.Id(Slots.Engine), PD.Item(SparrowDrive)));

        Click("ExitButton");
        Click("Leave");
        Until(() => IsVisible("Multiplayer"), within: 20f);
        Click("Multiplayer");
        Until(() => Stage.Current == SceneId.Hangar && indock, within: 30f);
        // The absence of a message proves something only after it has had time to appear.
        Seconds(5f);
        Expect(!Shows(news), "nothing more to be stowed");
        // Coming back must leave both counts alone: as many standard drives as before, and still a
        // single one of hers.
        ExpectEqual((standardDrives, 1), (PD.Item(ItemId.StarterEngine), PD.Item(SparrowDrive)));
    }
}
