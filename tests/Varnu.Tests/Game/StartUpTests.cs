/*
 * Checks what happens from the first start to a running menu: the new profile, the intro, the
 * menu's scenery, saved options, the daily bonus, language and a new story. Much of this state is
 * static in Main_menu and also stored through Preferences, so the tests tell the two apart by
 * changing one and reading the other. Stored values are written before Boot.Player or the check
 * that reads them.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_start_equips_a_new_player_and_quitting_saves() => Fresh.Run(() =>
    {
        GameContent.Install();
        var panel = new SceneObject("Menu") { Active = false };
        var menu = new SceneObject("Camera").Add(new Main_menu { preload_menu = panel });
        Fresh.Frames(2);
        Assert.Equal((ItemId.StarterGun, FirstStateDone), (Gear.Id(Slots.Gun1), Preferences.GetInt("eft")));
        // Guid.Parse throws if the identifier is malformed, and the stored text must be its
        // hyphenated form.
        Assert.Equal(Guid.Parse(LogPlayerID).ToString("D"), Preferences.GetString("PIDLOG"));

        InputFeed.Tap(Key.Return);
        Fresh.Frames(2);
        // Return puts the timer past the end of the intro while the skip flag is still up; the
        // panel appears later and the flag is cleared.
        Assert.True(skip_intro && introtimer > IntroLength);
        Fresh.Seconds(8);
        Assert.True(panel.Active && !skip_intro);

        // Coming back to the menu must not load the stored profile over the one in play.
        moneym = 70;
        menu.Object.Destroy();
        new SceneObject("Camera").Add(new Main_menu());
        Fresh.Frames(2);
        Runtime.ShutDown();
        // Memory is wiped after the shutdown, so the 70 can come back only from what was saved.
        moneym = 0;
        LoadAllLocal();
        Assert.Equal(70, moneym);
    });

    [Fact]
    public void A_first_start_shows_the_menu_before_its_rocks_and_title_are_made_and_brings_them_in_with_the_panels() =>
        Fresh.Run(() =>
        {
            Boot.Player();
            Runtime.Settings = Runtime.Settings.WithServer("127.0.0.1", port: 1);
            (firststart, Clock.KeepsRealTime) = (true, true);
            Stage.Load(SceneId.Menu);
            Fresh.Frames(1);
            SceneObject belt = Held("Asteroids"), title = Held("Title");
            Assert.False(belt.Active || title.Active);

            // What is held is made on other threads, so the frames go on in real time until it comes.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // A wait of at most one minute: if the scenery never comes, the assert below fails
            // instead of the test hanging.
            while (!(belt.Active && title.Active) && waited.Elapsed.TotalMinutes < 1)
            {
                Fresh.Frames(1);
                Thread.Sleep(5);
            }

            Assert.True(belt.Active && title.Active);
            Assert.True(introtimer >= MenuEntrance);
            // A rock may be shown only once its mesh is complete.
            Assert.All(belt.GetAllBelow<MeshVisual>(), rock => Assert.True(rock.Mesh.IsMade));
        });

    /// <summary>
    /// Walks the trees from their roots by name, because the wanted objects are still inactive when
    /// they are looked up. The first match is returned.
    /// </summary>
    private static SceneObject Held(string name)
    {
        foreach (SceneObject root in Stage.Roots)
            if (root.SelfAndBelow().FirstOrDefault(found => found.Name == name) is { } held) return held;
        throw new InvalidOperationException($"The menu has no {name}.");
    }

    /// <summary>
    /// With nothing stored the device's quality of 0 stays; the stored word brings 3. The unchecked
    /// cast is needed because the literal is larger than int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(unchecked((int)0xC0000700), 3)]
    public void A_new_player_plays_at_the_device_quality_until_choosing_another(int? options, int played) => Fresh.Run(() =>
    {
        Screen.Quality = 0;
        if (options is { } word) Preferences.SetInt("Options1", word);
        Boot.Player();
        Assert.Equal((played, played), (Setting_quality, Screen.Quality));
    });

    /// <summary>
    /// Today is 1 March 2024. The last day of February and of December are due although their day,
    /// or month, is the larger number, so the date must be compared as a whole. A later date is not
    /// due, and text that is no date counts as never paid.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2024|3|1|", false)]
    [InlineData("2024|2|29|", true)]
    [InlineData("2023|12|31|", true)]
    [InlineData("2024|4|1|", false)]
    [InlineData("2024|x", true)]
    public void The_daily_bonus_is_due_once_a_day(string lastPaid, bool due) => Fresh.Run(() =>
    {
        Clock.Date = new DateTime(2024, 3, 1, 12, 0, 0);
        Preferences.SetString("PlayDateNew", lastPaid);
        DailyBonus.Check();
        // The new date is handed over only when the bonus is due; otherwise it stays empty.
        Assert.Equal((due, due ? "2024|3|1|" : ""), (dailyexp, newStringDate));
    });

    [Fact]
    public void A_change_of_language_reaches_cached_texts_items_shops_and_numbers() => Fresh.Run(() =>
    {
        Boot.Player();
        // A function, not a list, so the three sources are read again after the language changes.
        string[] Sample() => [Lang.Text(Txt.Achievements), Lang.ItemDescription(1), shop_name[Shops.Hangar]];
        string[] english = Sample();
        Assert.Equal(("12.5%", "3.00"), (FormatPDFloat(12.5f, 0, true), FormatPDFloat(3, 2, false)));

        Change_Language2(Languages.Slovak);

        // An empty intersection means that none of the three kept its English text.
        Assert.Empty(Sample().Intersect(english));
        Assert.Equal("12,5%", FormatPDFloat(12.5f, 0, true));
    });

    [Fact]
    public void A_new_story_leaves_the_crew_what_it_has_learned() => Fresh.Run(() =>
    {
        Boot.Player();
        aicka[Skill.Aim].level = 10;
        PD.Quest(800, QuestState.Done);

        MyNewGame();

        // Aim still has its level 10 value of 141, Recycle stands at 1, and the finished quest is
        // open again.
        Assert.Equal((141f, 1f, QuestState.NotTaken), (aicka[Skill.Aim].Value, aicka[Skill.Recycle].Value, PD.Quest(800)));
    });
}
