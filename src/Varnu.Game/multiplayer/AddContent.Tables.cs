using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The score tables. At the end of a game they also settle who is rewarded.
public sealed partial class AddContent
{
    /// <summary>A magenta that is light enough to be read on a red row.</summary>
    private static readonly Color OwnRed = new(1f, 0.62f, 1f);

    /// <summary>A table's row, with the texts "Num", "Name", "Kills", "Deaths" and "Asists" and the insignia "Image".</summary>
    public Template? tablepanel, tablepanelBlue, tablepanelRed;
    /// <summary>A row of the teams' waiting list, with the texts "Name" and "Rank".</summary>
    public Template? tablepanelTB;
    /// <summary>The head of the teams' table, with the texts "ScoreB", "ScoreR", "BlueWin" and "RedWin".</summary>
    public SceneObject? tablepanelscore;

    /// <summary>Draws the table of a game without teams, bots included.</summary>
    public void TableContent()
    {
        Standing[] all = [.. Network.Players.Select(Standing.Of), .. AickaNet.All.Select(Standing.Of)];
        NameTheBest(all);

        SceneObject? table = EmptiedTable(WindowId.Scores);
        foreach ((int index, Standing one) in Standing.Ranked(all).Index())
            AddScoreRow(tablepanel, table, index + 1, one, Color.Yellow);
    }

    /// <summary>Draws the table of a team battle. Places are counted over both teams.</summary>
    public void TableContentTeam()
    {
        Standing[] all = [.. Network.Players.Select(Standing.Of)];
        NameTheBest(all);
        ShowTeamScores();

        SceneObject? blue = EmptiedTable(WindowId.BlueScores), red = EmptiedTable(WindowId.RedScores);
        foreach ((int index, Standing one) in Standing.Ranked(all).Index())
        {
            if (one.Team == Teams.Blue) AddScoreRow(tablepanelBlue, blue, index + 1, one, Color.Cyan);
            else if (one.Team == Teams.Red) AddScoreRow(tablepanelRed, red, index + 1, one, OwnRed);
        }
    }

    /// <summary>Draws the list of those who wait for a team battle to start.</summary>
    public void TableContentTB()
    {
        if (EmptiedTable(WindowId.TeamScores) is not { } list || tablepanelTB is null) return;

        foreach (RoomPlayer player in Network.Players)
        {
            Color? colour = player.Team switch
            {
                Teams.Blue => player.IsLocal ? Color.Cyan : MarkerType.ColorOf(MarkerType.Blue),
                Teams.Red => player.IsLocal ? OwnRed : MarkerType.ColorOf(MarkerType.Red),
                _ => null,
            };
            WriteCells(tablepanelTB.Create(list), colour, ("Name", player.Name), ("Rank", Lang.Rank(player.Rank)));
        }
    }

    private static void NameTheBest(Standing[] all)
    {
        bool isOver = game_state == MatchPhase.MatchGameEnd;
        bestplayer = isOver && Standing.BestPlayer(all) is { IsLocal: true };
        bestasist = isOver && Standing.BestAssistant(all) is { IsLocal: true };
    }

    private static SceneObject? EmptiedTable(int table)
    {
        SceneObject? container = Stage.Find(ParentScript.ContainerOf(table)!);
        container?.DestroyChildren();
        return container;
    }

    private static void WriteCells(SceneObject row, Color? colour, params ReadOnlySpan<(string Cell, string Text)> cells)
    {
        foreach ((string cell, string text) in cells)
        {
            UiText label = row.Child(cell).Get<UiText>();
            (label.Text, label.Color) = (text, colour ?? label.Color);
        }
    }

    private void ShowTeamScores()
    {
        (int blue, int red) = (Network.Room.ScoreOf(Teams.Blue), Network.Room.ScoreOf(Teams.Red));
        winTeam = blue > red ? Teams.Blue : red > blue ? Teams.Red : Teams.None;
        if (tablepanelscore is null) return;

        byte winner = game_state == MatchPhase.MatchGameEnd ? winTeam : Teams.None;
        WriteCells(tablepanelscore, null, ("ScoreB", Numbers.Write(blue)), ("ScoreR", Numbers.Write(red)),
            ("BlueWin", winner == Teams.Blue ? Lang.Text(Txt.BlueWins) : ""),
            ("RedWin", winner == Teams.Red ? Lang.Text(Txt.RedWins) : ""));
    }

    private static void AddScoreRow(Template? template, SceneObject? table, int place, Standing one, Color ownColour)
    {
        if (table is null || template?.Create(table) is not { } row) return;

        row.Child("Image").Get<Ranks>().SetFlag(Math.Min(one.Rank, TopRank));
        WriteCells(row, one.IsLocal ? ownColour : null, ("Num", $"#{place}"), ("Name", one.Name),
            ("Kills", Numbers.Write(one.Kills)), ("Deaths", Numbers.Write(one.Deaths)), ("Asists", Numbers.Write(one.Assists)));
    }
}
