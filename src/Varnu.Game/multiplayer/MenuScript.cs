using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>What a <see cref="MenuScript"/> does when its object is pressed.</summary>
public enum MenuAction { None = 0, HostStory = 2, Achievements = 4, Options = 5, Quit = 6, QuickBattle = 10 }

/// <summary>The buttons of the menu and the hangar. This file has those that lead from scene to scene.</summary>
public sealed partial class MenuScript : Behaviour, IOnPointerEnter, IOnPointerExit, IOnPointerDown
{
    /// <summary>The <see cref="space_type"/> of the hangar.</summary>
    public const byte HangarSpace = 11;

    private const float HoverGrowth = 10f;
    private const float HeadsetFadeSeconds = 1f;
    private const byte StoryHostSpace = 1;

    /// <summary>The first input field of the account form that is open, to which the keys lead back from its ends.</summary>
    public static UiInputField? Firstinput;

    public MenuAction menu_button_num;
    /// <summary>The panel of the options or the achievements, for those two actions.</summary>
    public SceneObject? menuObjects;
    /// <summary>It decides which of the story buttons are shown.</summary>
    public bool storySwitch;
    /// <summary>The one story button of a player who has no story to continue.</summary>
    public SceneObject? story;
    public SceneObject? storyNew;
    public SceneObject? storyContinue;
    /// <summary>A spacer, shown with either set of buttons.</summary>
    public SceneObject? storyEmpty1;
    /// <summary>A spacer, shown with the pair.</summary>
    public SceneObject? storyEmpty2;

    /// <summary>The font size of the object's own label.</summary>
    private float zalsize;

    public static void ExitGameButton() => Runtime.Quit();

    public static void Singlplayer_NewStory() => Singlplayer_ContinueStory();

    public static void Singlplayer_ContinueStory()
    {
        BeginStory();
        game_state = MatchPhase.MatchIdle;
        OpenWindows.Forget();
        Stage.Load(SceneId.Story);
    }

    /// <summary>Enters the hangar, to play on this platform's own servers.</summary>
    public static void MultiplayerButton()
    {
        BeginMultiplayer(crossPlatform: false);
        Stage.Load(SceneId.Hangar);
    }

    /// <summary>Enters the hangar, to play across platforms.</summary>
    public void MultiplayerButtonCross()
    {
        Log.Line("stlaceny multiplayer button cross");
        BeginMultiplayer(crossPlatform: true);
        FadeTo(SceneId.Hangar);
    }

    public void ExitHangarButton()
    {
        if (IsDeparting) CancelDeparture();
        game_state = MatchPhase.MatchLeaving;
        Network.Disconnect();
        OpenWindows.Forget();
        FadeTo(SceneId.Menu);
    }

    public void OnPointerEnter(UiPointer pointer) => TryGet<UiText>()?.FontSize = zalsize + HoverGrowth;

    public void OnPointerExit(UiPointer pointer) => TryGet<UiText>()?.FontSize = zalsize;

    public void OnPointerDown(UiPointer pointer)
    {
        switch (menu_button_num)
        {
            case MenuAction.QuickBattle:
                QuickBattle();
                break;
            case MenuAction.Options:
                ShowPanel(WindowId.Options);
                break;
            case MenuAction.Achievements:
                ShowPanel(WindowId.Achievements);
                Stage.Require<AddContent>("GameController").ReadContentAchiev();
                break;
            case MenuAction.Quit:
                ExitGameButton();
                break;
            case MenuAction.HostStory:
                HostStory();
                break;
        }
    }

    protected override void OnStart()
    {
        zalsize = TryGet<UiText>()?.FontSize ?? 0f;
        CloseAllWin = false;
        shopbutton = 0;
        if (storySwitch && story is { Active: true }) OfferStoryButtons();
    }

    private static void BeginStory()
    {
        // The story pays all pending money into its own purse, so what multiplayer has pending is settled first.
        moneym += zalmoney;
        zalmoney = 0;
        mselect = GameMode.Story;
        Network.Offline = true;
    }

    private static void HostStory()
    {
        space_type = StoryHostSpace;
        BeginStory();
        Network.CreateRoom(new RoomOptions());
        Camera.Main?.Get<Main_menu>().MyLoadGame();
        Log.Line("start host");
    }

    private static void BeginMultiplayer(bool crossPlatform)
    {
        CrossThis = crossPlatform ? 1 : 0;
        Network.Disconnect();
        (space_type, mselect, game_state) = (HangarSpace, GameMode.Multiplayer, MatchPhase.MatchIdle);
        OpenWindows.Forget();
    }

    private void FadeTo(int scene)
    {
        headset_fade |= headset_on;
        if (headset_on) After(HeadsetFadeSeconds, () => Stage.Load(scene));
        else Stage.Load(scene);
    }

    private void ShowPanel(int window)
    {
        menuObjects?.Active = true;
        menuObjects?.BringToFront();
        WinOpen[window] = true;
    }

    private void OfferStoryButtons()
    {
        storyEmpty1?.Active = true;
        if (gamepos == 0) return;

        story?.Active = false;
        storyContinue?.Active = true;
        storyNew?.Active = true;
        storyEmpty2?.Active = true;
    }
}
