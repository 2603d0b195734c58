namespace Varnu.Game;

// A hacked turret fights for its hacker until his ship is lost.
public sealed partial class TurretAI
{
    /// <summary>Its name while it is hacked.</summary>
    private string? zalnamex;
    /// <summary>The team that it spares while it is hacked.</summary>
    private byte dontshot;

    /// <summary>The player who has hacked it, or 0.</summary>
    public int ownerID { get; private set; }
    /// <summary>The view of that player's ship, or 0.</summary>
    public int viewID { get; private set; }

    private bool IsHacked => ownerID != 0;
    private bool IsOurs => IsHacked && ownerID == Network.LocalPlayer.Actor;

    /// <summary>A player takes it over, or with an <paramref name="id"/> of 0 the master sets it free.</summary>
    /// <param name="idecko">The view of the hacker's ship.</param>
    /// <param name="dshot">The team to spare.</param>
    [RemoteCall]
    public void turrethack(int idecko, int id, byte dshot)
    {
        if (!state || Network.Caller.Actor != (id == 0 ? Network.Master.Actor : id)) return;

        bool isByUs = id == Network.LocalPlayer.Actor, isStolen = IsHacked && id != 0 && id != ownerID;
        if (IsOurs && !isByUs) Foe.DropLockOn(Object);
        if (isStolen && isByUs) AchievementController.Count(ref Main_menu.STAT_TurretsReHacked);

        if (isStolen) Announce(NameOf(ownerID), Txt.LostTurretTo, NameOf(id));
        else if (id != 0) Announce(isByUs && !IsHacked ? Lang.Text(Txt.You) : NameOf(id), Txt.HackedTurret);
        else if (IsHacked) Announce(IsOurs ? Lang.Text(Txt.You) : NameOf(ownerID), Txt.LostTurret);

        turrethackupdate(idecko, id, dshot);
    }

    /// <summary>The same without a word, as a newcomer is told of it.</summary>
    [RemoteCall(From.Master)]
    public void turrethackupdate(int idecko, int id, byte dshot)
    {
        dontshot = dshot;
        HandOver(id, idecko);
        ShowLife();
    }

    private static string NameOf(int actor) => Network.Room.Find(actor)?.Name ?? Lang.Text(Txt.Someone);

    private static void Announce(string who, int text, string whom = "") =>
        MessageLog.Add(who + Lang.Coloured(LogColour.Plain, $" {Lang.Text(text)} ") + whom);

    // It is the master's copy that fires, so every copy works the hacker's bonus out from his rank in the room.
    private void HandOver(int owner, int ownersShip)
    {
        (ownerID, viewID, newcalc) = (owner, ownersShip, 0f);
        dmg = zaldmg * ((Network.Room.Find(owner)?.Rank ?? 0) + 1);
        zalnamex = IsHacked ? Lang.Text(Txt.OwnedTurret).Replace("{NAME}", NameOf(owner)) : null;
        gui_sn?.name_view = IsHacked || Main_menu.outpost != OutpostMode.None;
        StandDown();
    }
}
