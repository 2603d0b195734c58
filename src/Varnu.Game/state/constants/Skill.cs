namespace Varnu.Game;

/// <summary>The AI crew's skills: indices of <see cref="Main_menu.aicka"/>. Values are percentages.</summary>
public static class Skill
{
    public const byte CriticalHit = 1;
    public const byte Repair = 2;
    public const byte Dodge = 3;
    public const byte Upgrade = 4;
    public const byte Recycle = 5;
    public const byte Scanning = 6;
    public const byte Mining = 7;
    public const byte TurretHacking = 8;
    public const byte BonusGain = 9;
    public const byte ShipHacking = 10;
    public const byte Aim = 11;
    /// <summary>Shaking off an enemy's hack of the own ship.</summary>
    public const byte HackDefence = 13;
    public const byte Jump = 14;
    public const byte QuickRespawn = 15;
    public const byte Damage = 16;
    public const byte Hull = 17;

    /// <summary>
    /// Its value is a share of a base rather than a chance or an addition: aim 130 makes the circle 130 % of its size.
    /// </summary>
    public static bool IsShare(int skill) => skill is Aim or Damage or Hull or BonusGain;
}

/// <summary>The columns of <see cref="Main_menu.sign_bonus"/>.</summary>
public static class EmblemBonus
{
    public const int Damage = 0;
    public const int Hull = 1;
    public const int Aim = 2;
}
