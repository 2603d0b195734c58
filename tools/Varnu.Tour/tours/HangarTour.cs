/*
 * Plays one pilot's whole visit to the hangar, then starts the game again and compares what was
 * kept. The steps build on each other: BeOneBonusShort sets up the rank, money and gear that the
 * later steps count on, and the chosen ship, paint, emblem and name are carried along until
 * Belongings sums them up. The same summary is taken before quitting and after the restart, and
 * the two must match. The server is stopped and started in between, and a second player joins for
 * the chat. The flight at the end uses the gun and torpedoes left from the shop.
 */
using Varnu.Server;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>A pilot one daily bonus short of a promotion uses all of the hangar, restarts, and flies.</summary>
public sealed class HangarTour : ITour
{
    /// <summary>
    /// The daily bonus lifts the pilot from here to rank 7.
    /// </summary>
    private const int StartRank = 6;
    private const int StartPoints = 24;
    private const string NewName = "Vega";
    /// <summary>
    /// The last but one cargo slot. It and the last one get upgrade tools, so with a LastCargo of
    /// 40 these would be slots 39 and 40. PhotographWindows later opens the upgrade window from it.
    /// </summary>
    private const int SpareTools = Slots.LastCargo - 1;

    public void Play(Director director)
    {
        director.Prepare("pilot", BeOneBonusShort);
        Player pilot = director.Start("pilot");
        pilot.Does(DockAndGetPromoted);
        pilot.Does(MergeLeftovers);
        pilot.Does(ShoppingSteps.Shop);
        pilot.Does(ChooseShipAndPaint);
        pilot.Does(OpenALootBox);
        pilot.Does(ChooseAnEmblem);
        pilot.Does(ReadTheCrew);
        pilot.Does(UseTheGamepad);
        pilot.Does(TypeByGamepad);
        ChatWithAnother(director, pilot);
        LoseAndRegainTheServer(director, pilot);
        pilot.Does(() => PhotographWindows("in English"));
        pilot.Does(SwitchToSlovak);
        // Read after the last step that changes anything in it and before Quit, so a difference
        // after the restart means that something was not kept.
        string belongings = pilot.Reads(Belongings);
        pilot.Does(FollowTheNoGunLink);
        pilot.Quit();

        pilot = director.Start("pilot", new Launch { Width = 1280, Height = 720 });
        pilot.Does(() =>
        {
            EnterHangar();
            Seconds(5f);
            ExpectEqual(belongings, Belongings());

            // What the game itself says in the chat is read back in the reader's language.
            Expect(Shows("V sieti") && Shows($"má nové meno: {NewName}.") && !Shows("was renamed"));
            SendTooFast();
            Photo("chat too fast");
            // Goes back from ship 1, which has no gun, to ship 0 and its laser, which the flight
            // at the end needs.
            Click("PreviousShip");
            PhotographWindows("in Slovak at 1280");
            ResizeWindow(2560, 1440);
            PhotographWindows("in Slovak at 2560");
            // Puts the usual size back before the flight, after the photographs at 2560 by 1440.
            ResizeWindow(Launch.UsualWidth, Launch.UsualHeight);
        });
        pilot.Does(FlyAndChat);
        pilot.Does(FireWhatWasBought);
    }

    /// <summary>The warning about a ship without a gun links to the shop's guns.</summary>
    private static void FollowTheNoGunLink()
    {
        Photo("no gun");
        ClickLink("NoGun/Text/GunShop");
        Until(() => WinOpen[WindowId.HangarShop] && shopbutton == ItemKind.Gun, what: "the link to open the shop on its guns");
        // The same button that opens the shop also closes it, so the second way of following the
        // link starts from a closed shop.
        Click("ShopButton");
        Until(() => !WinOpen[WindowId.HangarShop]);

        PadSelect(Stage.Require("GunShop"));
        Photo("a link chosen by gamepad");
        Tap(Key.PadA);
        Until(() => WinOpen[WindowId.HangarShop], what: "the gamepad to follow the link too");
        Click("ShopButton");
        Until(() => !WinOpen[WindowId.HangarShop]);
    }

