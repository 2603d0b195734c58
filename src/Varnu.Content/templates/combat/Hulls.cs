/*
 * Builds a ship's scene object from its model, either as a painted hull for show or as a hull
 * dressed for combat. Both start from the same textured hull and emblems; the fighting one adds a
 * collider, weapon mounts, flames, trails and a shield, and hands references to these to a
 * ShipLook, through which other code reaches them. Positions in the model's lists carry meaning:
 * the first two nozzles are the main engines, and guns and launchers come left before right.
 */
namespace Varnu.Content;

/// <summary>Makes scene objects of ship models, for the hangar's pad and for a fight.</summary>
public static class Hulls
{
    public static readonly Color ShieldColour = Color.Hex(0x48B4FF);

    private static readonly Material Emblem = new(Shading.Transparent) { Texture = Icons.EmblemAtlas };
    private static readonly Material Sheath = Flames.Material(Color.White) with { Shading = Shading.Transparent };
    private static readonly Material Wake = new(Shading.Transparent) { Color = Color.White.WithAlpha(0.7f) };
    /// <summary>
    /// EffectArt.Band paints a new texture on each call, so the bands are kept by colour and shared
    /// between ships. Two trails with four paints ask eight times but paint four bands at most.
    /// </summary>
    private static readonly Dictionary<Color, Texture> TrailBands = [];

    /// <summary>The hull with its emblems, engines off. <see cref="Detail_setting.texturenum"/> picks the skin.</summary>
    public static SceneObject Painted(ShipModel model) => Hull(model).Holding(Signs(model));

    /// <summary>A ship that can fight, with a <see cref="ShipLook"/> to work it by. It lacks only a pilot.</summary>
    public static SceneObject Fighting(ShipModel model, int skin = 0)
    {
        SceneObject ship = Hull(model);
        // Select passes each nozzle's index to Flame as well, and that index decides which flames
        // become main engines.
        SceneObject[] flames = [.. model.Nozzles.Select(Flame)];
        SceneObject[] trails = [.. model.Trails.Select((tip, i) => Trail(model, tip, i))];
        SceneObject shield = Effects.ShieldBubble(model.ShieldRadii, ShieldColour);
        (ship.Tag, ship.Layer) = (Tags.Ship, Layers.Friendly);
        ship.Add(new BoxCollider(model.ColliderSize));

        // The initialiser runs before Add, so the look is attached with its parts in place, and
        // Skin is set only afterwards. Glows takes the Visual of each child of a flame, so a child
        // added in Flame ends up there too. Guns and Launchers need two entries each, or the
        // indexing throws.
        ship.Add(new ShipLook
        {
            Dressing = new SceneObject("Dressing", ship).Holding([Signs(model), shield, .. flames, .. trails]),
            Flames = flames,
            Glows = [.. flames.SelectMany(flame => flame.Children.ToArray()).Select(glow => glow.Get<Visual>())],
            Exhausts = [.. model.Paints.Select(paint => paint.Exhaust * 1.35f)],
            Trails = trails,
            ShieldObject = shield,
            leftweapon1 = new SceneObject("LP1_", ship).At(model.Guns[0]),
            rightweapon1 = new SceneObject("RP1_", ship).At(model.Guns[1]),
            leftweapon2 = new SceneObject("LP2_", ship).At(model.Launchers[0]),
            rightweapon2 = new SceneObject("RP2_", ship).At(model.Launchers[1]),
            midleweapon = new SceneObject("Laser_stred", ship).At(model.Nose),
            audioHum = ship.Add(new SoundSource(Sounds.Hum) { Range = Earshot.Engine }),
            zablesk = Effects.MuzzleFlash,
            Size = model.ColliderSize,
        }).Skin = skin;
        return ship;
    }

    private static SceneObject Hull(ShipModel model) =>
        model.Parked().With(new Detail_setting { usetexture = true, tex = model.Skins });

    private static SceneObject Signs(ShipModel model) => new SceneObject("Signs").Holding(model.Emblems.Select((plate, i) =>
        new SceneObject($"sign{i + 1}") { LocalRotation = plate.Pose.Rotation }.At(plate.Pose.Position).Scaled(plate.Size)
            .With(new MeshVisual { Mesh = ShipModel.EmblemMesh, Material = Emblem }, new AutoChangeSign())));

    private static SceneObject Flame(Nozzle nozzle, int index)
    {
        SceneObject flame = Flames.At(nozzle, Color.White, nozzle.Radius * 9f, $"diza{index + 1}").With(new DizaChangeScript());
        // Nozzles from the third on get a plain flame, without a glow or a diza.
        if (index >= 2) return flame;

        return flame
            .With(new diza { Diza_num = index == 0 ? FlameKind.MainLeft : FlameKind.MainRight, Ship_num = 0 })
            .Holding(new SceneObject("Glow") { Scale = new Vector3(1.1f, 1.1f, 1.1f) }
                .With(new MeshVisual { Mesh = Flames.Mesh, Material = Sheath }));
    }

    /// <summary>
    /// The bands follow the order of model.Paints, as ShipLook.Exhausts does, so one paint index
    /// fits both.
    /// </summary>
    private static SceneObject Trail(ShipModel model, Vector3 tip, int index) =>
        new SceneObject($"trailik{index + 1}").At(tip).With(
            new TrailVisual { Material = Wake, Lifetime = 1.8f, StartWidth = 1.2f, EndWidth = 2.6f },
            new TrailChangeScript { tex = [.. model.Paints.Select(paint => BandOf(paint.Exhaust))] });

    private static Texture BandOf(Color colour) =>
        TrailBands.GetValueOrDefault(colour) ?? (TrailBands[colour] = EffectArt.Band(colour));
}
