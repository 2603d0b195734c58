/*
 * Checks the achievements and the daily bonus through the static state of Main_menu, which
 * Boot.Player sets up first. AchievementController does its work over time, so each test changes
 * that state, runs some seconds and then looks at the pop-ups, the money or the panel.
 */
namespace Varnu.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void Achievements_earned_together_are_granted_once_and_pop_up_in_turn() => Fresh.Run(() =>
    {
        Boot.Player();
        var popups = new SceneObject("Popups").With(new UiRect());
        new SceneObject("GameController")
            .Add(new AchievementController { achiv = new Template("Popup", Popup), parent = popups });
        (Main_menu.STAT_Kills, Main_menu.game_state) = (49, MatchPhase.MatchRunning);

        // The kills go from 49 to 50 and 51. The bits 0 and 6 must be set and nothing more, and
        // progress 9 stands at 51 / 100. The second call must not grant anything again.
        AchievementController.Count(ref Main_menu.STAT_Kills);
        AchievementController.Count(ref Main_menu.STAT_Kills);
        Assert.Equal(1 << 0 | 1 << 6, Main_menu.achiv());
        Assert.Equal((0.51f, 0f), (AchievementController.AchievState(9), AchievementController.AchievState(3)));

        Fresh.Seconds(2.4f);
        Assert.Equal(["7"], PointsShown());
        // The pop-ups overlap: at 2.4 s only the first is there, at 2.8 s the second has joined
        // it, and 8 s later both have gone.
        Fresh.Seconds(0.4f);
        Assert.Equal(["7", "15"], PointsShown());
        Fresh.Seconds(8f);
        Assert.Empty(PointsShown());
        // Two pieces mean exactly one separator in the text, so a repeated grant would show here
        // as well.
        Assert.Equal(2, Main.addtext.Split('|').Length);

        string[] PointsShown() => [.. popups.Children.ToArray().Select(popup => popup.Child("Value").Get<UiText>().Text)];
    });

    [Fact]
    public void The_daily_bonus_waits_for_the_hangar_and_is_paid_by_rank() => Fresh.Run(() =>
    {
        Boot.Player();
        DailyBonus.Check();
        Main_menu.p_levelm = 9;
        var panel = new SceneObject("Daily") { Active = false };
        var controller = new SceneObject("GameController").Add(new AchievementController { dailyexp = panel });
        Fresh.Seconds(2f);
        // Two seconds pass without payment, as the controller's daily flag is not set yet.
        Assert.Equal(0, Main_menu.zalmoney);

        controller.daily = true;
        Fresh.Seconds(2f);
        Assert.Equal((200, 120, true), (Main_menu.p_expm_buffer, Main_menu.zalmoney, panel.Active));

        Fresh.Seconds(2f);
        // Once the panel has closed, the day is found stored in the preferences.
        Assert.Equal((Main_menu.newStringDate, false), (Preferences.GetString("PlayDateNew"), panel.Active));
    });

    /// <summary>
    /// The test reads the points from the child named "Value", so that name has to stay.
    /// </summary>
    private static SceneObject Popup() => new SceneObject("Popup").With(new UiRect(), new AchievScript())
        .Holding(Label("Name"), Label("Description"), Label("Value"))
        .Holding(new SceneObject("FlashAch").With(new UiRect(), new UiImage()));

    private static SceneObject Label(string name) => new SceneObject(name).With(new UiRect(), new UiText());
}
