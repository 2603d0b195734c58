namespace Varnu.Game;

// The lines that a ship writes into the message log.
public sealed partial class Ship
{
    private const string LockColour = "#FFED00FF";
    private const string SpeakerColour = "#A7FF00FF";
    private const string BlueColour = "#9999FFFF";
    private const string RedColour = "#FF9999FF";

    private const byte HackBrokenMessage = 4;
    private const int WordingsPerMessage = 4;
    private const float QuickMessagePause = 3f;

    /// <summary>By message type, from 1: its key and its first wording.</summary>
    private static readonly (Key Key, int FirstText)[] QuickMessages =
        [(Key.Digit1, Txt.QuickGreetingFirst), (Key.Digit2, Txt.QuickPraiseFirst), (Key.Digit3, Txt.QuickHelpFirst)];

    /// <summary>A quick message may be sent.</summary>
    private bool nexthello = true;

    /// <summary>The ship of the story whose bolt struck this one last.</summary>
    private Aicka? storyShooter;

    /// <summary>Notes the ship of the story whose bolt is striking this one, to be named if the hit destroys it.</summary>
    public void StruckBy(Aicka shooter) => storyShooter = shooter;

    /// <summary>The player <paramref name="pid"/> has locked on to this ship.</summary>
    [RemoteCall]
    public void lockplayer(bool locked, int pid)
    {
        if (locked && View.IsMine) MessageLog.Add(NameOf(pid) + Lang.Coloured(LockColour, $" {Lang.Text(Txt.LockedOnYou)} "));
    }

    /// <summary>A quick message of the player <paramref name="id"/>, in the <paramref name="wording"/> that its sender drew.</summary>
    // The sender draws the wording, so that everybody in the room reads the same words.
    [RemoteCall(From.Owner)]
    public void PlayerMsg(byte messagetype, byte wording, int id)
    {
        string message = messagetype switch
        {
            HackBrokenMessage => Lang.Text(Txt.QuickHackBroken),
            >= 1 and < HackBrokenMessage =>
                Lang.Text(QuickMessages[messagetype - 1].FirstText + Math.Min((int)wording, WordingsPerMessage - 1)),
            _ => "",
        };
        MessageLog.Add(Lang.Coloured(SpeakerColour, $"{NameOf(id)} {Lang.Text(Txt.Says)}: ")
            + Lang.Coloured(LogColour.Plain, message));
    }

    /// <summary>The team <paramref name="point"/> has mined a point.</summary>
    [RemoteCall(From.Owner)]
    public void smPoint(byte point)
    {
        if (point is Teams.Blue or Teams.Red) AnnounceFor(point, point == Teams.Blue ? Txt.BlueMinedPoint : Txt.RedMinedPoint);
    }

    private static string NameOf(int actor) => Network.Room.Find(actor)?.Name ?? "";

    private static void AnnounceFor(int side, int text) =>
        MessageLog.Add(Lang.Coloured(side == Teams.Blue ? BlueColour : RedColour, $" {Lang.Text(text)} "));

    /// <summary>Writes who destroyed whom.</summary>
    private void kup(int killer, int victim, Attacker attacker)
    {
        string victimName = Lang.Coloured(LogColour.Victim, NameOf(victim));
        if (killer == victim && attacker != Attacker.Turret)
        {
            MessageLog.Add($"{victimName} {Lang.Text(Txt.Crashed)}");
            return;
        }

        // A ship of the story has no view to be found by, so the bolt that struck last told the ship who fired it.
        if (attacker == Attacker.Bot && Network.FindView(killer) is null && storyShooter is not null)
        {
            MessageLog.Add($"{victimName} {Lang.Coloured(LogColour.Plain, storyShooter.KillLine())}");
            return;
        }

        string killerName = attacker switch
        {
            Attacker.Turret => Lang.Text(Txt.KillerTurret),
            Attacker.Bot => Network.FindView(killer)?.TryGet<AickaNet>()?.NetName ?? Lang.Text(Txt.KillerBot),
            _ => NameOf(killer),
        };
        MessageLog.Add($"{victimName} {Lang.Text(Txt.WasDestroyedBy)} {Lang.Coloured(LogColour.Plain, killerName)}");
    }

    /// <summary>Allows no quick message for some seconds.</summary>
    private IEnumerator<Wait> pregethello(float tim)
    {
        nexthello = false;
        yield return Wait.Seconds(tim);
        nexthello = true;
    }

    private void SendQuickMessages()
    {
        if (!nexthello || !Input.IsHeld(Key.LeftShift)) return;

        for (int i = 0; i < QuickMessages.Length; i++)
        {
            if (!Input.WasPressed(QuickMessages[i].Key)) continue;
            StartTask(pregethello(QuickMessagePause));
            View.Call(nameof(PlayerMsg), To.All, (byte)(i + 1), (byte)Dice.Roll(0, WordingsPerMessage), OwnActor);
        }
    }
}
