using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>What the own player gets for destroying a ship, a bot or a turret.</summary>
public static class Bounty
{
    /// <summary>Pays and announces a reward, twice over while the double-kill bonus runs.</summary>
    public static void Pay(Vector3 wreck, int experience, int money)
    {
        if (double_active) (experience, money) = (2 * experience, 2 * money);

        p_expm_buffer += experience;
        zalmoney += money;
        Main.VypisExp(wreck, experience);
        MessageLog.Add(Lang.Coloured(LogColour.Gain, $"{Lang.Text(Txt.YouGained)} {experience} {Lang.Text(Txt.Experience)}."));
    }

    /// <summary>Scores a kill. The first opens the window for a double kill, and a second within it starts the bonus.</summary>
    public static void CountKill()
    {
        Network.LocalPlayer.Add(PlayerKey.Kills, 1, byte.MaxValue);

        if (double_active) return;
        if (double_kill) (double_kill, double_active) = (false, true);
        else (double_kill, double_counter) = (true, double_static);
    }

    /// <summary>Adds to a team's score.</summary>
    public static void Score(int team, int points) =>
        Network.Room.Add(team == Teams.Blue ? RoomKey.ScoreB : RoomKey.ScoreR, points, Teams.MaxScore);
}
