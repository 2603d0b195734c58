namespace Varnu.Game;

// Whom the turret shoots at.
public sealed partial class TurretAI
{
    private const float SearchInterval = 2f;

    /// <summary>Seconds until the next search.</summary>
    private float newcalc;

    /// <summary>How far it fires.</summary>
    public float Range = 5f;
    /// <summary>Its targets are players' ships; otherwise they are the story's enemies.</summary>
    public bool AtackToPlayer;
    /// <summary>It attacks unprovoked.</summary>
    public bool agressive;
    /// <summary>It turns on whoever hits it.</summary>
    public bool offensive;
    /// <summary>Where it looks for targets.</summary>
    public LayerSet _layermask = new(Layers.ShipsMask);

    public SceneObject? Target { get; private set; }
    /// <summary>It has a target within its range.</summary>
    public bool Aiming { get; private set; }
    /// <summary>The view of the ship that it is set on, or 0.</summary>
    public int targetID { get; private set; }

    /// <summary>Sets it on the ship of a view, or with 0 calls it off.</summary>
    [RemoteCall]
    public void TargetTuret(int tar)
    {
        // A player can only draw its fire. All else is for the master to say.
        if (Network.Caller != Network.Master && Network.FindView(tar)?.Controller != Network.Caller) return;

        if (!IsHacked) (targetID, newcalc) = (tar, 0f);
        if (tar == 0) StandDown();
    }

    private static bool IsFlying(int view) => Network.FindView(view)?.TryGet<Ship>() is { isalive: true };

    private void StandDown() => (targetID, Target, Aiming) = (0, null, false);

    private void Watch()
    {
        bool isOnDuty = IsHacked || agressive || (offensive && targetID != 0);
        if (!isOnDuty || (newcalc -= Clock.Delta) > 0f) return;

        newcalc = SearchInterval;
        if (IsHacked) StandDown();

        if (Network.IsMaster && IsHacked && !IsFlying(viewID)) View.Call(nameof(turrethack), To.All, 0, 0, Teams.None);
        else if (Network.IsMaster && targetID != 0 && !IsFlying(targetID)) View.Call(nameof(TargetTuret), To.All, 0);
        else Search();
    }

    private void Search()
    {
        Target = null;
        foreach (Collider collider in Foe.Search(Object.Position, Range, _layermask))
        {
            SceneObject seen = collider.Object;
            if (IsFairGame(seen) && (Target is null || Object.DistanceTo(seen) <= Object.DistanceTo(Target))) Target = seen;
        }

        Ship? ship = Target?.TryGet<Ship>();
        if (ship is not null) targetID = ship.View.Id;
        Aiming = Target is not null && (ship is null || Object.DistanceTo(Target) <= Range);
    }

    private bool IsFairGame(SceneObject seen)
    {
        if (targetID == 0 && !AtackToPlayer)
            return seen.Tag == Tags.Enemy || seen.TryGet<AddMarker>()?.ship_type == MarkerType.Red;
        if (seen.TryGet<Ship>() is not { View: var view }) return false;
        if (targetID != 0) return view.Id == targetID;

        // A copy of a ship does not know its team, but the room does.
        bool isSpared = Main_menu.TeamBattle && IsHacked && view.Controller.Team == dontshot;
        return view.Id != viewID && !isSpared;
    }
}
