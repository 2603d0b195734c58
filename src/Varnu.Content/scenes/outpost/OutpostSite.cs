/*
 * Puts the outpost's meshes into the scene with materials, colliders, tags and layers, and
 * surrounds them with sky, planets and asteroids. The constructor makes the buildable parts first,
 * switches them off, and then hangs all but the guard bot under Root, beside the rock, the shrine,
 * the artefact and the boulders. OutpostScene hands the parts on to BaseScript. Root is lowered by
 * the artefact's height, so positions outside Root are measured from the artefact and not from the
 * ground.
 */
namespace Varnu.Content;

/// <summary>The rock with its artefact at the origin, and every part that can be built on it, inactive.</summary>
internal sealed class OutpostSite
{
    private const float ArtefactHeight = 52f;
    private const float DomeRadius = 92f;

    /// <summary>
    /// The backdrop and both planets take this one sky, so their light comes from the same side.
    /// </summary>
    private static readonly Skyscape Sky = Skies.Violet with { ToSun = new Vector3(0.55f, 0.62f, -0.45f) };
    private static readonly Color Gold = Color.Hex(0xFFC040);
    private static readonly Color Shimmer = Color.Hex(0x50C8FF);
    private static readonly Color Warning = Color.Hex(0xFF5038);
    private static readonly Material Glare = new(Shading.Additive);
    private static readonly Mesh Globe = MeshBuilder.Make("dome", b => b.Smooth().Sphere(1f, 48));

    public OutpostSite()
    {
        Stages =
        [
            Solid(Stations.Solid("Base1", OutpostModels.FirstStage)),
            Solid(Stations.Solid("Base2", OutpostModels.SecondStage))
                .Holding(Beacon.Create(Warning, 30f).At(OutpostModels.TowerTop)),
        ];
        // A place seen from the middle is also a direction, so each turret looks outwards. The
        // order of TurretPlaces is kept: 0 to 3 are the inner turrets, 4 to 7 the outer ones.
        GuardTurrets = [.. OutpostModels.TurretPlaces.Select(place => Turrets.Guard(new Pose(place, Quaternion.Facing(place))))];
        Dome = Bubble();
        // The bot is not held by Root, so its height of 60 counts from the artefact, which makes
        // 112 above the ground, over the landing pad.
        GuardBot = Bots.Guard().At(0f, 60f, -172f).Turned(0f, 200f).Scaled(1.8f);

        SceneObject[] parts = [.. Stages, .. GuardTurrets, Dome];
        foreach (SceneObject part in parts.Append(GuardBot)) part.With(new BaseGetScript()).Active = false;

        Root = new SceneObject("Site").At(0f, -ArtefactHeight, 0f)
            .Holding([Rock(), Solid(Stations.Solid("Shrine", OutpostModels.Shrine)), Artefact(), .. Crags(), .. parts]);
        Surroundings();
    }

    /// <summary>Stands on the rock's flat top.</summary>
    public SceneObject Root { get; }
    public SceneObject[] Stages { get; }
    public SceneObject[] GuardTurrets { get; }
    public SceneObject Dome { get; }
    public SceneObject GuardBot { get; }

    /// <summary>
    /// Marks the given object itself and returns it, so that calls can be chained.
    /// </summary>
    private static SceneObject Solid(SceneObject thing)
    {
        (thing.Tag, thing.Layer) = (Tags.Station, Layers.Scenery);
        return thing;
    }

    private static SceneObject Rock() => Solid(new SceneObject("Rock")
        .With(new MeshVisual { Mesh = OutpostModels.Rock, Material = Asteroids.Stone })
        .With(new MeshCollider(OutpostModels.RockHull)));

    /// <summary>Boulders along the rim, behind which a raider can hide.</summary>
    private static IEnumerable<SceneObject> Crags() => Enumerable.Range(0, 16).Select(i =>
    {
        // Four groups of four sit on the diagonals, at -19.5, -6.5, 6.5 and 19.5 degrees from
        // each. Boulder 5 is in group 1 and comes to 135 - 6.5 = 128.5 degrees. The sectors
        // between the groups, where the outer turrets stand, stay open.
        Vector2 place = Outlines.Toward(45f + 90f * (i / 4) + 13f * (i % 4 - 1.5f)) * (325f + 30f * Noise.Cell(i, 1));
        float radius = 16f + 34f * Noise.Cell(i, 2);
        // The middle lies a tenth of the radius under the ground, so no gap shows beneath a
        // boulder.
        return Solid(Asteroids.Rock(i, radius).At(place.X, -0.1f * radius, place.Y).Turned(70f * i, 40f * i));
    });

