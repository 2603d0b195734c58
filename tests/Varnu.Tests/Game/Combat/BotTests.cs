/*
 * Plays bot ships against simulated players and checks what they pay, how they fly around cover,
 * and when they shoot, die and return. Each test makes a Director, enters one or two players and
 * runs a script as a chosen player through Does, in which Seconds and Until move the game on.
 * Spawn puts a bot on the stage through the network, so it has to be called inside such a script.
 * The static game state read by the asserts is that of the player whose script is running.
 */
using Varnu.Tour;
using static Varnu.Game.Main_menu;
using static Varnu.Tests.Arena;
using static Varnu.Tour.Script;

namespace Varnu.Tests;

public sealed class BotTests
{
    [Fact]
    public void A_bot_pays_its_killer_once_and_returns_whole()
    {
        using var director = new Director();
        Enter(director, "gunner", 0f).Does(() =>
        {
            // Both hits carry the bot's full life, so the first already kills. The second reaches
            // a dead bot and must add nothing to the 4 experience, 2 money and one kill.
            AickaNet bot = Spawn(new Vector3(0f, 0f, 3000f));
            for (int hit = 0; hit < 2; hit++)
            {
                int actor = Network.LocalPlayer.Actor;
                bot.View.Call(nameof(AickaNet.take_damage), To.All, bot.maxlife, bot.Object.Position, (byte)0, (byte)0, actor);
            }

            Seconds(14f);
            Assert.Equal((4, 2, 1), (p_expm_buffer, zalmoney, (int)Network.LocalPlayer.Kills));
            Assert.Equal((false, 1), (bot.isalive, (int)bot.deaths));

            // Brackets the return: the bot is still dead 14 s after the hits and must be alive, at
            // full life and solid again by 15.2 s.
            Seconds(1.2f);
            Assert.True(bot.isalive && bot.zallife == bot.maxlife && bot.Get<Collider>().Enabled);
        });
    }

    // With no eye of any use, the bot must not stay pressed against the rock.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bot_gets_around_cover_and_holds_its_fire_until_then(bool withEye)
    {
        using var director = new Director();
        Enter(director, "hider", 0f).Does(() =>
        {
            training = true;
            // The rock spans z 160 to 340, right between the ship at z 0 and the bot at z 500.
            new SceneObject("Rock") { Layer = Layers.Scenery, Tag = Tags.Station }.At(0f, 0f, 250f).With(new SphereCollider(90f));
            if (withEye) Bots.Eyes(new Vector3(0f, 20f, 900f), new Vector3(300f, 0f, 300f));
            AickaNet bot = Spawn(new Vector3(0f, 0f, 500f));

            Seconds(3f);
            // With the rock in the way there must be no torpedo on the stage after three seconds.
            Assert.Null(Stage.Find("Torpedo"));
            Until(() => Own.p_hull_min < Own.p_hull_max, within: withEye ? 30f : 90f);
            // Only with eyes is the way round known: the eye at x 300 should have drawn the bot
            // past x 150.
            Assert.True(!withEye || bot.Object.Position.X > 150f);
        });
    }

    [Fact]
    public void A_beginner_wins_the_training_duel_but_not_by_doing_nothing()
    {
        using var director = new Director();
        Lobby.Enter(director, "beginner").Does(() =>
        {
            Lobby.Buttons.TrainingBatleButton();
            Until(() => Main.IsFlying, within: 40f);
            AickaNet bot = AickaNet.All.Single();

            // The chase ends when either ship dies, so the next assert tells who won. Afterwards
            // the player does nothing, and the bot must get its kill within 180 s.
            ChaseAndShoot(bot.Object, () => !bot.isalive || !Own.isalive);
            Assert.True(Own.isalive);
            Until(() => bot.kills == 1, within: 180f);

            Lobby.EndGame();
            Until(() => game_state == MatchPhase.MatchRunning, within: 40f);
            Assert.Equal((0, 0), (bot.kills, bot.deaths));
        });
    }

    [Fact]
    public void Another_player_sees_the_masters_bot_fly_fire_and_die()
    {
        using var director = new Director { Rooms = new MemoryNetwork { Delay = 0.05 } };
        Player master = Enter(director, "master", -3000f), target = Enter(director, "target", 0f);
        master.Does(() => Spawn(new Vector3(0f, 0f, 900f)));
        target.Does(() =>
        {
            Until(() => Stage.Find("Torpedo") is not null && Own.p_hull_min < Own.p_hull_max);
            AickaNet copy = AickaNet.All.Single();
            // The bot started at z 900, so its copy must have flown at least 20 units but not into
            // the target at z 0.
            Assert.InRange(copy.Object.Position.Z, 100f, 880f);

            int actor = Network.LocalPlayer.Actor;
            // The hit is sent from the player who does not run the bot. The kill must still be
            // credited here, and the bot's return must show on this copy too.
            copy.View.Call(nameof(AickaNet.take_damage), To.All, copy.maxlife, copy.Object.Position, (byte)0, (byte)0, actor);
            Until(() => !copy.isalive);
            Assert.Equal((1, 4), (Network.LocalPlayer.Kills, p_expm_buffer));
            Until(() => copy.isalive, within: 16f);
        });
    }

    [Fact]
    public void A_bot_with_no_ship_in_range_collects_a_bonus()
    {
        using var director = new Director();
        // At z -9000 the player is too far off to draw the bot, which leaves it free to fetch the
        // bonus.
        Enter(director, "absent", -9000f).Does(() =>
        {
            SceneObject bonus = Network.Create("Bonus1", new Vector3(100f, 0f, 200f), Quaternion.Identity);
            Spawn(new Vector3(0f, 0f, 500f));
            Until(() => !bonus.Exists(), within: 40f);
        });
    }

    /// <summary>
    /// Faces the bot towards the origin, near which most tests here place the ship, and lets two
    /// frames pass before its component is handed out.
    /// </summary>
    private static AickaNet Spawn(Vector3 place)
    {
        SceneObject bot = Network.Create("Bot_Ship0", place, Quaternion.Facing(-place));
        Frames(2);
        return bot.Get<AickaNet>();
    }
}
