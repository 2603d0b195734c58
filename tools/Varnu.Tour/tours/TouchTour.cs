/*
 * Plays a training game and then the flight school through the controls on the screen, in one
 * launch with one pointer. Play hands the steps to the same player in order, and each needs the
 * state left by the one before: touch is chosen in the menu, the game is entered, and it is left
 * again for the story. Buttons that must be held are worked by hovering, setting the left mouse
 * button down and later up again. Steering goes through the flight helpers with Hands.Touch, and
 * the results are read from the game's own flags.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>
/// A pilot who asks for the controls on the screen, and flies and fights a training game and the flight school with them,
/// by one pointer and no key.
/// </summary>
public sealed class TouchTour : ITour
{
    /// <summary>
    /// The number loaded before the start, against which the launch is measured.
    /// </summary>
    private const int Torpedoes = 3;

    /// <summary>
    /// Looked up at each use, so it follows the current local player.
    /// </summary>
    private static RoomPlayer Pilot => Network.LocalPlayer;

    public void Play(Director director)
    {
        // Done before the start, so that the torpedoes are fitted when the pilot arrives.
        director.Prepare("pilot", () => Gear.Put(Slots.Torpedo1, ItemStack.New(ShoppingSteps.Torpedo, count: Torpedoes)));
        Player player = director.Start("pilot");
        player.Does(ChooseTouch);
        player.Does(TrainingTour.Depart);
        player.Does(SteerByStick);
        player.Does(StepTheSpeed);
        player.Does(FireByButton);
        player.Does(LeaveByTheTopBar);
        player.Does(LockAndLaunchATorpedo);
        player.Does(KillTheBot);
        player.Does(HoldTheScores);
        player.Does(OpenTheConsoleInTheStory);
        player.Does(LockOnInTheFlightSchool);
    }

    private static void ChooseTouch()
    {
        // The button can be visible before it is usable, so both are waited for.
        Until(() => IsVisible("OptionsButton") && Visible("OptionsButton").Get<UiButton>().IsUsable);
        Click("OptionsButton");
        // The side of the fire button can't be chosen until touch is on, so the order of the two
        // clicks matters.
        Expect(!Visible(OptionsScript.FireOnRight).Get<UiToggle>().Interactable, "the side of the fire to wait for touch");
        Click(OptionsScript.TouchControls);
        Click(OptionsScript.FireOnRight);
        ExpectEqual((true, true, TouchScreen), (touchcontrols, FireRight, typ_ovladania));
        Photo("touch chosen");
        Tap(Key.Escape);
    }

    private static void SteerByStick()
    {
        Frames(2);
        Expect(!Input.CursorLocked && Input.CursorVisible, "the pointer to stay free for the controls on the screen");
        Expect(!IsVisible("Kurzor"));
        // Turned into a world point once, so it stays where it is while the ship turns toward it.
        Vector3 aside = OwnShip.ToWorld(new Vector3(500f, 250f, 900f));
        Until(() => Main.Joy.Length() > 0.5f, within: 3f, meanwhile: () => SteeringToward(aside, Hands.Touch));
        // The stick is pushed afresh for ten more frames, so that it is still out when the photo
        // is taken.
        for (int frame = 0; frame < 10; frame++)
        {
            SteeringToward(aside, Hands.Touch);
            Frames(1);
        }

        Photo("stick pushed");
        TurnToward(aside, Hands.Touch);
        // After the turn the stick must read exactly zero, not merely a small value, or the ship
        // would go on turning.
        Until(() => Main.Joy == Vector2.Zero, within: 0.5f);
        TurnToward(Vector3.Zero, Hands.Touch);
    }

    private static void StepTheSpeed()
    {
        Click("Faster");
        Click("Faster");
        // Two steps up must reach full speed, and one step down from there gives cruise.
        ExpectEqual(SpeedStep.Full, Camera_move.setSpeed);
        Click("Slower");
        ExpectEqual(SpeedStep.Cruise, Camera_move.setSpeed);
    }

    private static void FireByButton()
    {
        Hover("Guns");
        // Down until it is set up again below; Click would let go before the firing could be seen.
        InputFeed.Set(Key.MouseLeft, true);
        Frames(3);
        Expect(Main.vystrel, "the guns button to fire");
        Photo("guns button held");
        InputFeed.Set(Key.MouseLeft, false);
        Frames(2);
        Expect(!Main.vystrel);
    }

    // The bar lies above the screen's edge but for its tab, and a tap slides it out by the height of its keys.
    private static void LeaveByTheTopBar()
    {
        Expect(!IsVisible("ExitKey") && !IsVisible("ConsoleKey"));
        Click("TopBar/Tab");
        Seconds(0.5f);
        Photo("top bar out");
        Click("ExitKey");
        Expect(Shows(Lang.Text(Txt.LeaveLosesEarnings)));
        // Resume stays in the game, so this visit to the exit shows the warning without losing the
        // match.
        Click("Resume");
        Click("TopBar/Tab");
        Seconds(0.3f);
        Expect(!IsVisible("ExitKey"), "a second tap to slide the bar back");
    }

    // The lock holds when the stick is let go, and the pointer is free for the torpedo's slot.
    private static void LockAndLaunchATorpedo()
    {
        SceneObject bot = TrainingTour.Bot.Object;
        // Both halves are needed: the flag says that something is locked, the comparison that it
        // is the bot.
        FlyUntil(() => Main.jelocknuty && Main.zamerany_obj == bot, () => Shadowing(bot, Hands.Touch), 60f,
            "the stick to hold the bot in the circle until it is locked");
        Photo("locked by touch");
        UiImage charge = Stage.Require($"Torpedo1/Charge{WeaponSlot.Torpedo1}").Get<UiImage>();
        // The lock alone isn't enough to launch: the charge shown on the slot must fill first.
        Until(() => charge.Fill >= 1f, within: 10f, what: "the torpedo to charge for the lock");
        Click("Torpedo1");
        // The slot begins with 3, so a count of 2 shows that the tap launched one.
        Until(() => Gear.Count(Slots.Torpedo1) < Torpedoes, within: 1f, what: "the torpedo's slot to launch one");
        Seconds(0.3f);
        Photo("torpedo by touch");
    }

    /// <summary>
    /// Ends on the pilot's own kills, so the kill must be credited to this player.
    /// </summary>
    private static void KillTheBot() =>
        ChaseAndShoot(TrainingTour.Bot.Object, until: () => Pilot.Kills > 0, hands: Hands.Touch);

    private static void HoldTheScores()
    {
        Hover("Scores");
        InputFeed.Set(Key.MouseLeft, true);
        Seconds(0.5f);
        // The pilot's own name in the table shows that it is filled, not just open.
        Expect(TextOf("PlayersContainer").Contains(p_namem), "the score table while the button is held");
        Photo("scores held");
        InputFeed.Set(Key.MouseLeft, false);
        Seconds(0.3f);
        Expect(!IsVisible("PlayersContainer"));
    }

    private static void OpenTheConsoleInTheStory()
    {
        Click("TopBar/Tab");
        Seconds(0.5f);
        Click("ExitKey");
        Click("Leave");
        // The way out leads from the game to the hangar and from there to the menu, with the same
        // Leave button in both places.
        Until(() => Stage.Current == SceneId.Hangar, within: 20f);
        Seconds(4f);
        Click("ExitButton");
        Click("Leave");
        Until(() => Stage.Current == SceneId.Menu, within: 20f);
        Until(() => IsVisible("Story"), within: 20f);

        // The story is flown in Slovak, so that its lessons are seen in the longer words too.
        Click("OptionsButton");
        Click("Language/Choice1");
        Tap(Key.Escape);
        ExpectEqual(Languages.Slovak, Setting_language);
        Click("Story");
        for (int answer = 0; answer < 3; answer++) Click("Answer1");
        Click("BeginStory");
        Until(() => Stage.Current == SceneId.Story, within: 20f);
        // Lets the film run long enough for its hint to appear.
        Seconds(8f);
        Expect(Shows(Lang.Text(Txt.SkipIntroByTouch)), "the film to say that a tap skips it");
        Tap(Key.MouseLeft);
        Until(() => !Demo.IsPlaying, within: 1f, what: "a tap to skip the intro");
        Until(() => Main.IsFlying, within: 20f);
        Seconds(2.5f);
        // The word Tab must be missing as well, since a prompt naming both would still point to a
        // key.
        Expect(Shows(Lang.Text(Txt.ConsoleByTouch)) && !Shows("Tab"), "the prompt to name the top bar, not a key");
        Until(() => Main.Help_status == Lesson.Welcome, within: 20f);
        Seconds(0.5f);
        // The lesson has one wording for touch and another for keys; exactly the first must be on
        // the screen.
        Expect(Shows(PD.GetTextDesc(Txt.LessonByTouchFirst)) && !Shows(PD.GetTextDesc(Txt.LessonFirst)),
            "the lesson to name the controls on the screen");
        Photo("flight school by touch");

        Click("TopBar/Tab");
        Seconds(0.5f);
        Click("ConsoleKey");
        Expect(WinOpen[WindowId.Console], "the top bar's key to open the console");
        Seconds(0.5f);
        // An empty list means that no touch control shows through the console; otherwise the
        // failure names those that do.
        ExpectEqual("", string.Join(", ", TouchControlsShowingThroughWindows()), "the stick to step back from the console");
        Photo("story console by touch");
        Click("Console/Close");
        Until(() => !WinOpen[WindowId.Console], within: 1f);
        OpeningSteps.LessonStepsBackUnderTheHold();
    }

    private static void LockOnInTheFlightSchool()
    {
        Until(() => Main.Help_status == Lesson.Steering, within: 20f);
        SceneObject sight = Stage.Require("terc1"), target = Stage.Require("terc2");
        // Aims at a point 70 ahead, shifted by the gap from sight to target. With the target 10 to
        // the right of the sight, the point lies 10 to the right, so the ship turns that way; with
        // no gap it is straight ahead and the ship holds still.
        FlyUntil(() => Main.Help_status > Lesson.Steering,
            () => SteeringToward(OwnShip.Position + OwnShip.Forward * 70f + target.Position - sight.Position, Hands.Touch),
            30f, "the stick to bring the target into the sight");

        // The lessons advance by themselves in between, so the drone is looked up once locking has
        // begun.
        Until(() => Main.Help_status == Lesson.Locking, within: 20f);
        SceneObject drone = Stage.Require("PracticeDrone");
        // The lock is judged by the lesson moving on to firing, not by the lock flag itself.
        FlyUntil(() => Main.Help_status == Lesson.Firing, () => SteeringToward(drone.Position, Hands.Touch), 20f,
            "the stick to hold the drone until it is locked, and the lesson to pass");
        Photo("school lock by touch");
        // Lessons are ordered, so any status beyond Firing counts as passed, even if the next one
        // has already begun.
        ChaseAndShoot(drone, () => Main.Help_status > Lesson.Firing, within: 40f, hands: Hands.Touch);
        Photo("school drone shot by touch");
    }
}
