using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>
/// The match clock, on "Text_sender_reciever". The master counts and calls out each second; every player shows it and does
/// what belongs to it. The match's chat goes through the same view.
/// </summary>
public sealed partial class WaitForPlayersScript : NetworkBehaviour
{
    private const float MostBacklog = 3f;
    private const byte LastSecondOfMinute = 59;

    /// <summary>Seconds gathered toward the next tick.</summary>
    private float mojTime;

    public static void ResetClocks() => (min, sec, nsec, secStart) = (staticmin, 0, staticNsec, staticsecStart);

    [RemoteCall]
    public void Chat(string newLine)
    {
        string who = Network.Caller.IsLocal ? Lang.Text(Txt.ChatYou) : WireText.Name(Network.Caller.Name);
        MessageLog.Add(Lang.Coloured("#FFFFFFFF", $"<b>{who}:</b> {WireText.Plain(newLine, PlayerName.LongestBattleLine)}"));
    }

    // After a stall the clock catches up by one second a frame.
    protected override void OnFrame()
    {
        mojTime += Clock.Delta;
        if (mojTime < 1f) return;

        mojTime = Math.Min(mojTime - 1f, MostBacklog);
        if (Network.IsMaster && !multakfade) timercall();
    }

    /// <summary>The master's tick. One that ends a phase also takes the first second of the next.</summary>
    private void timercall()
    {
        if (game_state == MatchPhase.MatchCountdown) TickCountdown();
        if (game_state == MatchPhase.MatchRunning) TickGame();
        if (game_state == MatchPhase.MatchGameEnd) TickWait();
    }

    private void TickCountdown()
    {
        if (secStart > 0) secStart--;
        else (game_state, nsec, min, sec) = (MatchPhase.MatchRunning, staticNsec, staticmin, 0);
        View.Call(nameof(settingstarttime), To.All, secStart);
    }

    private void TickGame()
    {
        if (sec > 0)
        {
            sec--;
        }
        else if (min > 0)
        {
            (min, sec) = ((byte)(min - 1), LastSecondOfMinute);
        }
        else
        {
            Log.Line("go to endgame");
            (game_state, nsec, secStart) = (MatchPhase.MatchGameEnd, staticNsec, staticsecStart);
        }

        View.Call(nameof(settinggametime), To.All, min, sec);
    }

    private void TickWait()
    {
        if (nsec > 0)
        {
            nsec--;
        }
        else
        {
            (game_state, min, sec, secStart) = (MatchPhase.MatchRunning, staticmin, 0, staticsecStart);
            foreach (RoomPlayer player in Network.Players) player.ClearTally();
        }

        View.Call(nameof(settingwaittime), To.All, nsec);
    }
}