    /// <summary>
    /// The field is not under Root, so its clearings are in world coordinates. The large one, 860
    /// around the artefact, holds the owner's view at about 694; the small one holds the raid's
    /// start, some 133 from its middle. Their middles are 1046 apart and their radii add up to
    /// 1120, so they overlap and the way in is not closed by rocks.
    /// </summary>
    private static void Surroundings()
    {
        Sky.Raise();
        Planets.Ice.Build(11000f, Sky).At(15000f, -2000f, 36000f);
        Planets.Moon.Build(2600f, Sky).At(-30000f, -3000f, -14000f);

        // The raider's way in stays clear, and so does the circle on which the owner's camera moves.
        SceneObject field = new AsteroidField(Seed: 6, Count: 150, new Vector3(2100f, 520f, 2100f))
        {
            Materials = [Asteroids.Stone, Asteroids.Basalt],
            Clearings = [(Vector3.Zero, 860f), (new Vector3(160f, 170f, -1020f), 260f)],
        }.Build();
        // Solid reaches one object at a time, so the rocks are marked singly and not through the
        // field.
        foreach (SceneObject rock in field.Children) Solid(rock);
    }

    private static SceneObject Artefact()
    {
        // Kept in a variable because the follower below writes the name to its gui_sn; while that
        // is null, the assignment is skipped.
        var marker = new AddMarker { ship_type = MarkerType.Place };
        // This height cancels Root's shift and brings the artefact to the world's origin. The
        // trigger's radius of 20 matches the halo's.
        return new SceneObject("Artefact") { Tag = Tags.Artefact, Layer = Layers.Objective }.At(0f, ArtefactHeight, 0f)
            .Holding(
                Effects.Effect("Crystal")
                    .With(new MeshVisual { Mesh = OutpostModels.Crystal }, new Spinner(new Vector3(0f, 40f, 0f))),
                Effects.Effect("Halo").Turned(24f, 0f)
                    .With(new MeshVisual { Mesh = OutpostModels.Halo }, new Spinner(new Vector3(31f, 0f, -47f))))
            .With(
                new SphereCollider(20f) { IsTrigger = true },
                new SpriteVisual { Material = Glare, Color = Gold * 0.7f, Size = new Vector2(90f) },
                new Light { Color = Gold, Intensity = 1.6f, Range = 170f },
                marker,
                new Follower(() => marker.gui_sn?.namex = Lang.Text(Txt.RaidArtefact)));
    }

    private static SceneObject Bubble()
    {
        var skin = new Material(Shading.Additive)
        {
            Texture = EffectArt.Honeycomb, TextureScale = new Vector2(7f, 5f), Color = Shimmer * 0.8f, EdgeFade = 0.7f,
        };
        SceneObject dome = Effects.ShieldBubble(new Vector3(DomeRadius), Shimmer).At(0f, 14f, 0f);
        (dome.Name, dome.Tag, dome.Layer) = ("Dome", Tags.Dome, Layers.Dome);
        // The collider, the globes and the offset of 0.8 count in dome radii, so the size of 92
        // has to come from the bubble's own scale. The honeycomb turns, while the sheen is a still
        // copy of its material without the texture.
        return dome.With(new SphereCollider(1f)).Holding(
            Effects.Effect("Cells").With(new MeshVisual { Mesh = Globe, Material = skin }, new Spinner(new Vector3(0f, 5f, 0f))),
            Effects.Effect("Sheen").With(new MeshVisual { Mesh = Globe, Material = skin with { Texture = null, EdgeFade = 2f } }),
            new SceneObject("Kupola") { Tag = Tags.Dome }.At(0f, 0.8f, 0f).With(new KupolaScript()));
    }
}
