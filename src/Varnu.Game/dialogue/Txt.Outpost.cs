namespace Varnu.Game;

// Bots, turrets, devices and outposts.
public static partial class Txt
{
    public const int TrainingBot = 7000;
    public const int GuardBot = 7001;
    public const int Turret = 7002;
    public const int OwnedTurret = 7003;
    public const int Dome = 7004;
    public const int LootListFull = 7006;
}
