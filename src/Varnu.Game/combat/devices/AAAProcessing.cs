namespace Varnu.Game;

/// <summary>What an asteroid yields when it is mined, or an enemy when it is destroyed.</summary>
public sealed partial class AAAProcessing : Component
{
    public Drop[] drop = [];
    /// <summary>The asteroid has been scanned.</summary>
    public bool isActive;

    /// <param name="value">The amount stays below this; for an instant row it is the amount.</param>
    /// <param name="chance">In percent; only mining rolls for it.</param>
    /// <param name="instant_loot">It counts straight toward a quest, instead of going into the loot list.</param>
    public sealed record Drop(int item_id, int value, int chance, bool instant_loot = false)
    {
        public int RollAmount() => Dice.Roll(1, value);
    }
}
