namespace Varnu.Game;

/// <summary>
/// The turns within a frame in space, around the ships' own at 0: a press becomes a shot in the frame that it happens in, and
/// whatever is drawn over a ship sees where that ship has just moved to.
/// </summary>
public static class UpdateOrders
{
    public const int Tracking = -30;
    public const int Controls = -20;
    public const int WeaponCharge = -10;
    public const int Camera = 50;
    public const int Markers = 100;
    public const int Controller = 110;
    public const int LockMarker = 120;
}
