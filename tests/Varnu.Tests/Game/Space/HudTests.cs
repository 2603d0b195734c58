/*
 * Checks the numbers behind the cockpit display: stored energy and shield, floating damage, the
 * team score and the growth of a skill. Recharge is a plain calculation and is called directly.
 * The others set static game state under Fresh.Run, let time pass or call Main, and read the same
 * state back.
 */
namespace Varnu.Tests;

public class HudTests
{
    /// <summary>
    /// A cost of 200 means two units of energy for a point of shield. From 60 to 100 takes 40
    /// points and 80 energy, leaving 20; with 50 energy only 25 points are bought, ending at 85.
    /// </summary>
    [Theory]
    [InlineData(60, 100, 100, 20)]  // enough energy
    [InlineData(60, 50, 85, 0)]     // runs dry on the way
    [InlineData(60, 4, 60, 4)]      // too little to start
    [InlineData(100, 50, 100, 50)]  // nothing to do
    public void Recharging_trades_stored_energy_for_shield(int shield, int energy, int shieldAfter, int energyAfter) =>
        Assert.Equal((shieldAfter, energyAfter), EnergyToShield.Recharge(shield, energy, cost: 200));

    [Theory]
    [InlineData(SpeedStep.Stop, 0)]
    [InlineData(SpeedStep.Full, 4)]
    public void Energy_and_shield_come_back_every_second_less_what_the_engine_takes(int step, int drain) => Fresh.Run(() =>
    {
        Cockpit.Enter();
        Main_menu.Item cell = Cockpit.Fit(Slots.EnergyCell, durability: 20), generator = Cockpit.Fit(Slots.Shield);
        (Camera_move.setSpeed, Main.gui_shield) = (step, -7);
        Fresh.Seconds(2f);
        Assert.Equal(20 + 2 * ((int)cell.speed + 1 - drain), Gear.Durability(Slots.EnergyCell));
        // The shield starts at -7, yet exactly two refills are expected, so the negative start
        // must not be carried into the sum.
        Assert.Equal(2 * generator.damage_max, Main.gui_shield);
    });

    [Fact]
    public void Quick_hits_of_one_kind_add_up_in_one_number() => Fresh.Run(() =>
    {
        Cockpit.Enter();
        (float, byte)[] hits = [(0f, TextKind.Dealt), (0.4f, TextKind.Dealt), (0.3f, TextKind.Dealt), (0f, TextKind.Taken)];
        // The pause comes before its hit, so the hits fall at 0, 0.4, 0.7 and 0.7 seconds. The
        // three dealt make one 20 and one 10, while the one taken stays a 10 of its own.
        foreach ((float pause, byte kind) in hits)
        {
            Fresh.Seconds(pause);
            Main.VypisDmg(Vector3.Forward * 100f, 10, kind, critical: false);
        }

        Assert.Equal(["10", "10", "20"], Floating());
        Fresh.Seconds(3.5f);
        Assert.Empty(Floating());

        static IEnumerable<string> Floating() =>
            Stage.Require("Canvas").GetAllBelow<FloatingText>().Where(text => text.IsRunning).Select(text => text.txt).Order();
    });

    [Fact]
    public void Mining_scores_for_the_own_team_up_to_the_cap() => Fresh.Run(() =>
    {
        Cockpit.Enter();
        Network.LocalPlayer.Set(PlayerKey.Team, Teams.Red);
        // One point below the cap of 240, so a second point would show as 241.
        Network.Room.Set(RoomKey.ScoreR, (byte)239);
        Main_menu.TeamBattle = Main_menu.minning_point = true;
        foreach (int score in new[] { 239, 240, 240 })
        {
            // The first wait ends a second before a point is due and still finds 239. The second
            // wait runs past that moment.
            Fresh.Seconds(Main_menu.minning_static - 1f);
            Assert.Equal((score, 0), (Network.Room.GetInt(RoomKey.ScoreR), Network.Room.GetInt(RoomKey.ScoreB)));
        }
    });

    [Theory]
    [InlineData(true, 0, 10, 1, 0)]     // every use counts at first
    [InlineData(true, 3, 7, 3, 3)]      // then every third
    [InlineData(false, 0, 1, 0, 0)]     // the first use only wakes it
    [InlineData(true, 99, 892, 99, 0)]  // the top level is never reached
    public void A_skill_grows_ever_more_slowly_with_use(
        bool active, byte level, int uses, byte levelAfter, int experience) => Fresh.Run(() =>
    {
        Boot.Player();
        Main_menu.AIcka module = Main_menu.aicka[Skill.Dodge];
        (module.active, module.level) = (active, level);
        for (int i = 0; i < uses; i++) Main.AddAIExp(Skill.Dodge, 1);
        Assert.Equal((true, levelAfter, experience), (module.active, module.level, module.exp));
    });
}
