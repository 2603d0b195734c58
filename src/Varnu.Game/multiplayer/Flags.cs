using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The master's books on the two flags, each of which is known by its team's number.</summary>
internal static class Flags
{
    public static ReadOnlySpan<byte> Both => [Teams.Blue, Teams.Red];

    /// <summary>The flag is to be created as soon as a game runs and nobody carries it.</summary>
    public static ref bool IsDue(int flag) => ref flag == Teams.Blue ? ref FlagBlueDrop : ref FlagRedDrop;

    public static void SendHome(int flag)
    {
        if (Network.Room.CarrierOf(flag) != 0) Network.Room.SetCarrier(flag, 0);
        (IsDue(flag), FlagPos) = (true, Vector3.Zero);
    }

    public static void SendBothHome()
    {
        foreach (byte flag in Both) SendHome(flag);
    }

    /// <summary>Starts a new master's books from what lies on the map.</summary>
    public static void TakeStock()
    {
        (FlagBlueDrop, FlagRedDrop, FlagPos) = (true, true, Vector3.Zero);
        foreach (SceneObject flag in Stage.Tagged(Tags.Flag)) IsDue(flag.Get<RpcCallsScript>().team) = false;
    }
}
