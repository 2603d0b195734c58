using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// Keeps the text on its object showing a value of the game. One "isit" flag says which; with none it shows
/// <see cref="textnum"/>.
/// </summary>
public sealed partial class GUI_names : NetworkBehaviour
{
    /// <summary>The language whose words run so long that its labels are set smaller.</summary>
    private const byte LongWordedLanguage = 5;
    private const float LongWordsShrink = 4f;

    private static readonly string[] Dots = ["", ".", "..", "..."];

    /// <summary>The number of the text that a label without a flag shows.</summary>
    public int textnum;
    /// <summary>Put after that text.</summary>
    public string znak = "";
    /// <summary>Put before it.</summary>
    public string predznak = "";

    public bool isit_spacename;
    /// <summary>Story money.</summary>
    public bool isit_money;
    /// <summary>Multiplayer money. This label is what moves pending money into the purse, and saves it.</summary>
    public bool isit_moneym;
    /// <summary>The pop-up that moves pending money into the story's purse.</summary>
    public bool isit_zalmoney;
    /// <summary>Pending money.</summary>
    public bool isit_zalmoneym;
    /// <summary>Players who are online but in no room.</summary>
    public bool isit_players;
    /// <summary>Players in rooms.</summary>
    public bool isit_gamers;
    /// <summary>Pending experience.</summary>
    public bool isit_expm_buffer;
    public bool isit_deaths;
    public bool isit_kills;
    /// <summary>Achievement points.</summary>
    public bool isit_achievp;
    /// <summary>Experience, and how much the next rank takes.</summary>
    public bool isit_expa;
    public bool isit_waiting;
    public bool isit_version;
    public bool isit_asist;
    /// <summary>Players and bots in this room.</summary>
    public bool isit_players2;
    /// <summary>Whether leaving now would forfeit the game's earnings.</summary>
    public bool isit_exitgame;
    /// <summary>Torpedoes in the first tube.</summary>
    public bool isit_weapon3;
    /// <summary>Torpedoes in the second tube.</summary>
    public bool isit_weapon4;
    /// <summary>The profile's transfer that is under way.</summary>
    public bool isit_webimg;
    /// <summary>The speed step, which also lights the images "SP1" and "SP2".</summary>
    public bool isit_speed;
    public bool isit_rank;
    /// <summary>Loot points.</summary>
    public bool isit_rp;
    public bool isit_map;
    /// <summary>Players in team battles.</summary>
    public bool isit_search;
    /// <summary>Players in free-for-all battles.</summary>
    public bool isit_search2;
    /// <summary>Whose profile an export would send.</summary>
    public bool isit_exportinfo;
    public bool isit_offline;

    /// <summary>The language when the label was last drawn.</summary>
    private int zallanguage = -1;
    /// <summary>The font size that the scene gave it.</summary>
    private float zalfontsize;
    /// <summary>The label must be drawn even if its value has not changed.</summary>
    private bool zmena;
    private Action? refresh;

    private UiText Label => Get<UiText>();

    private static int PlayersInLobby => Math.Max(Network.Lobby.PlayersOnline - Network.Lobby.PlayersInRooms, 1);

    private static bool LeavingIsFree => multakfade || game_state == MatchPhase.MatchGameEnd;

    protected override void OnStart()
    {
        zalfontsize = Label.FontSize;
        refresh = ChooseRefresh();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (PD is null) return;

        zmena = zallanguage != Setting_language;
        if (zmena)
        {
            zallanguage = Setting_language;
            Label.FontSize = zalfontsize - (zallanguage == LongWordedLanguage ? LongWordsShrink : 0f);
        }

        refresh?.Invoke();
    }

    private Action ChooseRefresh() => this switch
    {
        { isit_spacename: true } => Showing(() => Main.space_name, name => name),
        { isit_money: true } => Showing(() => money, Lang.Money),
        { isit_moneym: true } => Showing(() => moneym, Lang.Money) + new MoneyCounter(Object).Advance,
        { isit_zalmoney: true } => new MoneyPopup(Label).Advance,
        { isit_zalmoneym: true } => Showing(() => zalmoney, Lang.Money),
        { isit_players: true } => Counting(() => PlayersInLobby),
        { isit_gamers: true } => Counting(() => Network.Lobby.PlayersInRooms),
        { isit_expm_buffer: true } => Counting(() => p_expm_buffer),
        { isit_deaths: true } => Counting(() => Network.LocalPlayer.GetByte(PlayerKey.Death)),
        { isit_kills: true } => Counting(() => Network.LocalPlayer.GetByte(PlayerKey.Kills)),
        { isit_asist: true } => Counting(() => Network.LocalPlayer.GetByte(PlayerKey.Asist)),
        { isit_achievp: true } => Counting(() => Achiev_points),
        { isit_expa: true } => Showing(() => (p_expm, p_levelm), _ => ExperienceLine()),
        { isit_waiting: true } =>
            Showing(() => (int)Clock.SinceSceneLoad % Dots.Length, dots => Lang.Text(Txt.WaitingForPlayers) + Dots[dots]),
        { isit_version: true } => Fixed(() => "v" + Runtime.Version),
        { isit_players2: true } => Counting(CountPlayersInRoom),
        { isit_exitgame: true } =>
            Showing(() => LeavingIsFree ? Txt.LeaveKeepsEarnings
                : outpost == OutpostMode.Raid ? Txt.LeaveLosesRaid : Txt.LeaveLosesEarnings, Lang.Text),
        { isit_weapon3: true } => Counting(() => Gear.Has(Slots.Torpedo1) ? Gear.Count(Slots.Torpedo1) : 0),
        { isit_weapon4: true } => Counting(() => Gear.Has(Slots.Torpedo2) ? Gear.Count(Slots.Torpedo2) : 0),
        { isit_webimg: true } => Showing(() => loadsave, status => status),
        { isit_speed: true } => Showing(() => Main.local_jump_status == 1 ? JumpStep : Camera_move.setSpeed, DrawSpeed),
        { isit_rank: true } => Showing(() => p_levelm, Lang.Rank),
        { isit_rp: true } => Counting(() => p_lootpoints),
        { isit_map: true } => Fixed(MapName),
        { isit_search: true } => Showing(() => team_players, DrawPlaying),
        { isit_search2: true } => Showing(() => battle_players, DrawPlaying),
        { isit_exportinfo: true } => Showing(() => (p_namem, p_levelm), _ => ProfileLines()),
        { isit_offline: true } => Showing(() => !Network.IsOnline, DrawConnection),
        _ => Fixed(() => predznak + Lang.Text(textnum) + znak),
    };

    /// <summary>A refresh that builds the text only when the value or the language has changed.</summary>
    private Action Showing<T>(Func<T> read, Func<T, string> draw)
    {
        T? drawn = default;
        return () =>
        {
            T value = read();
            if (zmena || !EqualityComparer<T>.Default.Equals(value, drawn)) Label.Text = draw(drawn = value);
        };
    }

    private Action Counting(Func<int> read) => Showing(read, Numbers.Write);

    private Action Fixed(Func<string> draw) => Showing(() => 0, _ => draw());
}