    /// <summary>
    /// While the server is down the hangar says so and greys the private room; it keeps asking for the server now and
    /// then, not all the time, and is online again soon after the server is back.
    /// </summary>
    private static void LoseAndRegainTheServer(Director director, Player pilot)
    {
        const float Waiting = 60f;
        director.StopServer();
        pilot.Does(() =>
        {
            Until(() => TextOf("Connection") == "Offline", within: 15f);
            Expect(!CanMeetInPrivate(), "the private room to need a connection");
            Photo("offline");
        });

        // Taken only once the hangar says Offline, so the connection that was lost and the time
        // until it was noticed do not count as tries.
        int links = director.LinksOpened;
        pilot.Does(() => Seconds(Waiting));
        int tries = director.LinksOpened - links;
        // Evenly spread over 60 seconds, 6 tries are one in 10 seconds and 2 are one in 30. Fewer
        // would mean that the game gave up, more that it keeps hammering.
        Expect(tries is >= 2 and <= 6, $"a few tries in a minute without the server, but there were {tries}");
        pilot.Does(() => Expect(TextOf("Connection") == "Offline" && !CanMeetInPrivate()));

        director.StartServer();
        pilot.Does(() =>
        {
            Until(() => TextOf("Connection") == "Online" && CanMeetInPrivate(), within: 45f);
            Photo("online again");
        });

        // The button and its hint have to agree: the room counts as open only if it can be pressed
        // and the hint about being offline is gone.
        static bool CanMeetInPrivate()
        {
            SceneObject room = Visible("Private");
            bool offlineHint = room.Child("Words/Hint/OfflineHint").Get<UiText>().Enabled;
            return room.Get<UiButton>().Interactable && !offlineHint;
        }
    }

    /// <summary>
    /// Rank 6 with 100 points of experience less than rank 7 needs, and one emblem, so that the
    /// promotion can be seen to add the second.
    /// </summary>
    private static void BeOneBonusShort()
    {
        (p_levelm, p_expm, signnum) = (StartRank, expm_need[StartRank + 1] - 100, 1);
        (moneym, p_lootpoints, STAT_Kills) = (ShoppingSteps.Budget, StartPoints, 32);
        for (int slot = SpareTools; slot <= Slots.LastCargo; slot++) Gear.Put(slot, ItemStack.New(ItemId.UpgradeTool));
        // Three single torpedoes in slots 1 to 3, for MergeLeftovers to stack into one.
        for (int slot = 1; slot <= 3; slot++) Gear.Put(slot, ItemStack.New(ShoppingSteps.Torpedo, count: 1));
    }

    /// <summary>
    /// Adds the amounts still waiting to be counted up to those already counted, so the result does
    /// not depend on how far the display has got. Empty slots are left out, and the slot number
    /// before each item shows a moved item as a difference.
    /// </summary>
    private static string Belongings() =>
        $"{p_namem} {p_levelm} {p_expm + p_expm_buffer} {moneym + zalmoney} {p_lootpoints} {p_shipm} "
        + $"{ship_texture_setting[p_shipm]} {signselected} {signnum} {sign_egg} {Achiev_points} "
        + string.Concat(Enumerable.Range(1, Slots.LastEquipment).Where(Gear.Has).Select(slot => $"{slot}{Gear.At(slot)}"));

    private static void EnterHangar()
    {
        Until(() => IsVisible("BoardsButton"));
        Click("CrossPlatform");
        Until(() => Stage.Current == SceneId.Hangar);
    }

