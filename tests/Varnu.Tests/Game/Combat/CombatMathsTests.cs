/*
 * Checks the combat arithmetic with tables of inputs and results, calling it directly without a
 * stage or players.
 */
namespace Varnu.Tests;

public sealed class CombatMathsTests
{
    [Theory]
    [InlineData(5, 5, 120, 35)]
    [InlineData(29, 0, 1, 7)]    // never less than a point
    [InlineData(0, 29, 1470, 69)]
    public void A_kill_pays_by_the_difference_in_rank(int killer, int victim, int experience, int money) =>
        Assert.Equal((experience, money), CombatMaths.KillReward(killer, victim));

    /// <summary>
    /// The absorbed part is damage times power times charge, both in percent: 100 at power 50 and
    /// charge 30 loses 15 and leaves 85. Fractions favour the damage: half of 5 leaves 3.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 100, 50)]
    [InlineData(100, 50, 30, 85)]
    [InlineData(5, 50, 100, 3)]
    [InlineData(100, 50, 0, 100)]
    public void A_shield_absorbs_by_its_power_and_charge(int damage, int power, int charge, int left) =>
        Assert.Equal(left, CombatMaths.PastShield(damage, power, charge));

    [Theory]
    [InlineData(72, true, false, Attacker.Bot, false)]
    [InlineData(16, false, true, Attacker.Player, false)]
    [InlineData(65, true, false, Attacker.Player, true)]
    [InlineData(4, false, false, Attacker.Turret, false)]
    public void A_hit_travels_in_one_byte(byte packed, bool critical, bool crash, Attacker attacker, bool laser)
    {
        var hit = new HitType(packed);
        Assert.Equal((critical, crash, attacker, laser), (hit.IsCritical, hit.IsCrash, hit.Attacker, hit.IsLaser));
        // Building the hit again from its decoded parts must give an equal value, so packing and
        // unpacking are checked against each other. Crash is tried first, then laser.
        Assert.Equal(hit, crash ? HitType.Crash : laser ? HitType.Laser(critical) : HitType.Shot(attacker, critical));
    }
}
