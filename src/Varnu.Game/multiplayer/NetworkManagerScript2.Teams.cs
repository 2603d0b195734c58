/*
 * Keeps the sides of a team battle and displays them. LeadBattle calls AssignTeams on the master
 * when the room's state changes, while ShowTeams runs each frame for every player and redraws only
 * what differs from the line-up and scores it last showed.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Who plays on which side, and the displays of it.
public sealed partial class NetworkManagerScript2
{
    /// <summary>Nobody changes sides in this many last seconds before a game.</summary>
    private const int SettledSeconds = 3;

    /// <summary>
    /// No real score is -1, so even 0 to 0 is written the first time.
    /// </summary>
    private (int Blue, int Red) shownScores = (-1, -1);
    private int shownLineUp;

    private static bool MayBalance => game_state switch
    {
        MatchPhase.MatchWaiting => true,
        MatchPhase.MatchCountdown => secStart > SettledSeconds,
        MatchPhase.MatchGameEnd => nsec > SettledSeconds,
        _ => false,
    };

    private static void AssignTeams()
    {
        byte[] teams = [.. Network.Players.Select(player => player.Team)];
        TeamPicker.Assign(teams);
        if (MayBalance) TeamPicker.Balance(teams);
        // Only changed teams are written back to the players.
        foreach ((RoomPlayer player, byte team) in Network.Players.Zip(teams))
            if (player.Team != team) player.Team = team;
    }

    /// <summary>A number that changes when somebody comes, goes or changes sides.</summary>
    private static int LineUp()
    {
        var hash = new HashCode();
        foreach (RoomPlayer player in Network.Players) hash.Add((player.Actor, player.Team));
        return hash.ToHashCode();
    }

    private void ShowTeams()
    {
        players_table?.Active = TeamBattle && game_state is MatchPhase.MatchWaiting or MatchPhase.MatchCountdown;
        // While the table is not live, shownLineUp stays old, so changes made meanwhile are drawn
        // once it is.
        if (players_table is { IsLive: true } && shownLineUp != LineUp())
        {
            shownLineUp = LineUp();
            Stage.Require<AddContent>("GameController").TableContentTB();
        }

        (int Blue, int Red) scores = (Network.Room.ScoreOf(Teams.Blue), Network.Room.ScoreOf(Teams.Red));
        if (score_table is null || scores == shownScores) return;

        shownScores = scores;
        score_table.Child("ScoreB").Get<UiText>().Text = Numbers.Write(scores.Blue);
        score_table.Child("ScoreR").Get<UiText>().Text = Numbers.Write(scores.Red);
    }
}
