namespace Varnu.Game;

// The screens of a pilot who cannot fly.
public static partial class Txt
{
    public const int ShipDestroyed = 5900;
    public const int BackInFight = 5901;
    public const int ControlsLocked = 5902;
    public const int KillerBot = 5903;
}
