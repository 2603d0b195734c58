namespace Varnu.Game;

/// <summary>Makes two even sides of the players' <see cref="Teams"/>, given in the order in which they joined.</summary>
public static class TeamPicker
{
    /// <summary>Sends each player without a team to the smaller side, and to blue if they are even.</summary>
    public static void Assign(Span<byte> teams)
    {
        foreach (ref byte team in teams)
            if (team == Teams.None) team = BlueLead(teams) > 0 ? Teams.Red : Teams.Blue;
    }

    /// <summary>Moves the longest-serving players of the larger side over until the sides differ by one at the most.</summary>
    public static void Balance(Span<byte> teams)
    {
        for (int lead = BlueLead(teams); Math.Abs(lead) > 1; lead = BlueLead(teams))
        {
            byte larger = lead > 0 ? Teams.Blue : Teams.Red;
            for (int moved = 1; moved < Math.Abs(lead); moved++) teams[teams.IndexOf(larger)] = Teams.Opponent(larger);
        }
    }

    private static int BlueLead(ReadOnlySpan<byte> teams) => teams.Count(Teams.Blue) - teams.Count(Teams.Red);
}
