namespace Varnu.Game;

/// <summary>The arithmetic of hulls, shields, weapons and rewards. Fractions are cut off, never rounded.</summary>
public static class CombatMaths
{
    /// <summary>A dodge counter that reaches this turns a hit aside.</summary>
    public const int FullDodge = 100;

    private const int BountyBase = 21;
    private const int LeastBounty = 6;

    public static int Percent(int value, float percent) => (int)(value / 100f * percent);

    /// <summary>What an item's base value is worth at a level.</summary>
    public static int Upgraded(int value, int level) => (int)(Gear.UpgradeFactor(level) * value);

    /// <summary>What gets through a shield that absorbs <paramref name="power"/> percent when it is full.</summary>
    public static int PastShield(int damage, int power, int charge) => damage - Percent(damage, Percent(power, charge));

    /// <summary>Counts a hit toward a dodge; true when this one is dodged.</summary>
    public static bool Dodges(ref int counter, int perHit)
    {
        counter += perHit;
        if (counter < FullDodge) return false;

        counter = 0;
        return true;
    }

    /// <summary>Beating a better pilot pays far more than beating a beginner.</summary>
    public static (int Experience, int Money) KillReward(int killerRank, int victimRank)
    {
        int merit = Math.Max(victimRank - killerRank + Main_menu.expa_koeficient, 1);
        return ((victimRank + 1) * merit, merit + Math.Max(BountyBase - (killerRank + 1), LeastBounty));
    }

    /// <summary>A roll from 1 to 99.</summary>
    public static int RollPercent() => Dice.Roll(1, 100);

    /// <summary>Whether a roll is a success for a <see cref="Skill"/> of the crew.</summary>
    public static bool Succeeds(byte skill, int roll) => roll < (int)Main.AIValue(skill);

    /// <summary>Doubles the damage when the roll is a critical hit, which the crew learns from.</summary>
    public static bool TryCritical(ref short damage, int roll)
    {
        if (!Succeeds(Skill.CriticalHit, roll)) return false;

        Main.AddAIExp(Skill.CriticalHit, 1);
        damage *= 2;
        return true;
    }
}