    private static void DockAndGetPromoted()
    {
        EnterHangar();
        OpenDoors doors = Stage.Require<OpenDoors>("SciFiDoorsSep");
        // Read on arrival, before the bonus is paid, to have something to add it to.
        int money = moneym, bonus = DailyBonus.Money;
        MeshVisual curtain = Stage.Require("AirCurtain").Get<MeshVisual>();
        Until(() => curtain.Enabled, within: 5f);
        Seconds(0.45f);
        Photo("the air curtain flares as the doors part");
        Until(() => doors.door_opened);
        Expect(!curtain.Enabled, "the air curtain to die down once the doors are moving");
        Photo("docking");
        Until(() => indock && !doors.door_opened);
        // The reward can show while money is still being counted over; moneym is complete only
        // once zalmoney is down to 0.
        Until(() => Shows(Lang.Text(Txt.RewardEmblem)) && zalmoney == 0);
        // Rank 6 becomes 7, the one emblem becomes two, and the money grows by just the bonus.
        ExpectEqual((StartRank + 1, 2, money + bonus), (p_levelm, (int)signnum, moneym));
        Expect(achievs_done[0]);
        Seconds(0.5f);
        Photo("promoted");
        // The reward has to leave the screen before the mouse is used to turn the ship.
        Until(() => !Shows(Lang.Text(Txt.RewardEmblem)));

        SceneObject ship = Stage.Require<Menu_selectship>("GameController").atachedship!;
        Quaternion before = ship.Rotation;
        InputFeed.MoveMouseTo(Screen.Size / 2f);
        InputFeed.Set(Key.MouseLeft, true);
        // The press must be seen in a frame of its own, before the mouse moves; otherwise the drag
        // would have no starting point.
        Frames(2);
        InputFeed.MoveMouseBy(Screen.Size * Vector2.UnitX / 4f);
        Frames(2);
        InputFeed.Set(Key.MouseLeft, false);
        // Moving by a quarter of the width should turn the ship by 90 degrees; 87 to 93 are let
        // through.
        Expect(MathF.Abs(Maths.Angle(before, ship.Rotation) - 90f) < 3f, "a quarter of the screen to be a quarter turn");
    }

    private static void MergeLeftovers()
    {
        Click("ShopButton");
        // One torpedo onto one gives a stack of 2 and empties slot 2.
        Drag("Slot2", "Slot1");
        ExpectEqual((2, false), (Gear.Count(1), Gear.Has(2)));

        CarryByGamepad(from: 3, to: 9);
        Photo("carrying");
        // While something is carried, B cancels the carrying instead of closing the window, so
        // slot 3 is full again and the cargo still open.
        Tap(Key.PadB);
        Expect(Gear.Has(3) && DragHandler.Carried is null && Trade.IsCargoOpen, "B to put it back and close nothing");
        // Now carried to the empty slot 9 and put down, then from there onto the stack of 2, which
        // makes 3.
        CarryByGamepad(from: 3, to: 9);
        Tap(Key.PadA);
        CarryByGamepad(from: 9, to: 1);
        Tap(Key.PadA);
        ExpectEqual((3, false, false), (Gear.Count(1), Gear.Has(3), Gear.Has(9)));

        Drag("Slot1", "MultakShop/List");
        Expect(!Gear.Has(1), "the torpedoes to be sold");
        Click("ShopButton");
    }

    /// <summary>
    /// Stops with the target selected and the item still in hand; the caller decides, with A to put
    /// it down or B to take it back.
    /// </summary>
    private static void CarryByGamepad(int from, int to)
    {
        PadPress($"Slot{from}");
        PadPress("Carry");
        PadSelect(Visible($"Slot{to}"));
    }

