/*
 * Plays the start of the story in steps that a tour calls in turn. BeginStory goes from the menu
 * into the story scene, WatchIntro or SkipIntro then waits until the intro has stopped playing,
 * and PassFlightSchool flies the lessons. Each step waits for the game's own state, such as
 * Main.Help_status, before it acts, so it has to be called with the game where the step before
 * left it. LessonStepsBackUnderTheHold needs a lesson on the screen.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>The beginning of the story: from the menu through the intro to the end of the flight school.</summary>
public static class OpeningSteps
{
    /// <summary>Thinks better of it once, then picks the second pilot by gamepad and looks through the ships by mouse.</summary>
    public static void BeginStory()
    {
        Until(() => IsVisible("Story") || IsVisible("NewStory"));
        // The menu shows one entry or the other, and the same name serves both the abandoned start
        // and the real one.
        string entry = IsVisible("Story") ? "Story" : "NewStory";
        int character = p_character;
        Click(entry);
        Until(() => IsVisible("AnswerMark2") && !IsVisible("AnswerMark3"), what: "a mark before each of the two answers, and no third");
        int line = PD.loadedDialogue!.ID;
        Click("AnswerMark2");
        // A dialogue that has closed counts as answered too, because a null ID differs from the
        // remembered one.
        Until(() => PD.loadedDialogue?.ID != line, what: "the second answer's mark to answer");
        Tap(Key.Escape);
        // An answer was given before Esc, so this shows that backing out leaves the chosen pilot
        // unchanged.
        ExpectEqual(character, p_character);

        PadPress(entry);
        Visible("Answer1");
        Photo("new story");
        PadPress("Answer2");
        PadPress("Answer1");
        // The line is accepted in English or Slovak, so the step works in either language.
        Expect(Shows($"cash, {p_name}") || Shows($"hotovosti, {p_name}"), "the ship's AI to call the pilot by name");
        Photo("the pilot is chosen");
        PadPress("Answer1");
        ChooseShip();
        PadPress("BeginStory");
        Until(() => Stage.Current == SceneId.Story);
    }

    /// <summary>The picture of the intro in which the camera trails the player's ship.</summary>
    private const int TrailedPicture = 4;

    public static void WatchIntro()
    {
        var intro = Stage.Require<Demo>("Demo");
        for (int picture = 0; picture < 6; picture++)
        {
            // Pictures count from 0 and photos from 1, so TrailedPicture 4 is photographed as
            // \"intro 5\". The later photo comes about 6.8 seconds into each picture: 3 waited for
            // here and 3.8 below.
            Until(() => intro.Picture == picture && intro.PictureSeconds > 3f, within: 20f);
            Photo($"intro {picture + 1}");
            if (picture == TrailedPicture) ExpectTrailing();
            Seconds(3.8f);
            Photo($"intro {picture + 1} later");
        }

        Until(() => !Demo.IsPlaying);
    }

    private static void ExpectTrailing()
    {
        SceneObject camera = Camera.Main!.Object, ship = Main.main_ship!;
        Vector3 ahead = ship.Position - camera.Position;
        // A positive product with the ship's forward puts the camera behind the ship, and one with
        // the camera's forward puts the ship in front of the lens. Distance alone would also pass
        // a camera flying ahead of the ship.
        Expect(ahead.Length() < 80f && Vector3.Dot(ahead, ship.Forward) > 0f && Vector3.Dot(ahead, camera.Forward) > 0f,
            "the camera to ride behind the ship in the fleet, looking at it");
    }

    /// <summary>
    /// Tab and Esc also work windows during play, so after the intro ends no window may be left
    /// open by them.
    /// </summary>
    public static void SkipIntro()
    {
        Seconds(4f);
        Tap(Key.Tab);
        Tap(Key.Escape);
        Until(() => !Demo.IsPlaying, within: 1f);
        Expect(OpenWindows.Highest() == WindowId.None, "the keys of the intro to open no window");
    }

    public static void PassFlightSchool()
    {
        // Both sums are added before and after, so money moving from one to the other does not
        // disturb the check of the rewards. With 500 at the start, 1200 at the end is a gain of
        // 700 and passes, while exactly 600 or 800 would fail.
        int purse = money + zalmoney;
        ReachLesson(Lesson.Welcome, "flight school");
        LessonStepsBackUnderTheHold();
        Hold(Key.W, 1f);
        // Full thrust for a second must leave the ship within 1 unit of the origin.
        Expect(space_type == 0 && DistanceTo(Vector3.Zero) < 1f, "the ship to be moored");

        ReachLesson(Lesson.Steering, "steering lesson");
        SceneObject sight = Stage.Require("terc1"), target = Stage.Require("terc2");
        // The point steered at lies 70 ahead of the ship, shifted by the gap from sight to target.
        // A target 5 to the right of the sight gives a point 5 to the right of straight ahead, and
        // once the two meet the ship flies straight on.
        FlyUntil(() => Main.Help_status > Lesson.Steering,
            () => SteeringToward(OwnShip.Position + OwnShip.Forward * 70f + target.Position - sight.Position),
                30f, "the target to be caught");

        ReachLesson(Lesson.Locking, "locking lesson");
        SceneObject drone = Stage.Require("PracticeDrone");
        FlyUntil(() => Main.Help_status == Lesson.Firing, () => SteeringToward(drone.Position), 20f, "a lock on the drone");
        Photo("firing lesson");
        ChaseAndShoot(drone, () => Main.Help_status > Lesson.Firing, within: 40f);
        ReachLesson(Lesson.CeaseFire, "cease fire");
        FlyCourse();

        Expect(money + zalmoney - purse is > 600 and < 800, "the three rewards to add up, less the time taken");
        ChangeSpeed(SpeedStep.Stop);
        ReachLesson(Lesson.Farewell, "school passed");
        Until(() => Main.Help_status == Lesson.Passed, within: 16f);
    }

    /// <summary>The hold and the equipment open over the lesson, which steps back for them rather than read through.</summary>
    public static void LessonStepsBackUnderTheHold()
    {
        StorySteps.Use("CargoButton");
        // The fading takes a moment, so opacity is read only after half a second, here and again
        // after closing.
        Seconds(0.5f);
        ExpectEqual("", string.Join(", ", HudReadingThroughWindows()), "the lesson and the HUD to step back from the hold");
        if (typ_ovladania == TouchScreen)
            ExpectEqual("", string.Join(", ", TouchControlsShowingThroughWindows()), "the stick to step back from the hold");
        Photo("a lesson under the hold");
        StorySteps.CloseWindows();
        Seconds(0.5f);
        UiText hint = Stage.Require("SchoolHint").Child("Hint").Get<UiText>();
        ExpectEqual(1f, UiInspector.OpacityOf(hint), "the lesson to be back once the hold is closed");
    }

    private static void ChooseShip()
    {
        Click("KitSlot1");
        Expect(Shows(Lang.ItemName(Gear.Id(Slots.Gun1))) && !IsVisible("PreviousShip"));
        Seconds(1f);
        Photo("the starting kit");
        Click("NextShip");
        PadPress("NextShip");
        // Two steps forward, one by mouse and one by gamepad, have to reach the last ship, where
        // the button for the next one goes away.
        Expect(p_ship == Weapon_button.LastShip && !IsVisible("NextShip"));
        Photo("the last ship");
        Tap(Key.PadLeftBumper);
        Click("PreviousShip");
        ExpectEqual((2, 1, 500), (p_character, p_ship, money));
    }

    private static void FlyCourse()
    {
        for (int number = 1; number <= 10; number++)
        {
            // Looked up when its turn comes and kept, since a ring that is passed ceases to exist
            // and that is what ends the flight to it.
            SceneObject ring = Stage.Require($"terc_{number}");
            if (number == 3) Photo("the course");
            FlyUntil(() => !ring.Exists(), () => FlyingTo(ring.Position), 30f, $"ring {number} to be passed");
        }
    }

    private static void ReachLesson(short lesson, string photo)
    {
        // Waits for exactly this lesson, so it has to be called before the game can move on to the
        // next; a lesson already left behind would run into the time limit.
        Until(() => Main.Help_status == lesson, within: 20f);
        Seconds(0.5f);
        Photo(photo);
    }
}
