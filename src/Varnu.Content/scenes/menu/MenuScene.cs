using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>The first thing that a player sees: the backdrop, the front page and the windows behind its buttons.</summary>
public static partial class MenuScene
{
    public static void Build()
    {
        var arrivals = new Arrivals();
        if (Screen.IsWatched)
            PaintAhead(arrivals.Holds ? [Planets.GasGiant.Surface] : [TitleLogo.Picture.Texture, Planets.GasGiant.Surface]);

        var menu = new Main_menu { rank = [.. Icons.Ranks] };
        var buttons = new MenuScript { storySwitch = true };
        MenuBackdrop.Build(arrivals)
            .With(new SoundSource(Music.Menu), new SoundSource(Sounds.Click), new SoundSource(Sounds.Slide), menu)
            .Keep(out Camera camera);
        HeadsetRig.SeatAt(Pose.Origin, camera, HeadsetRig.Gaze.Basic);
        SceneObject controller = new SceneObject("GameController")
            .With(buttons, new Windows_controller(), new HiResScreenShots());

        SceneObject canvas = ScreenCanvas("Canvas", FrontPage(menu, buttons, arrivals).Keep(out SceneObject front), GameWindows.Notices());
        NewStoryScreen.Build(front);
        AddOptions(canvas);
        AddModal(canvas, MenuBoards.News(menu, out WinManager news), news, opener: "NewsButton");
        AddModal(canvas, MenuBoards.Leaderboards(menu, out WinManager boards), boards, opener: "BoardsButton");
        SceneObject achievements = AchievementsWindow.Build(controller.Add(new AddContent()), out WinManager honours);
        AddModal(canvas, achievements.Sized(560f, 624f), honours, opener: "AchievementsButton");
    }

    /// <summary>
    /// The slowest pictures are painted while the rest is being built, so that the first frame comes sooner. What the
    /// arrivals hold is painted after that frame.
    /// </summary>
    private static void PaintAhead(params Texture[] textures)
    {
        foreach (Texture texture in textures) Task.Factory.StartNew(texture.PaintAhead, TaskCreationOptions.LongRunning);
    }

    private static void AddOptions(SceneObject canvas)
    {
        var account = new AccountScreens();
        SceneObject window = OptionsWindow.Build(out WinManager options,
            (Txt.Account, account.AccountPage()), (Txt.Transfer, account.TransferPage()));
        AddModal(canvas, window, options, opener: "OptionsButton");
        AddModal(canvas, account.Form(out WinManager form), form, opener: "RegisterButton");
        canvas.Holding(account.Dialogs(options, form));

        // One window with two ways in: closing it gives the selection back to the way that was taken.
        UiButton optionsButton = Named(canvas, "OptionsButton").Get<UiButton>();
        Action? toggle = optionsButton.Clicked;
        optionsButton.Clicked = () =>
        {
            options.select_after_close = optionsButton.Object;
            toggle?.Invoke();
        };
        SceneObject accountButton = Named(canvas, "AccountButton");
        accountButton.Get<UiButton>().Clicked = () =>
        {
            options.select_after_close = accountButton;
            options.OpenWin();
            window.Get<OptionsPanelSwitcher>().ChangePanel(AccountScreens.AccountPageIndex);
        };
    }

    /// <summary>
    /// Puts a window on a veil of its own. When it closes, the selection goes back to the button that opens it.
    /// </summary>
    private static void AddModal(SceneObject canvas, SceneObject window, WinManager manager, string opener)
    {
        manager.select_after_close = Named(canvas, opener);
        canvas.Holding(Veil("Veil").Behind(manager), window);
    }

    private static SceneObject Named(SceneObject canvas, string name) => canvas.SelfAndBelow().First(found => found.Name == name);
}
