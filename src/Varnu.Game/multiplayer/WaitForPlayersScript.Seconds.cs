using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// What each second of the three clocks brings.
public sealed partial class WaitForPlayersScript
{
    /// <summary>The second of the wait at which the vote is counted.</summary>
    public const byte VoteCloses = 15;

    // Other seconds of the wait between games.
    private const byte FirstSave = 35, SecondSave = 25, SelfBotVotes = 30, MapLoads = 11, MapLoaded = 9;

    // Seconds before any game.
    private const byte SlotsDealt = 5, TalliesCleared = 2, ScoresCleared = 1;

    private const byte ImmuneSeconds = 10;
    private const byte UrgentSeconds = 10;

    /// <summary>The seconds that are spoken, in the order of this object's sound sources.</summary>
    private static readonly byte[] SpokenSeconds = [20, 15, 10, 5, 3, 2, 1];

    /// <summary>The game time, and its bar.</summary>
    public UiText? gametimer;
    public UiImage? progressGame;
    /// <summary>The countdown or the wait between games, and its bar.</summary>
    public UiText? waitttimer;
    public UiImage? progress;
    /// <summary>The time left to vote.</summary>
    public UiText? selecttimer;
    /// <summary>The buttons of the vote.</summary>
    public SceneObject[] maps = [];
    /// <summary>The notice that the next map is loading.</summary>
    public SceneObject? loadingmap;

    /// <summary>The game time's usual colour.</summary>
    private Color zalcol;

    private static SelectMap? Vote => Stage.Find("GameController")?.TryGet<SelectMap>();

    /// <summary>A second of the countdown.</summary>
    [RemoteCall(From.Master)]
    public void settingstarttime(byte seconds)
    {
        if (!Network.IsMaster) secStart = seconds;
        ShowWait(seconds, staticsecStart);
        if (seconds <= MapLoaded) loadingmap?.Active = false;

        switch (seconds)
        {
            case SlotsDealt when Network.IsMaster: DealSlots(); break;
            case TalliesCleared: BeginAfresh(); break;
            case ScoresCleared:
                Protect();
                if (Network.IsMaster) ClearBoard(Network.Room.SpaceType);
                break;
        }
    }

    /// <summary>A second of the game.</summary>
    [RemoteCall(From.Master)]
    public void settinggametime(byte minutes, byte seconds)
    {
        if (!Network.IsMaster) (min, sec) = (minutes, seconds);
        ShowGameTime(minutes, seconds);
    }

    /// <summary>A second of the wait between games.</summary>
    [RemoteCall(From.Master)]
    public void settingwaittime(byte seconds)
    {
        if (!Network.IsMaster) nsec = seconds;
        ShowWait(seconds, staticNsec);
        ShowVote(seconds);

        switch (seconds)
        {
            case FirstSave or SecondSave:
                Log.Line($"call save wait {seconds}sec");
                SaveAllLocall();
                break;
            case SelfBotVotes when demo: After(Dice.Between(1.5f, 4.5f), hlasuj); break;
            case VoteCloses:
                BeginAfresh();
                if (Network.IsMaster) ClearBoard(outpost == OutpostMode.None ? SelectMap.Winner() : Network.Room.SpaceType);
                break;
            case MapLoads: LoadChosenMap(); break;
            case MapLoaded: loadingmap?.Active = false; break;
            case SlotsDealt when Network.IsMaster:
                Log.Line("NASTAVUJEM SPAWNY");
                DealSlots();
                foreach (RoomPlayer player in Network.Players) Log.Line($"Priradeny spawn:{player.SpawnNum}");
                break;
        }
    }

    protected override void OnStart()
    {
        zalcol = gametimer?.Color ?? Color.White;
        ShowGameTime(staticmin, 0);
    }

    private static void Protect() => (spawn_counter, spawn_immnunity) = (ImmuneSeconds, true);

    private static void DealSlots()
    {
        foreach ((int slot, RoomPlayer player) in Network.Players.Index()) player.SpawnNum = (byte)slot;
        Network.Room.Set(RoomKey.Group1, (1 << Network.Players.Count) - 1);
    }

    private static void ClearBoard(byte map)
    {
        Network.Room.Set((RoomKey.SpaceType, map), (RoomKey.ScoreB, (byte)0), (RoomKey.ScoreR, (byte)0));

        // If both flags were being carried when the game ended, none lay on the map to ask for new ones.
        Flags.SendBothHome();
    }

    /// <summary>The self-bot votes.</summary>
    private static void hlasuj() => Vote?.ClickToMap(Dice.Roll(0, SelectMap.MapCount));

    private void BeginAfresh()
    {
        Protect();
        Network.LocalPlayer.ClearTally();
        foreach (AickaNet bot in AickaNet.All) bot.ClearTally();
        bestplayer = bestasist = false;
        ShowGameTime(staticmin, 0);
    }

    private void LoadChosenMap()
    {
        loadingmap?.Active = true;
        secStart = staticsecStart;

        // Compared with the scene, which a master who has only just taken over knows as well as the one who counted the votes.
        int chosen = SceneId.FirstBattleMap + Network.Room.SpaceType;
        if (!Network.IsMaster || chosen == Stage.Current || chosen > SceneId.LastBattleMap) return;

        Network.DestroyAll();
        Network.LoadScene(chosen);
    }

    private void ShowGameTime(int minutes, int seconds)
    {
        gametimer?.Text = $"{minutes}:{seconds:00}";
        gametimer?.Color = minutes == 0 && seconds <= UrgentSeconds ? Color.Red : zalcol;
        progressGame?.Fill = 1f - (minutes + seconds / 60f) / staticmin;
    }

    private void ShowWait(byte seconds, float length)
    {
        waitttimer?.Text = $"{seconds:00}";
        progress?.Fill = 1f - seconds / length;
        int cue = Array.IndexOf(SpokenSeconds, seconds);
        if (cue >= 0 && Setting_voices) Object.GetAll<SoundSource>().ElementAtOrDefault(cue)?.Play();
    }

    private void ShowVote(byte seconds)
    {
        bool isOpen = seconds >= VoteCloses;
        if (isOpen) selecttimer?.Text = $"{seconds - VoteCloses + 1:00}";
        foreach ((int map, SceneObject button) in maps.Index()) button.Active = isOpen || map == Network.Room.SpaceType;
    }
}
