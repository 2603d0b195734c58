namespace Varnu.Game;

/// <summary>When a <see cref="ScrollScript"/> shows its panel, and from where the panel comes.</summary>
public enum SlideKind
{
    /// <summary>The scene sets the hidden place, and whether it is shown.</summary>
    Custom = 0,
    WhileInvulnerable = 1,
    GameFromLeft = 2,
    GameFromRight = 3,
    GameFromScreenTop = 4,
    GameFromScreenBottom = 5,
    GameFromAbove = 6,
    HangarFromBelow = 7,
    HangarFromAbove = 8,
    HangarFromRight = 9,
    MenuByOwnHeight = 10,
    MenuFromBelow = 11,
    MenuFromAbove = 12,
    WhileDoubleKill = 13,
    WhileMining = 14,
    MenuFromFarAbove = 15,
    HangarFromLeft = 16,
    MenuFromRight = 17,
}
