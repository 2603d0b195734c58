/*
 * Draws the labels whose text needs more than plain formatting, and counts the players that some
 * of them show. ChooseRefresh pairs these methods with a value to watch, and Showing calls a
 * drawing method only when that value or the language changes, so a colour or image set while
 * drawing stays until the next change.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The labels that take more than a line to draw.
public sealed partial class GUI_names
{
    /// <summary>
    /// One past full speed, which gives a jump the last entry of SpeedLooks.
    /// </summary>
    private const int JumpStep = SpeedStep.Full + 1;

    private static readonly Color SomePlaying = new(0.46f, 1f, 0.36f);
    private static readonly Color NonePlaying = Color.White.WithAlpha(0.74f);

    /// <summary>
    /// Indexed by speed step, so the entries must keep the order of the steps.
    /// </summary>
    private static readonly (int Text, Color Color)[] SpeedLooks =
    [
        (Txt.SpeedStop, new Color(1f, 0.6f, 0f)),
        (Txt.SpeedCruise, new Color(0.33f, 0.77f, 0.16f)),
        (Txt.SpeedFull, new Color(0.33f, 0.97f, 0.16f)),
        (Txt.SpeedJump, new Color(1f, 0.74f, 0.2f)),
    ];

    /// <summary>Players in the lobby's free-for-all rooms.</summary>
    private int battle_players;
    /// <summary>Players in its team rooms.</summary>
    private int team_players;

    protected override void OnLobbyChanged()
    {
        // Only the two search labels show these counts, so the others skip the walk through the
        // rooms.
        if (!isit_search && !isit_search2) return;

        team_players = PlayersInRoomsOf(RoomKind.TeamBattle);
        battleplayerscount = battle_players = PlayersInRoomsOf(RoomKind.FreeForAll);
    }

    /// <summary>
    /// A room that has no kind set is left out.
    /// </summary>
    private static int PlayersInRoomsOf(int kind) => Network.Lobby.Rooms
        .Where(room => room.Properties.TryGetValue(RoomKey.Kind, out NetValue itsKind) && itsKind.Whole == kind)
        .Sum(room => room.PlayerCount);

    /// <summary>
    /// In a room this also stores the count, bots included; outside one it returns whatever
    /// battleplayerscount last held.
    /// </summary>
    private static int CountPlayersInRoom() =>
        Network.InRoom ? battleplayerscount = Network.Players.Count + botscount : battleplayerscount;

    // There is no rank above the highest, so there the experience is all that it takes.
    private static string ExperienceLine() =>
        $"{Lang.Text(Txt.ExperienceShort)}: {p_expm} / {(p_levelm < TopRank ? expm_need[p_levelm + 1] : p_expm)}";

    private static string ProfileLines() =>
        $"{Lang.Coloured("#ffffffff", Lang.Text(Txt.CurrentProfile))} \n{p_namem} \n{Lang.Rank(p_levelm)}";

    /// <summary>
    /// In another scene the label keeps the text it already has.
    /// </summary>
    private string MapName() => Stage.Current switch
    {
        SceneId.FirstBattleMap => Lang.Text(Txt.MapFirst),
        SceneId.FirstBattleMap + 1 => Lang.Text(Txt.MapSecond),
        _ => Label.Text,
    };

    /// <summary>
    /// A step beyond either end of the table takes the nearest entry.
    /// </summary>
    private string DrawSpeed(int step)
    {
        // The images add up: cruise lights SP1, full speed and a jump light both.
        Stage.Find("SP1")?.Get<UiImage>().Enabled = step >= SpeedStep.Cruise;
        Stage.Find("SP2")?.Get<UiImage>().Enabled = step >= SpeedStep.Full;
        (int text, Label.Color) = SpeedLooks[Math.Clamp(step, SpeedStep.Stop, JumpStep)];
        return Lang.Text(text);
    }

    private string DrawPlaying(int players)
    {
        Label.Color = players == 0 ? NonePlaying : SomePlaying;
        return $"{players} {Lang.Text(Txt.Playing)}";
    }

    private string DrawConnection(bool offline)
    {
        Label.Color = offline ? Color.Red : Color.Green;
        return Lang.Text(offline ? Txt.HangarOffline : Txt.HangarOnline);
    }
}
