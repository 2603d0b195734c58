/*
 * Checks the labels that show money, experience and the names of distant things, along with the
 * work some of them do. The money labels also move pending money from zalmoney into a purse, so
 * balances change only as frames pass. Show boots a player and returns a label that has already
 * run for one frame; the tests then change the static values and read the label or the purse.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Tests.Game;

public sealed class LabelTests
{
    [Theory]
    [InlineData(1234, new[] { 1000, 100, 100, 10, 10, 10, 1, 1, 1, 1 })]
    [InlineData(-60, new[] { -50, -5, -1, -1, -1, -1, -1 })]
    public void Pending_money_is_counted_in_by_steps_and_then_saved_once(int pending, int[] expected) => Fresh.Run(() =>
    {
        UiText label = Show(new GUI_names { isit_moneym = true });
        List<int> steps = [];
        int saves = 0;
        // The save is recognised by its log line, which makes it possible to count how often it
        // happens.
        Log.Written += line => saves += line == "call save after money change" ? 1 : 0;
        (moneym, zalmoney) = (100, pending);
        // One step is taken in a frame and the longest row needs ten, so 60 frames leave time for
        // the save and for the label to return to its normal size.
        for (int frame = 0; frame < 60; frame++)
        {
            int before = moneym;
            Fresh.Frames(1);
            if (moneym != before) steps.Add(moneym - before);
        }

        Assert.Equal(expected, steps);
        // The purse is wiped and loaded again, so the right sum can only come from the save. No
        // frame runs in between, so the label still shows what the counting left.
        moneym = 0;
        LoadAllLocal();
        Assert.Equal((1, 100 + pending, Lang.Money(100 + pending), Vector3.One), (saves, moneym, label.Text, label.Object.Scale));
    });

    [Fact]
    public void The_story_takes_none_of_the_money_that_multiplayer_has_pending_and_runs_no_debt() => Fresh.Run(() =>
    {
        Boot.Player();
        Stage.Register(SceneId.Story, () => GameWindows.Bound("Popup", new GUI_names { isit_zalmoney = true }));
        (money, moneym, zalmoney) = (20, 5, 300);
        MenuScript.Singlplayer_ContinueStory();
        Fresh.Frames(2);
        // The 300 goes to the multiplayer purse in full, 5 + 300 = 305, before the story's own
        // label can take it.
        Assert.Equal((20, 305), (money, moneym));

        zalmoney = -50;
        Fresh.Frames(1);
        // A loss of 50 from a purse of 20 stops at 0, and the other 30 are dropped instead of
        // staying pending.
        Assert.Equal((0, 0), (money, zalmoney));
    });

    [Fact]
    public void The_experience_label_follows_rank_and_language_and_is_full_at_the_top() => Fresh.Run(() =>
    {
        UiText label = Show(new GUI_names { isit_expa = true });
        Assert.EndsWith($": 0 / {expm_need[1]}", label.Text);

        (p_levelm, p_expm) = (TopRank, 7_000_000);
        Change_Language2(Setting_language = Languages.Slovak);
        Fresh.Frames(1);
        Assert.Equal($"{Lang.Text(Txt.ExperienceShort)}: 7000000 / 7000000", label.Text);
    });

    [Theory]
    [InlineData(false, 30f, true)]
    [InlineData(false, -30f, false)]
    [InlineData(true, -30f, true)]
    public void A_label_over_a_thing_stays_on_the_screen_or_leaves_it_when_the_thing_is_behind(
        bool clamped, float depth, bool onScreen) => Fresh.Run(() =>
    {
        // The tag marks this as the main camera.
        Camera camera = new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>();
        SceneObject thing = new SceneObject("Station").At(4f, 2f, depth);
        SceneObject label = new SceneObject("Name").With(new ObjectLabel { target = thing, clampToScreen = clamped });
        Fresh.Frames(1);

        // A clamped label keeps 5% of the screen's width and height free at the edges, even when
        // the thing is behind the camera.
        Vector2 at = label.Position.XY, border = Screen.Size * 0.05f;
        Assert.Equal(onScreen, at.X >= 0f && at.Y >= 0f && at.X <= Screen.Size.X && at.Y <= Screen.Size.Y);
        // An unclamped label sits at the screen point one unit above the thing, not on the thing
        // itself.
        if (!clamped && onScreen) Assert.Equal(camera.ToScreen(thing.Position + Vector3.Up).XY, at);
        if (clamped) Assert.True(Vector2.Clamp(at, border, Screen.Size - border) == at, $"{at} lies in the border");
    });

    private static UiText Show(GUI_names value)
    {
        // The player is booted before the label is made, so that its first frame already has
        // values to show.
        Boot.Player();
        UiText label = GameWindows.Bound("Label", value).Get<UiText>();
        Fresh.Frames(1);
        return label;
    }
}
