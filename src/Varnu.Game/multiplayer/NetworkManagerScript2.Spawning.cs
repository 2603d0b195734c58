using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// What the master puts on the map: flags, bonuses and the training bot.
public sealed partial class NetworkManagerScript2
{
    private const float BonusInterval = 10f;
    private const int MostBonuses = 3;
    private const int BonusKinds = 4;
    private const int BonusPoints = 8;
    private const int BotSlots = 8;

    /// <summary>Seconds since the last chance of a bonus.</summary>
    private float timebonus;
    /// <summary>The bonus point used last.</summary>
    private int lastspawn;
    /// <summary>The training bot has been created.</summary>
    private bool jebot;

    private void SpawnFlags()
    {
        if (game_state != MatchPhase.MatchRunning || !TeamBattle || !FlagsMap) return;

        foreach (byte flag in Flags.Both)
        {
            if (!Flags.IsDue(flag) || Network.Room.CarrierOf(flag) != 0) continue;

            bool atBase = FlagPos == Vector3.Zero;
            if (atBase) Log.Line($"SPAWN {(flag == Teams.Blue ? "blue" : "red")} flag to base");
            Network.CreateForRoom($"Flag{flag}_1", atBase ? Places.spawnFlags[flag - 1].Position : FlagPos, Quaternion.Identity);
            (Flags.IsDue(flag), FlagPos) = (false, Vector3.Zero);
        }
    }

    private void SpawnBonuses()
    {
        timebonus += Clock.Delta;
        if (multakfade || timebonus <= BonusInterval) return;

        timebonus = 0f;
        if (numofbonus >= MostBonuses) return;

        numofbonus++;
        int kind = Dice.Roll(1, BonusKinds + 1);

        // Any point but the last one, each as likely as the next.
        lastspawn = (lastspawn + Dice.Roll(1, BonusPoints)) % BonusPoints;
        Network.Create($"Bonus{kind}", Near(Places.spawnBonus[lastspawn]), Quaternion.Identity);
    }

    private void SpawnBot()
    {
        jebot = true;

        byte slot = Network.Room.FreeSlot(BotSlots) ?? 0;
        Network.Room.MarkSlot(slot, taken: true);
        Network.Room.MarkSlot(slot, taken: true, RoomKey.Group2);

        SceneObject point = Places.spawnPoint[slot];
        var bot = Network.Create("Bot_Ship0", Near(point), point.Rotation).Get<AickaNet>();
        bot.Object.Name = bot.NetName;
        (bot.spawnnum, bot.spawn_position, bot.spawn_rotation) = (slot, point.Position, point.Rotation);
    }
}
