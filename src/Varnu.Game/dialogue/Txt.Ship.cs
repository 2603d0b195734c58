namespace Varnu.Game;

// The screens of a pilot who cannot fly.
public static partial class Txt
{
    public const int ShipDestroyed = 5900;
    public const int BackInFight = 5901;
    public const int ControlsLocked = 5902;
    public const int KillerBot = 5903;

    // What follows a victim's name when a ship of the story has shot it down.
    public const int KilledByRaider = 5904;
    public const int KilledByGleaner = 5905;
}
