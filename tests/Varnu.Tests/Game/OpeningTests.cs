/*
 * Plays the opening of the story: the intro, the flight school, and what happens when either is
 * left or disturbed. Each test starts the player "pilot" through a Director and lets OpeningSteps
 * make the common moves. Continue stands for a restart, and the Player it returns has to replace
 * the one that quit.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tests.Game;

public sealed class OpeningTests
{
    private const int BetterGun = 3;

    [Fact]
    public void A_new_story_keeps_gun_and_crew_and_its_intro_keeps_time()
    {
        using var director = new Director();
        // Runs before the game starts, so the gun and crew level are already in the profile when
        // the story begins.
        director.Prepare("pilot", () =>
        {
            Gear.Put(Slots.Gun1, ItemStack.New(BetterGun));
            Gear.StoreShip(p_shipm);
            aicka[Skill.Aim].level = 4;
        });
        director.Start("pilot").Does(() =>
        {
            OpeningSteps.BeginStory();
            Until(() => Demo.Demo_start == 14, within: 80f);
            // Step 14 has a window of 1.5 seconds; the limit of 80 above it is wider, so a slow
            // intro fails here with its real time.
            Assert.InRange(Clock.SinceSceneLoad, 76.5f, 78f);
            Assert.Equal((0, BetterGun, 4), (space_type, Gear.Id(Slots.Gun1), aicka[Skill.Aim].level));
            Until(() => Demo.Demo_start == Demo.Off, within: 12f);
        });
    }

    [Fact]
    public void A_school_that_was_left_begins_again_and_a_passed_school_lets_the_ship_go()
    {
        using var director = new Director();
        Player player = director.Start("pilot");
        player.Does(OpeningSteps.BeginStory);
        player.Does(OpeningSteps.SkipIntro);
        // Leaves the school five seconds in, unfinished, so the restart has to offer it from the
        // beginning.
        player.Does(() => Seconds(5f));

        player = Continue(director, player);
        player.Does(OpeningSteps.PassFlightSchool);

        Continue(director, player).Does(() =>
        {
            Seconds(5f);
            ChangeSpeed(SpeedStep.Cruise);
            Until(() => Camera_move.Speed > 0f && Main.Help_status == Lesson.Passed);
        });
    }

    [Fact]
    public void A_jump_from_the_console_neither_ends_the_school_nor_carries_the_ship_from_its_lessons()
    {
        using var director = new Director();
        director.Start("pilot").Does(() =>
        {
            OpeningSteps.BeginStory();
            OpeningSteps.SkipIntro();
            Until(() => Main.Help_status == Lesson.Welcome, within: 20f);
            StorySteps.Use("JumpButton");
            // The jump button may or may not open the window; the ship has to stay put either way.
            if (WinOpen[WindowId.JumpTargets]) Click(Stage.Require("OrbitContainer").Children[0].Child("Button"));
            Seconds(8f);
            Assert.True(DistanceTo(Vector3.Zero) < 1f, "the ship to stay at its mooring");

            StorySteps.CloseWindows();
            // Moving on from Welcome to Steering shows that the attempted jump did not stall the
            // lessons.
            Until(() => Main.Help_status == Lesson.Steering, within: 20f, what: "the lessons to go on");
            Assert.NotEqual(QuestState.Paid, PD.Quest(Helps.SchoolQuest));
        });
    }

    private static Player Continue(Director director, Player player)
    {
        player.Quit();
        Player again = director.Start("pilot");
        again.Does(() => Click("ContinueStory"));
        return again;
    }
}
