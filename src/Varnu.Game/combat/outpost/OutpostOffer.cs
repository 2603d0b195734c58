namespace Varnu.Game;

/// <summary>What can be bought for an outpost, in the order of <see cref="BaseScript.Buttons"/>.</summary>
public enum OutpostOffer { Base, Turret, Dome, Bot, SecondStage, DomeUpgrade, BotUpgrade, TurretUpgrade }

/// <summary>What each offer costs.</summary>
public static class OutpostPrices
{
    extension(OutpostOffer offer)
    {
        /// <summary>In loot points.</summary>
        public int Price => offer switch
        {
            OutpostOffer.Base or OutpostOffer.Dome => 5,
            OutpostOffer.Turret or OutpostOffer.DomeUpgrade => 10,
            OutpostOffer.TurretUpgrade => 75,
            _ => 25,
        };
    }
}