    private static void ChooseShipAndPaint()
    {
        // From ship 0 the list wraps round to the last ship, which this pilot's rank does not
        // unlock and which therefore offers no way to fly.
        Click("PreviousShip");
        Expect(p_shipm == ShipCount - 1 && Shows($"{Lang.Text(Txt.UnlocksAtRank)} 20"));
        Expect(!IsVisible("Battle") && !IsVisible("Training") && !IsVisible("Private"));
        Photo("a locked ship");
        Click("NextShip");
        ExpectEqual(ShoppingSteps.Laser, Gear.Id(Slots.Gun1));
        Click("NextShip");
        Click("PreviousSkin");
        // Guns belong to the ship: slot Gun1 held the laser on ship 0 and is empty on ship 1.
        // FollowTheNoGunLink relies on ship 1 staying chosen.
        ExpectEqual((1, 2, false), (p_shipm, ship_texture_setting[1], Gear.Has(Slots.Gun1)));
    }

    private static void OpenALootBox()
    {
        Click("LootButton");
        Click("Box1");
        Seconds(1f);
        Photo("a draw");
        Until(() => !IsVisible("LootVeil"), within: 13f);
        // The draw must have cost something out of the 24 points, and what is left must not open
        // the second box.
        Expect(p_lootpoints < StartPoints && !Visible("Box2").Get<UiButton>().IsUsable);
    }

    private static void ChooseAnEmblem()
    {
        Click("EmblemsButton");
        // The pilot owns two emblems since the promotion, so the second is offered and the third
        // is not.
        Expect(IsVisible("Emblem2") && !IsVisible("Emblem3") && !IsVisible("LootBox"));
        Click("Emblem2");
        ExpectEqual(2, signselected);

        // The mouse is placed over the egg before Escape closes the window, so the holds that
        // follow land on it.
        InputFeed.MoveMouseTo(Camera.Main!.ToScreen(Stage.Require("Egg").Position).XY);
        Tap(Key.Escape);
        // Two holds of 4.5 seconds make 9 together and must not count, while one of 5.2 does: the
        // time needed lies between 4.5 and 5.2 seconds and starts again on release.
        Hold(Key.MouseLeft, 4.5f);
        Hold(Key.MouseLeft, 4.5f);
        Expect(!sign_egg, "the hold to start anew");
        Hold(Key.MouseLeft, 5.2f);
        Expect(sign_egg);
    }

    private static void UseTheGamepad()
    {
        PadPress("EmblemsButton");
        PadPress("Emblem8");
        ExpectEqual(8, signselected);
        Tap(Key.PadB);
        PadPress("CrewButton");
        Tap(Key.PadRightBumper);
        Tap(Key.PadRightBumper);
        Expect(Shows(Lang.SkillDescription(Skill.Dodge)));
        Tap(Key.PadB);
        // Closing the window has to bring the selection back to the button that opened it, from
        // where the next presses go on.
        ExpectEqual("CrewButton", Ui.Selected?.Name);
        // Ship 1 was left with paint 2, so two steps on go round the end of the list: 2, 0, 1.
        PadPress("NextSkin");
        PadPress("NextSkin");
        ExpectEqual(1, ship_texture_setting[1]);
    }

    private static void TypeByGamepad()
    {
        PadPress("PlayerName");
        TypeOnScreen("Ľubx");
        // X deletes the last letter, which turns the typed Ľubx into Ľub.
        Tap(Key.PadX);
        Photo("typing a name");
        Tap(Key.PadStart);
        // Start must confirm the name and do no more; the exit window staying closed shows that
        // the press was not used twice.
        Expect(p_namem == "Ľub" && !IsVisible("ScreenKeys") && !WinOpen[WindowId.Exit]);

        PadPress("ChatInput");
        TypeOnScreen("o k");
        Tap(Key.PadStart);
        Until(() => Shows("Ľub:</color> o k"));

        PadPress("Private");
        PadPress("PrivateRoomName");
        TypeOnScreen("a1");
        Photo("typing a room's name");
        Tap(Key.PadB);
        Expect(WinOpen[WindowId.PrivateRoom] && !IsVisible("ScreenKeys"), "B to put only the keyboard away");
        Tap(Key.PadB);
        // The name typed for the room is kept although B, not Start, put the keyboard away.
        ExpectEqual("a1", privateroom);
    }

