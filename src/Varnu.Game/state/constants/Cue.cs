namespace Varnu.Game;

/// <summary>The voice lines and sounds that can be asked of the space scene through <c>Main.playfx</c>.</summary>
public static class Cue
{
    public const byte None = 0;
    public const byte Welcome = 1;
    public const byte Hit = 2;
    public const byte CriticalHit = 3;
    public const byte PowerUp = 4;
    public const byte ShieldDown = 5;
    public const byte Energy = 6;
    public const byte Thunder = 7;
    public const byte SkillUp = 8;
    public const byte BlueFlagTaken = 9;
    public const byte RedFlagTaken = 10;
    public const byte BlueFlagCaptured = 11;
    public const byte RedFlagCaptured = 12;
    public const byte BlueFlagDropped = 13;
    public const byte RedFlagDropped = 14;
    public const byte BlueFlagReturned = 15;
    public const byte RedFlagReturned = 16;
}
