/*
 * Builds the story's flight display and the windows that open over it. AddScreens is the way in:
 * it builds the trade windows, keeps their shared lists, then hangs the display from the rig's
 * Instruments and the windows from its Canvas. Each port puts a hidden section of actions into the
 * ports column through AddPortActions. While a section is active its port counts as NearPort,
 * which the prompt names and the console shows.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

// The story's HUD, and the console. The mouse steers in flight, so one key opens the console, which frees it.
public sealed partial class StoryScene
{
    private const int FirstMainQuest = 800, LastMainQuest = 804, DecidingChapter = 6;

    /// <summary>
    /// Made together with the scene's own object, so AddPortActions can fill it whether or not
    /// AddScreens has put it into the console yet.
    /// </summary>
    private readonly SceneObject ports = Column("Ports");

    /// <summary>A ping over the prompt, played once each time a port comes within call.</summary>
    private readonly SceneObject contactPing = Icon("ContactPing", new Sprite(SheetArt.Ping), 48f)
        .Pin(Anchor.BottomRight, 2f * Gap, 2f * Gap + 48f).Intangible().Hidden()
        .With(new Anim3 { colCount = SheetArt.PingColumns, rowCount = SheetArt.PingRows, totalCells = SheetArt.PingFrames });

    private SceneObject? lastNearPort;
    private AddContent lists = null!;

    /// <summary>
    /// The first match wins: a gamepad used last beats the headset, and the headset beats touch.
    /// The prompt asks through a delegate, so the name can follow a change of device.
    /// </summary>
    private static string ConsoleKey => Input.LastDevice == Device.Gamepad ? "Back"
        : headset_on ? "Desk"
        : typ_ovladania == TouchScreen ? Lang.Text(Txt.ConsoleByTouch) : "Tab";

    private SceneObject? NearPort
    {
        get
        {
            foreach (SceneObject port in ports.Children)
                if (port.Active) return port;
            return null;
        }
    }

    private void AddScreens()
    {
        rig.Controller.With(new Windows_controller(), new MenuScript());
        TradeWindows.Build(rig.Canvas, rig.Controller);
        // This has to be set before Console is called below, since the loot entry there binds to
        // lists.LootContent.
        lists = rig.Controller.Get<AddContent>();
        SceneObject looter = new SceneObject("Autoloot", lists.lootpanel).With(new SoundSource(Sounds.Loot), new Autoloot());
        // The |= can switch the looter on but not off. With loot left and no free cargo slot, its
        // state stays as it was.
        lists.lootpanel!.With(new Follower(() => looter.Active |= Loot_size > 0 && Gear.FreeCargoSlot() != 0));

        rig.Instruments.Holding(Objective(), Purse(), Prompt(), contactPing,
            switcher.namefade = HudSights.StepsBackUnderWindows(Title("SpaceName").Outlined().Pin(Anchor.Top, 0f, 72f, 700f, 56f)
                .With(new SpaceNameFade())).Hidden());
        rig.Canvas.Holding(Console(), DialogueWindow(), JobsWindow(), QuestsWindow(), JumpWindow(),
            CrewWindow.Build(rig.Controller, out _).Pin(Anchor.Center, 0f, 0f, 440f, 592f),
            EndingWindow(), ExitWindow(), GameWindows.Notices(), flash.Object);
    }

    private static SceneObject Objective()
    {
        // Names of spaces follow SpaceFlightSchool in the order of the space numbers, so space 0
        // gets that very text.
        SceneObject card = Column("Objective",
            Label("Space", () => Lang.Text(Txt.SpaceFlightSchool + space_type)).Font(SmallText, bold: true).Tinted(Cyan),
            Paragraph("Task", Live(CurrentTask)).Font(14f));
        return HudSights.StepsBackUnderWindows(card.With(new UiImage { Sprite = Skin.Plate }).Spaced(2f).Padded(1.5f * Gap, Gap)
            .Wide(300f).Pin(Anchor.TopRight, 2f * Gap, 8f * Gap).Intangible());
    }

    /// <summary>
    /// The unpaid school comes first, then the lowest main quest that is Active or Done, then a
    /// line for the chapter. With 800 paid and both 801 and 802 active, the card shows 801. With
    /// none open, chapter 0 sends the player to the commander and chapter 6 to the decision.
    /// </summary>
    private static string CurrentTask()
    {
        if (space_type == 0 && PD.Quest(Helps.SchoolQuest) != QuestState.Paid) return Lang.Text(Txt.PassTheSchool);

        for (int quest = FirstMainQuest; quest <= LastMainQuest; quest++)
            if (PD.Quest(quest) is QuestState.Active or QuestState.Done) return QuestTexts.Of(quest);
        return Lang.Text(Chapter switch
        {
            0 => Txt.ReportToCommander, DecidingChapter => Txt.DecideAtTheVarnu, _ => Txt.NoQuests,
        });
    }

    /// <summary>
    /// The change of money is pinned 172 from the right of a plate 160 wide, so it stands 12 clear
    /// of the plate's left side.
    /// </summary>
    private static SceneObject Purse() => Plate("Purse",
            Icon("Coin", Glyphs.Coin, 22f).Tinted(Amber).Pin(Anchor.Left, 12f),
            GameWindows.Bound("Money", new GUI_names { isit_money = true }).Font(18f, bold: true).Tinted(Amber)
                .Aligned(Anchor.Right)
                .Fill(40f, 0f, 12f, 0f),
            GameWindows.Bound("Change", new GUI_names { isit_zalmoney = true }).Font(18f, bold: true).Outlined()
                .Aligned(Anchor.Right)
                .Pin(Anchor.Right, 172f, 0f, 120f, 40f))
        .Pin(Anchor.TopRight, 2f * Gap, 2f * Gap, 160f, 40f);

    private SceneObject Prompt()
    {
        // The label is found by the child name "Name" that AddPortActions gives it, so the two
        // must agree.
        SceneObject words = Label("Text", () => NearPort?.Child("Name").Get<UiText>().Text ?? Lang.Text(Txt.ConsoleHint))
            .Font(14f, bold: true);
        SceneObject key = Label("Key", () => ConsoleKey).Font(14f, bold: true).Tinted(Amber).Snug();
        return Row("Prompt", key, words.Snug()).With(new UiImage { Sprite = Skin.Plate }).Padded(1.5f * Gap, Gap)
            .Spaced(1.5f * Gap).Snug()
            .Pin(Anchor.BottomRight, 2f * Gap, 2f * Gap).Intangible()
            .With(new Follower(() =>
            {
                // The inner assignment also runs when a port is left, and then stores null.
                // Leaving thus plays nothing, but coming back to the same port counts as a change
                // and pings again.
                if (NearPort != lastNearPort && (lastNearPort = NearPort) is not null)
                {
                    // Shown again from the start, also when it is still playing for the last port.
                    contactPing.Active = false;
                    contactPing.Active = true;
                }
                // The sine is brought into 0 to 1, so near a port the words pulse from Bright to
                // Amber and back about every 1.6 seconds.
                words.Get<UiText>().Color = NearPort is null
                    ? Muted
                    : Maths.Lerp(Bright, Amber, 0.5f + 0.5f * MathF.Sin(4f * Clock.Now));
                if (Input.WasPressed(Inputs.NextWindow) && Main.IsFlying
                    && OpenWindows.Highest() is WindowId.None or WindowId.Console)
                    WinManager.Of(WindowId.Console)?.OpenWin();
            }));
    }

    private SceneObject Console()
    {
        SceneObject loot = Entry("LootButton", Glyphs.LootBox, Txt.LootFound, lists.LootContent);
        SceneObject longJump = Entry("LongJump", Glyphs.Planet,
            Live(() => $"{Lang.Text(Txt.LongJumpTo)} {Lang.Text(Txt.SpaceFlightSchool + Change_space.LongJumpTarget)}"),
            LongJump);
        SceneObject noJumps = Note("NoJumps", Txt.NoJumpsInSchool);
        SceneObject window = GameWindows.Numbered(WindowId.Console, "Console", Txt.Console, out WinManager manager,
            ports, loot,
            Grid("Ship", 2, new Vector2(0f, ControlHeight),
                Entry("QuestsButton", Glyphs.Quest, Txt.QuestLog, GameWindows.Toggle(WindowId.Quests)),
                Entry("CargoButton", Glyphs.Cargo, Txt.CargoHold, OpenCargo),
                Entry("CrewButton", Glyphs.Crew, Txt.ShipCrew, GameWindows.Toggle(WindowId.Crew)),
                Entry("JumpButton", Glyphs.Drive, Txt.JumpList, GameWindows.Toggle(WindowId.JumpTargets)).UsableWhen(MayJump)),
            longJump.UsableWhen(MayJump), noJumps);

        // This settles what shows once per opening, not while the window stays open. The selection
        // comes last because it takes the first button that is running, which depends on what was
        // just switched on or off.
        manager.Opened = () =>
        {
            (ports.Active, loot.Active, longJump.Active) = (NearPort is not null, Loot_size > 0, space_type is Earth or Venus);
            // MayJump turns the jump buttons off during teaching, and this note tells the player
            // why.
            noJumps.Active = Helps.IsTeaching;
            Ui.Select(window.GetAllBelow<UiButton>().First(button => button is { IsRunning: true, IsLastResort: false }).Object);
        };
        return window.Wide(660f);

        bool MayJump() => Main.local_jump_status == 0 && switcher.Change == Change_space.Idle && !Helps.IsTeaching;
    }

    private static void OpenCargo()
    {
        WinManager.Of(WindowId.Equipment)?.OpenWin();
        WinManager.Of(WindowId.Cargo)?.OpenWin();
    }

    /// <summary>A button of the console, which makes way for whatever it opens.</summary>
    private static SceneObject Entry(string name, Sprite glyph, Caption caption, Action chosen)
    {
        const float inset = 12f, symbol = 20f;
        SceneObject button = Button(name, caption, () =>
        {
            WinManager.Of(WindowId.Console)?.CloseWin();
            chosen();
        });

        // The caption is centred in the room beside the symbol, so a long name never runs under it.
        return button.Set<UiText>(text => text.Object.Fill(inset + symbol + Gap, 0f, inset, 0f))
            .Holding(Icon("Symbol", glyph, symbol).Tinted(Cyan).Pin(Anchor.Left, inset));
    }

    /// <summary>
    /// The section is returned so that Port can hand it to its Apoint as shopopen. It starts
    /// hidden, or NearPort would find it at once.
    /// </summary>
    private SceneObject AddPortActions(int name, SceneObject[] actions)
    {
        SceneObject section = Column("Port",
            Label("Name", Lang.Text(name)).Bold().Tinted(Amber), Grid("Actions", 2, new Vector2(0f, ControlHeight), actions),
            Divider());
        ports.Holding(section.Hidden());
        return section;
    }

    private SceneObject Talk(string person, int caption) => Entry(person, Glyphs.Chat, caption, () => StartTalk(person));

    private static SceneObject JobsButton() => Entry("JobsButton", Glyphs.Flag, Txt.JobBoards, GameWindows.Toggle(WindowId.Jobs));

    private static SceneObject ServicesButton() =>
        Entry("ServicesButton", Glyphs.Repair, Txt.StationServices, GameWindows.Toggle(WindowId.Services));

    /// <summary>
    /// Captions run in the order of the shop numbers: Shops.Weapons gets StationShopFirst itself,
    /// and the next number the text after it. A new shop needs its text at the same offset.
    /// </summary>
    private static SceneObject ShopButton(byte shop) =>
        Entry($"Shop{shop}Button", Glyphs.Cart, Txt.StationShopFirst + shop - Shops.Weapons, () => TradeWindows.OpenShop(shop));

    /// <summary>The HUD asks in every frame, and a description is cut out of its entry anew each time.</summary>
    private static class QuestTexts
    {
        /// <summary>
        /// Keeps one answer for a quest and a language, so a change of either fetches the text
        /// anew. It starts as quest 0 with a null text, which can't match because CurrentTask asks
        /// for 800 to 804.
        /// </summary>
        private static (int Quest, int Language, string Text) last;

        public static string Of(int quest) => (last.Quest, last.Language) == (quest, Setting_language)
            ? last.Text
            : (last = (quest, Setting_language, DSC.GetTextDesc(quest))).Text;
    }
}
