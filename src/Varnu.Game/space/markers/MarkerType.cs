namespace Varnu.Game;

/// <summary>The values of <see cref="GUI_ShipNames.shiptype"/>. The first two are the teams' numbers.</summary>
public static class MarkerType
{
    public const int Blue = Teams.Blue;

    /// <summary>The red team, and whatever is hostile to everybody.</summary>
    public const int Red = Teams.Red;

    public const int Place = 3;
    public const int Asteroid = 4;
    public const int Landmark = 5;
    public const int PowerUp = 6;
    public const int Turret = 7;

    /// <summary>Another player outside team battles.</summary>
    public const int Rival = 20;

    /// <summary>Null for the types that keep their template's colour.</summary>
    internal static Color? ColorOf(int type) => type switch
    {
        Blue => new Color(0f, 0.5f, 1f),
        Red => new Color(1f, 0.1f, 0.1f),
        Place => Color.Magenta,
        Asteroid or Turret => Color.Cyan,
        PowerUp => Color.Yellow,
        Rival => Color.Black,
        _ => null,
    };

    internal static bool IsShip(int type) => type is < Place or Rival;

    internal static bool IsSmall(int type) => type is >= Place and < Rival and not Turret;

    internal static bool IsHostileKind(int type) => type is Blue or Red or Turret or Rival;
}
