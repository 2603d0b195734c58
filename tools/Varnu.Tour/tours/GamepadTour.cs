/*
 * Sends one pilot through the game by gamepad input alone and checks after the presses that the
 * selection sits where the next press can use it. Play runs the steps in the order of the scenes:
 * menu, hangar, the flights that start from the hangar, menu again, story. Each step begins on the
 * screen where the one before ended, so a step that leaves a window open breaks its successor.
 * OpenAndBackOut does the round trip for an ordinary window, while ExpectFocus and
 * ExpectFocusOnScreen judge the selection. The hangar's chat may stay open beside other windows,
 * so many checks leave it out.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>A pilot with nothing but a gamepad opens and leaves every screen, from the menu to a battle and back.</summary>
public sealed class GamepadTour : ITour
{
    public void Play(Director director)
    {
        director.StartServer();
        // Prepared before the start, with exactly the price of one raid, for LeaveARaid to spend.
        director.Prepare("pilot", () => p_lootpoints = MenuScript.RaidPrice);
        Player pilot = director.Start("pilot");
        pilot.Does(WalkTheMenu);
        pilot.Does(SignInByGamepad);
        pilot.Does(WalkTheHangar);
        pilot.Does(LeaveTheOutpost);
        pilot.Does(LeaveARaid);
        pilot.Does(LeaveTraining);
        pilot.Does(LeaveABattle);
        pilot.Does(LeaveTheHangar);
        pilot.Does(LookIntoTheStory);
    }

    private static void WalkTheMenu()
    {
        // IsVisible comes first so that the button is looked up only once it is on the screen;
        // being seen is not enough, as it must also take a press.
        Until(() => IsVisible("Multiplayer") && Visible("Multiplayer").Get<UiButton>().IsUsable, within: 12f);
        Until(() => Shows(Lang.Text(Txt.IntroFirstLine)));
        // The intro has to be gone before the loop, whose presses are meant for the menu.
        Tap(Key.PadB);
        Expect(!Shows(Lang.Text(Txt.IntroFirstLine)), "B to end the intro");
        foreach (string entry in (string[])["AchievementsButton", "OptionsButton", "NewsButton", "BoardsButton", "AccountButton"])
            OpenAndBackOut(entry);

        PadPress("Story");
        Visible("Answer1");
        Photo("new story by gamepad");
        Tap(Key.PadB);
        Until(() => !IsVisible("Answer1"), what: "B to leave the new story");
        ExpectFocus("Story");
    }

    /// <summary>Fills the account form on the screen's keyboard, where B first puts the keyboard away.</summary>
    private static void SignInByGamepad()
    {
        PadPress("AccountButton");
        PadPress($"{OptionsScript.Server}/Choice1");
        PadPress("RegisterButton");
        PadPress("Email");
        TypeOnScreen("ann@x.org");
        // Start confirms the text and puts the keyboard away, which frees the selection to move to
        // the next field.
        Tap(Key.PadStart);
        PadPress("Password");
        TypeOnScreen("sesame12");
        Tap(Key.PadStart);
        // Repeat is still empty here, so the form must refuse and say that the passwords differ; A
        // then dismisses that message.
        PadPress("Register");
        Until(() => Shows(Lang.Text(Txt.PasswordsDiffer)), what: "the form to say what is missing");
        Tap(Key.PadA);
        PadPress("Repeat");
        TypeOnScreen("sesame12");
        Tap(Key.PadStart);
        Photo("account form by gamepad");
        PadPress("Register");
        Until(() => Setting_joined && Setting_email == "ann@x.org", within: 20f, what: "the account to be made");
        // The form closes by itself, but the options that it was opened from stay, so one more B
        // is needed to reach the bare menu.
        Until(() => !WinOpen[WindowId.Account], what: "the form to close once it is done");
        ExpectFocusOnScreen();
        Tap(Key.PadB);
        Until(() => OpenWindows.Highest() == WindowId.None, what: "B to close the options");
        ExpectFocus("AccountButton");
    }

    private static void WalkTheHangar()
    {
        PadPress("Multiplayer");
        Until(() => Stage.Current == SceneId.Hangar && hangar_connected && IsVisible("Battle"), within: 20f);
        // The chat may be open on arrival. The condition is true at once if it is closed;
        // otherwise CloseTheChat taps B and reports the outcome, and Until asks again if it is
        // still open.
        Until(() => !WinOpen[WindowId.HangarChat] || CloseTheChat());
        foreach (string tile in (string[])["ShopButton", "CargoButton", "CrewButton", "AchievementsButton", "OptionsButton"])
            OpenAndBackOut(tile);

        AskToBuyAndThinkBetter();
        // The chat must be closed here, or the wait for it to open would pass without the button
        // having done anything.
        Until(() => !WinOpen[WindowId.HangarChat] || CloseTheChat());
        PadPress("ChatButton");
        Until(() => WinOpen[WindowId.HangarChat], what: "A on the chat button to open the chat");
        Tap(Key.PadB);
        Until(() => !WinOpen[WindowId.HangarChat], what: "B to close the chat");
        ExpectFocus("ChatButton");
        OpenAndBackOut("Private");
        PadPress("NextShip");
        PadPress("PreviousShip");
        // One ship forward and one back, 0 to 1 to 0, leaves the pilot with the ship that the
        // later flights start in.
        ExpectEqual(0, p_shipm);
    }

    private static void AskToBuyAndThinkBetter()
    {
        PadPress("ShopButton");
        PadPress("Buy");
        Until(() => IsVisible("Question"), what: "A on Buy to ask first");
        Photo("buying by gamepad");
        ExpectFocusOnScreen();
        Tap(Key.PadB);
        Until(() => !IsVisible("Question"), what: "B to answer no");
        ExpectFocusOnScreen();
        // The first B only answered the question, so the shop is still open; B is tapped again
        // until nothing but the chat can remain.
        Until(() => OpenWindows.Highest(except: WindowId.HangarChat) == WindowId.None, meanwhile: () => Tap(Key.PadB));
    }

    /// <summary>
    /// B leads straight home from here, with no question in between, unlike in the raid below.
    /// </summary>
    private static void LeaveTheOutpost()
    {
        PadPress("Outpost");
        Until(() => Stage.Current == SceneId.Outpost && IsVisible("SaveOutpost"), within: 20f);
        Photo("outpost by gamepad");
        Tap(Key.PadB);
        Until(() => Stage.Current == SceneId.Hangar && IsVisible("Battle"), within: 20f, what: "B to bring the pilot home");
    }

    private static void LeaveARaid()
    {
        PadPress("Ravage");
        // A raid is flown in the same scene as the outpost, so the scene alone does not tell that
        // it has begun; IsFlying does.
        Until(() => Stage.Current == SceneId.Outpost && Main.IsFlying, within: 30f);
        Tap(Key.PadB);
        Until(() => Shows(Lang.Text(Txt.LeaveLosesRaid)), what: "the way out to say what leaving a raid costs");
        Photo("leave a raid by gamepad");
        PadPress("Leave");
        Until(() => Stage.Current == SceneId.Hangar && IsVisible("Battle"), within: 20f);
    }

    private static void LeaveTraining()
    {
        PadPress("Training");
        Until(() => Main.IsFlying, within: 30f);
        Tap(Key.PadB);
        Photo("leave training by gamepad");
        PadPress("Leave");
        Until(() => Stage.Current == SceneId.Hangar && IsVisible("Battle"), within: 20f);
    }

    private static void LeaveABattle()
    {
        PadPress("Battle");
        // Waits for the pilot's own ship, since B is to be tried in the battle and not while it
        // loads.
        Until(() => Main.main_ship.Exists(), within: 30f);
        Tap(Key.PadB);
        PadPress("Leave");
        Until(() => Stage.Current == SceneId.Hangar && IsVisible("Battle"), within: 20f);
    }

    private static void LeaveTheHangar()
    {
        Until(() => !WinOpen[WindowId.HangarChat] || CloseTheChat());
        Tap(Key.PadB);
        Visible("ExitWindow");
        // B toggles the exit window: the first tap opened it, this one closes it, and the third
        // opens it again so that Leave can be pressed.
        Tap(Key.PadB);
        Until(() => !IsVisible("ExitWindow"), what: "B to answer the exit window");
        Tap(Key.PadB);
        PadPress("ExitWindow/Leave");
        Until(() => Stage.Current == SceneId.Menu && IsVisible("Multiplayer"), within: 20f);
        Seconds(1.5f);
        Photo("menu again by gamepad");
    }

    private static void LookIntoTheStory()
    {
        // The new story asks three questions in a row, and the first answer is taken each time
        // before the story can begin.
        PadPress("Story");
        PadPress("Answer1");
        PadPress("Answer1");
        PadPress("Answer1");
        PadPress("BeginStory");
        Until(() => Stage.Current == SceneId.Story, within: 20f);
        Seconds(3f);
        Tap(Key.PadB);
        Until(() => !Demo.IsPlaying, within: 5f, what: "B to skip the intro");
        Seconds(2f);
        foreach (string entry in (string[])["QuestsButton", "CargoButton", "CrewButton"])
        {
            OpenTheConsole();
            PadPress(entry);
            // The console stays open under the window it leads to, so both it and None have to be
            // ruled out before a window counts as opened.
            Until(() => OpenWindows.Highest() is not (WindowId.None or WindowId.Console), what: $"A on {entry} to open a window");
            Photo($"story {entry} by gamepad");
            // Backs out past the console as well, because the next round opens it anew.
            Until(() => OpenWindows.Highest() == WindowId.None, meanwhile: () => Tap(Key.PadB), what: "B to back out to space");
        }

        // The school's lessons are laid out around the mooring, and a jump would carry the ship away from them.
        OpenTheConsole();
        Expect(!Visible("JumpButton").Get<UiButton>().IsUsable, "no jump to be offered while the flight school runs");
        Photo("story console by gamepad");
        Tap(Key.PadB);
        Until(() => OpenWindows.Highest() == WindowId.None, what: "B to close the console");
        // With nothing open, B asks for the way out instead of closing something, which is why the
        // console had to be closed first.
        Tap(Key.PadB);
        Until(() => OpenWindows.Highest() != WindowId.None, what: "B to offer a way out of the story");
        Photo("story exit by gamepad");
        PadPress("Leave");
        Until(() => Stage.Current == SceneId.Menu && IsVisible("Multiplayer"), within: 20f);
    }

    private static void OpenTheConsole()
    {
        Tap(Key.PadBack);
        Until(() => WinOpen[WindowId.Console], what: "Back to open the console");
        ExpectFocusOnScreen();
    }

    /// <summary>
    /// Taps once and reports at once, so a caller that needs the chat closed has to repeat it, as
    /// the Until loops do.
    /// </summary>
    private static bool CloseTheChat()
    {
        Tap(Key.PadB);
        return !WinOpen[WindowId.HangarChat];
    }

    /// <summary>Opens a window with A, runs through its tabs with the bumpers, and closes it with B.</summary>
    private static void OpenAndBackOut(string opener)
    {
        PadPress(opener);
        Until(() => OpenWindows.Highest(except: WindowId.HangarChat) != WindowId.None, what: $"A on {opener} to open a window");
        // Counted after opening, so that B must lower it. The shop opens with the cargo hold
        // beside it, which makes 2; one B leaves 1, and that is enough to pass.
        int open = OpenCount();
        Expect(Ui.Selected is { } selected && selected.IsLive && !selected.IsWithin(Stage.Require(opener)),
            $"the window of {opener} to take the selection, but it is on {Ui.Selected}");
        // Four steps right and four back run past the ends of a window with fewer tabs, and the
        // selection has to survive that.
        for (int tab = 0; tab < 4; tab++) Tap(Key.PadRightBumper);
        Photo($"{opener} by gamepad");
        for (int tab = 0; tab < 4; tab++) Tap(Key.PadLeftBumper);
        Tap(Key.PadB);
        Until(() => OpenCount() < open, what: $"B to close the window of {opener}");

        // The shop hands over to the cargo hold that it opened beside itself, which takes a second B.
        if (OpenWindows.Highest(except: WindowId.HangarChat) == WindowId.None) ExpectFocus(opener);
        else ExpectFocusOnScreen();
        // Two more presses at most; a window that needs more than that fails the check below
        // instead of being tapped away.
        for (int press = 0; press < 2 && OpenWindows.Highest(except: WindowId.HangarChat) != WindowId.None; press++)
            Tap(Key.PadB);
        ExpectEqual(WindowId.None, OpenWindows.Highest(except: WindowId.HangarChat));
        ExpectFocusOnScreen();
    }

    /// <summary>
    /// Goes through the ids from 0 up to and including LastScanned, hence the + 1: a LastScanned of
    /// 5 gives six ids.
    /// </summary>
    private static int OpenCount() =>
        Enumerable.Range(0, WindowId.LastScanned + 1).Count(window => WinOpen[window] && window != WindowId.HangarChat);

    /// <summary>
    /// A selection on a part inside the control counts too. With nothing selected the comparison
    /// gives false, so the check fails.
    /// </summary>
    private static void ExpectFocus(string control) =>
        Expect(Ui.Selected?.IsWithin(Stage.Require(control)) == true,
            $"the selection to come back to {control}, but it is on {Ui.Selected}");

    /// <summary>
    /// Being live is not enough: ClickPointOf must also find a point, so a selection hidden or
    /// scrolled out of view fails.
    /// </summary>
    private static void ExpectFocusOnScreen() =>
        Expect(Ui.Selected is { IsLive: true } selected && UiInspector.ClickPointOf(selected) is not null,
            $"the selection to stay on something that can be seen and used, but it is on {Ui.Selected}");
}
