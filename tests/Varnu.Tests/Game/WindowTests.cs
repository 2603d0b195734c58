/*
 * Opens, closes and cancels menu windows in a small scene and checks which remain open and where
 * the focus goes. Begin must come first, because it creates the canvas that Add looks up; Open is
 * Add followed by OpenWin. Press and the Fresh calls run the frames in which the
 * Windows_controller reacts to keys and flags.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Tests.Game;

public sealed class WindowTests
{
    [Fact]
    public void A_unique_window_closes_all_but_the_one_it_spares_and_closing_hands_the_focus_on() => Fresh.Run(() =>
    {
        Begin();
        WinManager cargo = Open(WindowId.Cargo), jobs = Open(WindowId.Jobs), quests = Open(WindowId.Quests);
        quests.CloseWin();
        Assert.Equal((WindowId.Jobs, jobs.first_selected), (inwin, Ui.Selected));

        // Opening this window closes Jobs but spares Cargo, the one named in no_close_unique.
        WinManager loot = Add(WindowId.Loot);
        (loot.unique, loot.no_close_unique, loot.select_after_close) = (true, WindowId.Cargo, new SceneObject("Opener"));
        loot.OpenWin();
        Assert.Equal((true, false), (cargo.IsOpen, jobs.IsOpen));
        // A second OpenWin on an open window closes it. The focus then goes to select_after_close,
        // although Cargo is still open.
        loot.OpenWin();
        Assert.Equal((false, loot.select_after_close), (WinOpen[WindowId.Loot], Ui.Selected));
    });

    [Fact]
    public void One_press_of_cancel_does_one_thing() => Fresh.Run(() =>
    {
        Begin();
        WinManager pause = Add(WindowId.Quests), cargo = Open(WindowId.Cargo);
        pause.EscOpen = true;
        // Three presses in turn close Cargo, open the EscOpen window and close that again. If one
        // press did two things, the first would also leave pause open.
        Press(Key.Escape);
        Assert.Equal((false, false), (cargo.IsOpen, pause.IsOpen));
        Press(Key.Escape);
        Assert.True(pause.IsOpen);
        Press(Key.Escape);
        Assert.False(pause.IsOpen);

        cargo.OpenWin();
        WinManager exit = Open(WindowId.Exit);
        // With the Exit window open, the press closes neither window.
        Press(Key.Escape);
        Assert.Equal((true, true), (cargo.IsOpen, exit.IsOpen));
    });

    [Fact]
    public void A_sliding_window_counts_as_closed_at_once_and_always_comes_back_to_its_place() => Fresh.Run(() =>
    {
        Begin();
        WinManager window = Add(WindowId.Cargo);
        window.scroll_open = true;
        // The panel stays active for about half a second after closing. Reopening at 0.2 therefore
        // interrupts the slide, while at 0.6 the panel is already inactive; both must end at
        // position zero.
        foreach (float secondsAway in new[] { 0.2f, 0.6f })
        {
            if (!window.IsOpen) window.OpenWin();
            Fresh.Seconds(0.6f);
            window.CloseWin();
            Assert.False(WinOpen[WindowId.Cargo]);
            Fresh.Seconds(secondsAway);
            Assert.Equal(secondsAway < 0.5f, window.panelWin.Active);

            window.OpenWin();
            Fresh.Seconds(0.6f);
            Assert.Equal((true, Vector2.Zero), (window.IsOpen, window.panelWin.Get<UiRect>().AnchoredPosition));
        }
    });

    [Fact]
    public void Closing_all_spares_a_window_that_stays_but_its_flag_ends_with_the_scene() => Fresh.Run(() =>
    {
        Begin();
        WinManager cargo = Open(WindowId.Cargo), chat = Open(WindowId.HangarChat);
        // CloseAllWin is a request that is acted on in the next frame, and stayopen exempts the
        // chat from it.
        chat.stayopen = CloseAllWin = true;
        Fresh.Frames(1);
        Assert.Equal((false, true), (cargo.IsOpen, chat.IsOpen));

        // The chat is destroyed while still open, so its entry among the open windows has to go
        // with it.
        chat.Object.Destroy();
        Fresh.Frames(1);
        Assert.Equal(WindowId.None, OpenWindows.Highest());
    });

    [Theory]
    [InlineData(1f, true)]
    [InlineData(2.1f, false)]
    public void The_self_bot_switch_is_armed_for_two_seconds(float pause, bool switches) => Fresh.Run(() =>
    {
        Begin();
        // Set holds Control down while L is tapped, which arms the switch. Digit2 then counts
        // after 1 second but not after 2.1.
        InputFeed.Set(Key.RightControl, true);
        Press(Key.L);
        Fresh.Seconds(pause);
        Press(Key.Digit2);
        Assert.Equal((switches, switches ? 2 : 0), (demo, demo_typ));
    });

    private static void Begin()
    {
        Boot.Player();
        new SceneObject("GameController").Add<Windows_controller>();
        Kit.ScreenCanvas("Canvas");
    }

    private static WinManager Add(int window)
    {
        Stage.Require("Canvas").Holding(GameWindows.Numbered(window, "Panel", "Title", out WinManager manager,
            Kit.Button("Ok", "OK")));
        return manager;
    }

    private static WinManager Open(int window)
    {
        WinManager manager = Add(window);
        manager.OpenWin();
        return manager;
    }

    /// <summary>
    /// Several frames follow the tap, so a key that acted again in a later frame would show up in
    /// the asserts.
    /// </summary>
    private static void Press(Key key)
    {
        InputFeed.Tap(key);
        Fresh.Frames(3);
    }
}
