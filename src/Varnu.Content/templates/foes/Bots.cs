namespace Varnu.Content;

/// <summary>The training's bot, an outpost's guard, and the waypoints that bots find their way by.</summary>
public static class Bots
{
    private const int RedBolt = 1;

    /// <summary>A beginner with the starter gun wins a duel against it, even with half of the shots not fired.</summary>
    public static Template Training { get; } = new("Bot_Ship0", () => Build("Bot_Ship0", skin: 0, bot =>
    {
        (bot.NetName, bot.useEyes, bot.Range) = (Lang.Text(Txt.TrainingBot), true, 5000f);
        (bot.life, bot.fireRate, bot.average_damage2) = (110, 0.45f, 8);
    }));

    /// <summary>"Bot_Ship1". Shot down, it stays down.</summary>
    public static SceneObject Guard() =>
        Build("Bot_Ship1", skin: 1, bot => (bot.NetName, bot.respawn, bot.fireRate) = (Lang.Text(Txt.GuardBot), false, 0.5f));

    /// <summary>"Eye1" and onward, at places from which much of a map can be seen.</summary>
    public static SceneObject Eyes(params IEnumerable<Vector3> places) =>
        new SceneObject("Eyes").Holding(places.Select((place, i) => new SceneObject($"Eye{i + 1}").At(place).With(new BotEye())));

    private static SceneObject Build(string name, int skin, Action<AickaNet> tune)
    {
        SceneObject ship = Hulls.Fighting(ShipModels.Pirate, skin);
        var bot = new AickaNet(ship.Get<ShipLook>(), Projectiles.Bolts[RedBolt], Projectiles.Torpedo);
        tune(bot);
        ship.Name = name;
        var body = new Body { Touches = new LayerSet(Layers.ObstacleMask | Layers.ShipsMask | 1 << Layers.Turret) };
        return ship.With(new NetworkView(), body, bot, new NetScriptBot());
    }
}
