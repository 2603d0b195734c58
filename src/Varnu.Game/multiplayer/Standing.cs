namespace Varnu.Game;

/// <summary>How a player or a bot is doing in the game.</summary>
public readonly record struct Standing(string Name, int Rank, int Kills, int Assists, int Deaths)
{
    public bool IsLocal { get; init; }

    /// <summary>One of <see cref="Teams"/>.</summary>
    public byte Team { get; init; }

    public int Score => 100 * Kills + 10 * Assists - Deaths;

    public static Standing Of(RoomPlayer player) => new(player.Name, player.Rank, player.Kills, player.Assists, player.Deaths)
        { IsLocal = player.IsLocal, Team = player.Team };

    public static Standing Of(AickaNet bot) => new(bot.NetName, bot.rank, bot.kills, bot.assist, bot.deaths);

    /// <summary>The best first; of equals, the one who came later.</summary>
    public static Standing[] Ranked(IEnumerable<Standing> all) => [.. all.Reverse().OrderByDescending(one => one.Score)];

    /// <summary>The one at the top, unless nobody has earned it.</summary>
    public static Standing? BestPlayer(IEnumerable<Standing> all) =>
        Ranked(all) is [{ Kills: > 0, Score: > 0 } best, ..] ? best : null;

    /// <summary>The first of those with the most assists, if anybody has one.</summary>
    public static Standing? BestAssistant(IEnumerable<Standing> all) =>
        all.MaxBy(one => one.Assists) is { Assists: > 0 } best ? best : null;
}