    private static void ChatWithAnother(Director director, Player pilot)
    {
        Player friend = director.Start("friend");
        friend.Does(() =>
        {
            EnterHangar();
            Type("PlayerName", "Orion");
            // Markup and a bar are typed on purpose. The pilot must see the angle brackets as
            // spaces and the bar dropped, so the text cannot change its own size.
            Type("ChatInput", "Anyone <size=90>for|a team battle?");
            Tap(Key.Return);
        });
        pilot.Does(() =>
        {
            Type("PlayerName", "Ve|ga*");
            Tap(Key.Return);
            // The bar and the star are taken out, which leaves Vega, and Return in the name field
            // must not launch the ship.
            Expect(p_namem == NewName && !MenuScript.IsDeparting);
            Until(() => Shows("Orion:</color> Anyone  size=90 fora team battle?"));
            Type("ChatInput", "On my way!");
            Tap(Key.Return);
            Until(() => Shows("On my way!"));
            // Enough lines to overflow the list, which ExpectWholeLinesIn needs; each is awaited
            // before the next, so they arrive in order.
            foreach (string line in (string[])["Docking now.", "Which map?", "Belt", "See you there."])
            {
                Type("ChatInput", line);
                Tap(Key.Return);
                Until(() => Shows(line));
            }

            Frames(2);
            ExpectWholeLinesIn("History", "ChatText");
            Photo("chat");
        });
        // The other player must see the new name announced as well as the message, before leaving.
        friend.Does(() => Until(() => Shows($"was renamed to {NewName}.") && Shows("On my way!")));
        friend.Quit();
    }

    /// <summary>
    /// Lines sent faster than the server takes from one address are turned down, and the chat says so; the lines that went
    /// before stay.
    /// </summary>
    private static void SendTooFast()
    {
        string tooFast = Lang.Text(Txt.TooManyChatLines);
        Click("ChatInput");
        for (int line = 1; !Shows(tooFast); line++)
        {
            Expect(line <= 2 * ServerLimits.ChatLinesAtOnce, "the server to turn down lines sent too fast");
            // The field is clicked once before the loop, so it has to keep the focus after Return
            // for the next line to reach it.
            InputFeed.Type($"Pozri, riadok {line}!");
            Tap(Key.Return);
        }

        Expect(Shows("Pozri, riadok 1!") && Shows($"má nové meno: {NewName}."));
    }

    /// <summary>A list that stays at its newest line still begins with a whole line at its top.</summary>
    private static void ExpectWholeLinesIn(string list, string lines)
    {
        UiScrollView view = Stage.Require(list).Get<UiScrollView>();
        UiText text = Stage.Require(lines).Get<UiText>();
        // Without an overflow the top line would be whole anyway, and the check below would say
        // nothing.
        Expect(view.Offset > 0f, $"{list} to have more lines than it shows");

        float cut = Maths.Wrap(text.Rect.RectIn(view.Viewport).Max.Y - view.Viewport.Local.Max.Y, text.LineHeight);
        Expect(MathF.Min(cut, text.LineHeight - cut) < 0.5f, $"the top line of {list} to be whole, not cut by {cut}");
    }

    /// <summary>A skill that is a share of a base shows as the share, not as a gain on top of it.</summary>
    private static void ReadTheCrew()
    {
        Click("CrewButton");
        Until(() => WinOpen[WindowId.Crew]);
        string aim = FormatPDFloat(Main.AIValue(Skill.Aim), 2, true), critical = FormatPDFloat(Main.AIValue(Skill.CriticalHit), 2, true);
        string list = TextOf("AIContainer");
        // Looks for the same formatted numbers twice over: aim must appear without a plus, and the
        // critical hit with one.
        Expect(list.Contains(aim) && !list.Contains("+" + aim) && list.Contains("+" + critical), $"aim {aim} without a plus in {list}");
        Until(() => !WinOpen[WindowId.Crew], meanwhile: () => Tap(Key.Escape));
    }

