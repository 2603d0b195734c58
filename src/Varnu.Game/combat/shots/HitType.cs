namespace Varnu.Game;

/// <summary>What dealt a hit. The numbers travel between players.</summary>
public enum Attacker : byte { Player, Turret, Bot }

/// <summary>How a hit came about, in the byte that goes with its damage.</summary>
public readonly record struct HitType(byte Packed)
{
    public static readonly HitType Crash = new(Packing.Combine2222(0, 1, 0, 0));

    public bool IsCritical => Packing.Decombine2222(Packed, 0) == 1;
    public bool IsCrash => Packing.Decombine2222(Packed, 1) != 0;
    public Attacker Attacker => (Attacker)Packing.Decombine2222(Packed, 2);

    /// <summary>The beam has shown its own burst, so the victim shows none.</summary>
    public bool IsLaser => Packing.Decombine2222(Packed, 3) != 0;

    public static HitType Shot(Attacker attacker, bool critical) =>
        new(Packing.Combine2222(critical ? 1 : 0, 0, (int)attacker, 0));

    public static HitType Laser(bool critical) => new(Packing.Combine2222(critical ? 1 : 0, 0, 0, 1));
}
