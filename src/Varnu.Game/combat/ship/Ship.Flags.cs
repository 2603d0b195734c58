using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Capture the flag. The carrier tells the master, who keeps the flags and the score, and tells everybody for the log.
public sealed partial class Ship
{
    private const int CapturePoints = 10;

    private static readonly FlagNews Taken = new(Txt.BlueFlagTaken, Cue.BlueFlagTaken, Txt.RedFlagTaken, Cue.RedFlagTaken);

    private static readonly FlagNews Dropped =
        new(Txt.BlueFlagDropped, Cue.BlueFlagDropped, Txt.RedFlagDropped, Cue.RedFlagDropped);

    private static readonly FlagNews Captured =
        new(Txt.BlueFlagCaptured, Cue.BlueFlagCaptured, Txt.RedFlagCaptured, Cue.RedFlagCaptured);

    private static readonly FlagNews Returned =
        new(Txt.BlueFlagReturned, Cue.BlueFlagReturned, Txt.RedFlagReturned, Cue.RedFlagReturned);

    /// <summary>The own ship carries the enemy's flag.</summary>
    public bool FlagOwner;

    /// <summary>The flag that the master's books say is on board, as one of <see cref="Teams"/>. Every copy knows it.</summary>
    public byte CarriedFlag =>
        !FlagsMap || game_state != MatchPhase.MatchRunning ? Teams.None
        : Network.Room.CarrierOf(Teams.Blue) == View.Controller.Actor ? Teams.Blue
        : Network.Room.CarrierOf(Teams.Red) == View.Controller.Actor ? Teams.Red
        : Teams.None;

    /// <summary>On the master: the carrier <paramref name="ownerID"/> was destroyed, and its flag stays there.</summary>
    [RemoteCall(From.Owner)]
    public void dropflag(int ownerID, Vector3 posflag)
    {
        if (ReleaseFlag(ownerID, posflag) is { } flag) View.Call(nameof(dropflag2), To.All, flag);
    }

    /// <summary>On the master: the carrier <paramref name="ownerID"/> has brought the flag home.</summary>
    [RemoteCall(From.Owner)]
    public void setflag(int ownerID)
    {
        if (ReleaseFlag(ownerID, Vector3.Zero) is { } flag) Bounty.Score(Teams.Opponent(flag), CapturePoints);
    }

    /// <summary>On the master's own ship: the carrier of the flag <paramref name="point"/> has left the room.</summary>
    public void dropsetflag(byte point)
    {
        FlagPos = Vector3.Zero;
        View.Call(nameof(setflag3), To.Others, point);
        Announce(Dropped, point);
    }

    /// <summary>This ship has captured a flag for the team <paramref name="point"/>.</summary>
    [RemoteCall(From.Owner)]
    public void setflag2(byte point) => AnnounceEnemyFlag(Captured, point);

    /// <summary>The flag <paramref name="point"/> is back at its base. A ship that carries the other one keeps it.</summary>
    [RemoteCall(From.Owner)]
    public void setflag3(byte point) => Announce(Returned, point);

    /// <summary>This ship, of the team <paramref name="point"/>, has taken the enemy's flag.</summary>
    [RemoteCall(From.Owner)]
    public void setflag4(byte point) => AnnounceEnemyFlag(Taken, point);

    /// <summary>This ship has dropped the flag <paramref name="point"/>.</summary>
    [RemoteCall(From.Master)]
    public void dropflag2(byte point)
    {
        Announce(Dropped, point);
        FlagOwner = false;
    }

    // What was said to a master who had already gone is lost, so the books hold.
    protected override void OnMasterChanged(RoomPlayer master)
    {
        if (!View.IsMine) return;

        FlagOwner = CarriedFlag != Teams.None;
        if (!isalive) LoseFlag();
    }

    private static void Announce(FlagNews news, byte flag)
    {
        if (flag is not (Teams.Blue or Teams.Red)) return;

        Main.playfx = flag == Teams.Blue ? news.BlueCue : news.RedCue;
        AnnounceFor(flag, flag == Teams.Blue ? news.BlueText : news.RedText);
    }

    private static void AnnounceEnemyFlag(FlagNews news, byte ofTeam)
    {
        if (ofTeam is Teams.Blue or Teams.Red) Announce(news, Teams.Opponent(ofTeam));
    }

    /// <summary>Has the flag that this ship's owner carries put back on the map, and says which it was.</summary>
    private byte? ReleaseFlag(int carrier, Vector3 place)
    {
        if (!Network.IsMaster || carrier != View.Controller.Actor) return null;

        bool isBlue = Network.Room.GetInt(RoomKey.FlagB) == carrier;
        if (!isBlue && Network.Room.GetInt(RoomKey.FlagR) != carrier) return null;

        Network.Room.Set(isBlue ? RoomKey.FlagB : RoomKey.FlagR, 0);
        (isBlue ? ref FlagBlueDrop : ref FlagRedDrop) = true;
        FlagPos = place;
        return isBlue ? Teams.Blue : Teams.Red;
    }

    // Two ships can touch a flag before either hears of the other, and the master gives it to the first.
    private void GiveUpFlagOfAnother()
    {
        if (!FlagOwner) return;

        int carrier = Network.Room.CarrierOf(Teams.Opponent(team));
        FlagOwner = game_state == MatchPhase.MatchRunning && (carrier == 0 || carrier == OwnActor);
    }

    private void TouchFlag(RpcCallsScript flag)
    {
        var view = flag.Get<NetworkView>();
        if (flag.team != team)
        {
            view.Call(nameof(RpcCallsScript.destroyitflag), To.Master, OwnActor);
            View.Call(nameof(setflag4), To.All, team);
            FlagOwner = true;
        }
        else if (!flag.inbase)
        {
            view.Call(nameof(RpcCallsScript.backitflag), To.Master, team);
            View.Call(nameof(setflag3), To.All, team);
        }
    }

    private void DeliverFlag()
    {
        View.Call(nameof(setflag), To.Master, OwnActor);
        View.Call(nameof(setflag2), To.All, team);
        FlagOwner = false;
    }

    private void LoseFlag()
    {
        if (FlagOwner) View.Call(nameof(dropflag), To.Master, OwnActor, Object.Position);
        FlagOwner = false;
    }

    /// <summary>The text and the voice line of one event, for each flag.</summary>
    private readonly record struct FlagNews(int BlueText, byte BlueCue, int RedText, byte RedCue);
}
