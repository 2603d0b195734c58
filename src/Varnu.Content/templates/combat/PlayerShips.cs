/*
 * Registers one network template per player ship and assembles the ship when a template is built.
 * Build takes a fighting hull from Hulls, adds beams to its mounts, and gathers sounds,
 * projectiles and jets in a ShipFittings. The Ship component is then made from the hull's ShipLook
 * and those fittings, and the carried flags and network scripts are added last.
 */
namespace Varnu.Content;

/// <summary>The templates "Main_Ship0" to "Main_Ship3", which the players of a match create over the network.</summary>
public static class PlayerShips
{
    private static readonly Material Soft = new(Shading.Additive);
    private static readonly Material Halo = new(Shading.Additive) { Texture = EffectArt.Orb };

    public static void Install()
    {
        // The foreach variable is new in each round, so each lambda keeps its own number; a
        // counter shared by the loop would leave them all with the last value. Nothing is built
        // here, only when the template calls the lambda.
        foreach (int number in Enumerable.Range(0, Main_menu.ShipCount))
            Template.Register(new Template($"Main_Ship{number}", () => Build(number)));
    }

    private static SceneObject Build(int number)
    {
        // The same number names the template, picks the model and goes to Ship, so the order of
        // ShipModels.All must match the template names.
        ShipModel model = ShipModels.All[number];
        SceneObject ship = Hulls.Fighting(model);
        var look = ship.Get<ShipLook>();
        // Fighting has put the ship on the Friendly layer, so this must come after it.
        ship.Layer = Layers.OwnShip;
        // The story counts its ships from 1, and its trailing camera looks for the one that is flown.
        ship.Holding(new SceneObject("Campos").At(0f, model.ColliderSize.Y / 2f + 0.6f, 3f),
            new SceneObject(Game.Follower.TargetName(number + 1)));
        look.leftweapon1.Add(Projectiles.Beam(Projectiles.Colours[0], 1.2f, 3.5f));
        look.rightweapon1.Add(Projectiles.Beam(Projectiles.Colours[0], 1.2f, 3.5f));

        var fittings = new ShipFittings
        {
            strelaPrefab1 = Projectiles.Bolts,
            torpedoPrefab = Projectiles.Torpedo,
            droid = Drones.All,
            jets = new SceneObject("Jets", look.Dressing).Holding(model.Paints.Select(paint => Jets(model, paint.Exhaust))),
            lr7 = look.midleweapon.Add(Projectiles.Beam(Color.Hex(0x30E878), 3f, 5f)),
            iskry = new SceneObject("Sparks", ship).Add(Effects.Grinding()),
            audioImpact = ship.Add(new SoundSource(Sounds.Impact)),
            audioFriction = ship.Add(new SoundSource(Sounds.Scrape)),
            audioLaser = ship.Add(new SoundSource(Sounds.Laser) { Range = Earshot.Gun }),
            audioTresk = ship.Add(new SoundSource(Sounds.JumpCrack) { Range = Earshot.Explosion }),
        };

        // Ship takes the look and the fittings, and the flags below take Ship, which fixes the
        // order of these steps.
        var rules = new Ship(number, look, fittings);
        // The second trail's tip serves twice: both teams' flags hang there, and twice its X sizes
        // the chase camera, so a tip at X = 6 gives 12. A model with fewer than two trails would
        // throw here.
        Vector3 wingtip = model.Trails[1];
        look.Dressing.Holding(Pickups.Hoisted(Teams.Blue, rules, wingtip), Pickups.Hoisted(Teams.Red, rules, wingtip));
        return ship.With(new NetworkView(), new Body(), rules, new NetScript(), SpaceRig.ChaseCamera(wingtip.X * 2f));
    }

    /// <summary>A glow in every nozzle, and streaks that the main pair throws past the camera.</summary>
    private static SceneObject Jets(ShipModel model, Color exhaust)
    {
        // Each paint has its own Jet, in the order of model.Paints, and each starts inactive.
        var jets = new SceneObject("Jet") { Active = false };
        foreach ((int index, Nozzle nozzle) in model.Nozzles.Index())
        {
            // The half turn reverses the mouth's direction, and with it the cone of the streaks.
            // The glow is four radii wide, twice the nozzle's own width.
            SceneObject mouth = new SceneObject("Mouth", jets).At(nozzle.Position).Turned(0f, 180f).With(
                new SpriteVisual { Material = Halo, Color = exhaust * 0.85f, Size = new(nozzle.Radius * 4f), Lift = 0.5f });
            if (index < 2) mouth.With(Streaks(nozzle, exhaust), new AAAJetController { left_jet = index == 0 });
        }

        return jets;
    }

    private static Particles Streaks(Nozzle nozzle, Color exhaust) => new()
    {
        Material = Soft, IsLocal = true, Loops = true, Rate = 30f, Capacity = 32, Shape = EmitterShape.Cone, ConeAngle = 3f,
        Radius = nozzle.Radius * 0.7f, Speed = (14f, 22f), Size = (0.12f, 0.24f), Stretch = 0.1f, Colors = exhaust * 1.6f,
    };
}
