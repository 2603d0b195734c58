using System.Globalization;

namespace Varnu.Game;

/// <summary>
/// Its statics are the state of the whole game, and outlive every scene. Its one instance, on the menu's main camera, starts
/// the game up and runs the menu's intro and sounds.
/// </summary>
public sealed partial class Main_menu : Behaviour
{
    private const float LongestMenuWait = 8f;

    /// <summary>The game is played in a headset.</summary>
    public bool _headset_on = Headset.IsPresent;

    /// <summary>The part of the menu that is shown once the wait for the web service is over.</summary>
    public SceneObject? preload_menu;
    /// <summary>The loading caption shown until then.</summary>
    public SceneObject? preload_napis;
    /// <summary>The news panel; its child "TextWeb" shows the text.</summary>
    public SceneObject? web_info;

    /// <summary>The leaderboards' names: [board, row].</summary>
    public readonly string[,] leaderboard_name = EmptyBoards();
    /// <summary>Their ranks.</summary>
    public readonly string[,] leaderboard_rank = EmptyBoards();
    /// <summary>Their platform ids.</summary>
    public readonly string[,] leaderboard_platf = EmptyBoards();
    /// <summary>How many rows each board fills.</summary>
    public readonly int[] leaderboard_count = new int[2];
    /// <summary>Why the server left this pilot off the boards, in its own words; empty when it did not.</summary>
    public string leaderboard_refusal = "";

    /// <summary>The emblem of each rank, for the leaderboards.</summary>
    public Sprite[] rank = [];

    /// <summary>Everything else in the menu starts with texts and a profile to read.</summary>
    protected override int UpdateOrder => -1000;

    /// <summary>Does, once in a run, all that every scene stands on: options, texts, catalogues, profile.</summary>
    public static void StartSession()
    {
        MyPlatform = $"<size=14>{GetPlatformParam()}</size>";
        VERSIONTHIS = VERSION;
        SystemDecimalSeparator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        gamepos = Preferences.GetInt(PreferenceKeys.StoryPosition, gamepos);

        LogPlayerID = LoadString(PreferenceKeys.PlayerId, "", true);
        if (LogPlayerID == "")
            TakeNewPlayerId();

        DailyBonus.Check();
        Setting_quality = (byte)Screen.Quality;
        LoadOptions();
        Screen.Quality = Setting_quality;
        LoadOption2();
        InitVars(Setting_language);
        StartProfile();
    }

    /// <summary>Loads the profile anew from the device and, with an account, asks the web service for its copy.</summary>
    public void MyLoadGame()
    {
        // What was chosen in the menu since the last save would otherwise be taken back.
        SaveAllLocall();
        StartProfile();
        FetchAccountProfile();
    }

    /// <summary>Names a nameless player after the user of the headset.</summary>
    public static void GetLoggedInUserCallback(string? userId)
    {
        if (userId is null || p_namem != "Unknown")
            return;

        p_namem = userId;
        Log.Line(userId);
        SaveString(PreferenceKeys.PlayerName, p_namem, false);
    }

    /// <summary>Shows the menu after a while, whether or not the web service has answered.</summary>
    public IEnumerator<Wait> zobrazmenu()
    {
        yield return Wait.Seconds(LongestMenuWait);
        preload_napis?.Active = false;
        preload_menu?.Active = true;
    }

    protected override void OnCreate()
    {
        typ_ovladania = 1;
        isJoy = true;
    }

    protected override void OnStart()
    {
        introtimer = firststart ? 0f : AfterIntro;
        oldmessage = Preferences.GetString(PreferenceKeys.NewsRead);
        TakeSoundSources();

        if (firststart)
        {
            headset_on = _headset_on;
            StartSession();
            FetchAccountProfile();
        }

        GetLoggedInUserCallback(Headset.UserId);
        RequestNewsAndLogin();
        StartTask(zobrazmenu());
        if (Setting_sounds && !firststart)
            MenuSlide?.Play(delay: 0.15f);

        firststart = false;
        ChooseControls();
        if (headset_on)
            (Input.CursorLocked, Input.CursorVisible) = (true, false);
    }

    protected override void OnFrame()
    {
        RunIntro();
        if (FirstState == 0 && !firststart)
            GiveStarterKit();

        PlayButtonSounds(BClick);
        FollowMusicOption(MusicMenu);
    }

    protected override void OnQuit()
    {
        // A start-up that did not finish has not loaded the profile, and must not save an empty one over it.
        // Nor may the device's profile be saved over that of an account which the player is just logging in to.
        bool isLoggingIn = loadsave != "" && !Setting_joined;
        if (!firststart && !isLoggingIn)
            SaveEverything();
    }

    private void FetchAccountProfile()
    {
        if (Setting_server == 1 && Setting_email != "")
            StartTask(LoadAllServer(onlyIfAhead: true));
    }

    private static string[,] EmptyBoards()
    {
        var boards = new string[2, 20];
        for (int row = 0; row < boards.GetLength(1); row++)
            boards[0, row] = boards[1, row] = "";
        return boards;
    }
}
