namespace Varnu.Game;

/// <summary>The HUD's weapon slots. Each is fed by the equipment slot <see cref="Slots.EquipmentBase"/> above it.</summary>
public static class WeaponSlot
{
    public const byte Gun1 = 1;
    public const byte Gun2 = 2;
    public const byte Torpedo1 = 3;
    public const byte Torpedo2 = 4;
    public const byte Device = 5;
    public const byte Mining = 6;
    public const byte Shield = 9;
}

/// <summary>What a special device does: its item's <see cref="Main_menu.Item.colortype"/>.</summary>
public static class DeviceKind
{
    public const byte Scanner = 4;
    public const byte Miner = 5;
    public const byte TurretHack = 7;
    public const byte Jump = 8;
    public const byte ShipHack = 9;

    /// <summary>The kinds above this are charges, which go off by themselves whenever they are ready.</summary>
    public const byte LastManual = 10;

    public const byte ArmorCharge = 11;
    public const byte ShieldCharge = 12;
    public const byte AimCharge = 13;
}

/// <summary>The requested speeds: the values of <see cref="Camera_move.setSpeed"/>.</summary>
public static class SpeedStep
{
    public const int Stop = 0;
    public const int Cruise = 1;
    public const int Full = 2;
}

/// <summary>What a floating text tells of.</summary>
public static class TextKind
{
    public const byte Dealt = 1;
    public const byte Taken = 2;
    public const byte DealtByTurret = 3;
    public const byte Invulnerable = 5;
    public const byte Experience = 100;
    public const byte LevelUp = 101;
}

/// <summary>The values of <see cref="Main.Kurzor_type"/>.</summary>
public static class CursorKind
{
    public const byte Pointer = 0;
    public const byte Crosshair = 1;
    public const byte OnShip = 2;
    public const byte OnTurret = 3;
    public const byte OnAsteroid = 4;
}

/// <summary>At most one marker holds the aim at a time.</summary>
public enum AimClaim { None, Claimed, Released }

/// <summary>What the lock cursor has caught.</summary>
public enum LockKind : byte { Other = 0, Ship = 1, Turret = 4 }