    private static void PhotographWindows(string how)
    {
        Photo($"hangar {how}");
        foreach (string window in (string[])["Shop", "Crew", "Emblems", "Loot", "Achievements", "Options", "Exit"])
            PhotographWindow($"{window}Button", $"{window} {how}");
        PhotographWindow("Private", $"private room {how}");
        // The cargo hold must be open for its slot to be clicked; the closing loop in
        // PhotographWindow then shuts both windows.
        Click("CargoButton");
        PhotographWindow($"Slot{SpareTools}", $"upgrade {how}");
    }

    private static void PhotographWindow(string button, string title)
    {
        Click(button);
        Seconds(0.6f);
        Photo(title);
        // Escape is repeated because some buttons open more than one window, and the next
        // photograph needs a clear hangar; the chat may stay.
        Until(() => OpenWindows.Highest(except: WindowId.HangarChat) == WindowId.None, meanwhile: () => Tap(Key.Escape));
    }

    private static void SwitchToSlovak()
    {
        Click("OptionsButton");
        Click("Language/Choice1");
        Tap(Key.Escape);
        // A Slovak word on the hangar's screen shows that the change took effect at once; the
        // language must also outlast the restart, as the chat is checked in Slovak there.
        Expect(Shows("Kaňa"));
    }

    private static void FlyAndChat()
    {
        Click("Training");
        Seconds(1.5f);
        Photo("launching");
        Until(() => game_state == MatchPhase.MatchRunning, within: 40f);
        Seconds(2f);
        // The ship is stopped before typing, so it does not fly on unsteered while the keys go to
        // the chat.
        ChangeSpeed(SpeedStep.Stop);
        Expect(Shows("Zastavená"), "the speed's stop in Slovak");
        Tap(Key.Return);
        InputFeed.Type("Ahoj <size=90>všetci|!");
        Frames(2);
        Expect(chatopen);
        Photo("typing in battle");
        Tap(Key.Return);
        Until(() => Shows("Ahoj všetci!"));
        Expect(!chatopen);

        Tap(Key.PadRight);
        TypeOnScreen("gg");
        Seconds(0.5f);
        // The names of the covered readings are joined into one text, so a failure lists them
        // instead of only counting them.
        ExpectEqual("", string.Join(", ", HudReadingThroughWindows()), "the HUD to step back from the keys on the screen");
        Photo("typing in battle by gamepad");
        Tap(Key.PadStart);
        // Start sends the line and closes the chat, and must not open the exit window with the
        // same press.
        Until(() => Shows(" gg") && !chatopen && !WinOpen[WindowId.Exit]);
    }

    private static void FireWhatWasBought()
    {
        // Single throws unless there is exactly one opponent, so the chase cannot pick a wrong
        // one.
        AickaNet bot = AickaNet.All.Single();
        int torpedoes = Gear.Count(Slots.Torpedo1);
        FlyUntil(() => Gear.Count(Slots.Torpedo1) < torpedoes, () =>
        {
            FlyingTo(bot.Object.Position);
            // Flips the button on each pass, since one long hold would be a single press; this way
            // there is a new press every second pass until a torpedo leaves.
            InputFeed.Set(Key.MouseRight, !Input.IsHeld(Key.MouseRight));
        }, within: 60f, "a torpedo to be launched");
        // The loop may end with the button down, which would go on into the chase.
        InputFeed.Set(Key.MouseRight, false);
        Seconds(0.3f);
        Photo("a torpedo");

        // One torpedo cannot make two kills, so the second is the laser's.
        ChaseAndShoot(bot.Object, until: () => Network.LocalPlayer.Kills == 2);
        Photo("the second kill");
    }
}
