using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>
/// The story: all its spaces in one scene, of which one is shown, and the windows that the player uses in flight.
/// </summary>
public sealed partial class StoryScene
{
    public const int FlightSchool = 0, Earth = Change_space.Earth, Venus = Change_space.Venus, Saturn = 3;
    public const int ListeningPost = 5, Hope = 10;

    private const int SpaceCount = Hope + 1;

    /// <summary>A pilot must see what he may hit on a station's night side too.</summary>
    private const float ShadowLift = 1.6f;

    /// <summary>By space: where a ship appears that continues the story, respawns, or comes by the long jump.</summary>
    private static readonly Pose[] Berths =
    [
        Pose.Origin,
        Facing(new(-160f, 40f, -820f), Vector3.Zero),
        Facing(new(900f, 130f, -1000f), new(0f, 0f, -100f)),
        Facing(new(-300f, 60f, -1500f), Vector3.Zero),
    ];

    private readonly SpaceRig rig = SpaceRig.Build();
    private readonly JumpLists targets = new SceneObject("JumpList").Add<JumpLists>();
    /// <summary>A jump's light: white where the ship is going, bluer toward the edges, so the view is lit and not fogged.</summary>
    private static readonly Sprite JumpGlare = new(Painter.Shade("jump glare", 64, 36, uv =>
    {
        float away = Maths.Saturate(((uv - new Vector2(0.5f)) * new Vector2(2f, 2f)).Length() / 1.3f);
        return Maths.Lerp(Color.White, Color.Hex(0x8CD8FF), away).WithAlpha(1f - 0.3f * away * away);
    }));

    private readonly ScreenFlash flash = Picture("Flash", JumpGlare).Fill().Intangible().Hidden().Add<ScreenFlash>();
    private readonly SceneObject berth = new("Berth");
    private readonly Change_space switcher;
    private readonly StoryStarter starter;

    private StoryScene(int start)
    {
        starter = new SceneObject("_Manager").Add(new StoryStarter(Berths[start]));
        switcher = new SceneObject("button_long_jump").With(new SoundSource(Sounds.JumpCrack)).Add(new Change_space
        {
            obj = new SceneObject?[SpaceCount],
            efekty = new SceneObject?[SpaceCount],
            mat = new Sky?[SpaceCount],
            colx = new Color[SpaceCount],
            sname = [.. Enumerable.Range(Txt.SpaceFlightSchool, SpaceCount)],
            flashobject = flash,
        });
        new SceneObject("LocalSpawns").With(new Spawns { spawnPoint = [berth] });
    }

    private static int Chapter => Main_menu.PD.VAR["CHAPTER"];

    public static void Build()
    {
        StoryStarter.ForgetOtherModes();
        int start = Main_menu.space_type = (byte)Math.Min(StoryStarter.SavedSpace, Saturn);
        var story = new StoryScene(start);
        story.AddScreens();
        story.AddTravel();
        story.AddSpaces();
        Lighting.Sky = story.switcher.mat[start]!;
        story.AddOpening();
    }

    private static Pose Facing(Vector3 place, Vector3 sight) => new(place, Quaternion.Facing(sight - place));

    private void AddTravel()
    {
        SceneObject streaks = new SceneObject("JumpParticle", rig.Camera).At(0f, 0f, 260f).Turned(0f, 180f).Hidden()
            .With(StoryProps.JumpStreaks());
        rig.Controller.Add(new GoToOrbit
        {
            flashobject = flash,
            JumpParticle = streaks.Add<Jump_particle>(),
            audioTresk = rig.Controller.Add(new SoundSource(Sounds.JumpCrack)),
        });
        Main.lootpooler = new SceneObject("LootPooler").Add(new NewObjectPoolerScript(StoryProps.LootCrate) { pooledAmount = 1 });
    }

    /// <summary>Puts a space on stage under its sky, and returns its root.</summary>
    private SceneObject AddSpace(int space, Skyscape sky, params IEnumerable<SceneObject> content)
    {
        bool isShown = space == Main_menu.space_type;
        sky.Raise().With(new Suns { VisibleIn = space }).Get<Light>().Enabled = isShown;
        (Color fill, Color rim) = (Lighting.Fill, Lighting.Rim);
        (switcher.mat[space], switcher.colx[space]) = (sky.Sky, Lighting.Ambient * ShadowLift);
        switcher.efekty[space] = new SceneObject("Tint") { Active = isShown }
            .With(new Follower(() => (Lighting.Fill, Lighting.Rim) = (fill, rim)));

        SceneObject root = switcher.obj[space] = new SceneObject($"Space{space}") { Active = isShown }.Holding(content)
            .Holding(SunCorona.Around(sky, rig.Camera));
        foreach (Collider collider in root.GetAllBelow<Collider>().Where(solid => solid is { IsTrigger: false, Object.Layer: 0 }))
            (collider.Object.Layer, collider.Object.Tag) = (Layers.Scenery, Tags.Station);
        return space < Berths.Length ? root.Holding(Visit.Of(() => Arrive(space))) : root;
    }

    private SceneObject Arrive(int space)
    {
        berth.Place(Berths[space].Position, Berths[space].Rotation);
        Main.space_name = Lang.Text(Txt.SpaceFlightSchool + space);
        Main_menu.SaveAllLocall();
        return new SceneObject("Position").With(new GamePosition { NumberGamePosition = StoryStarter.PositionOf(space) });
    }

    private void LongJump()
    {
        Pose arrival = Berths[Change_space.LongJumpTarget];
        berth.Place(arrival.Position, arrival.Rotation);
        switcher.jumpspawn = berth;
        switcher.OnClick(Ui.Mouse);
    }
}

/// <summary>Holds something that is made anew each time its space is entered, for as long as it is wanted.</summary>
internal sealed class Visit(Func<SceneObject> make, Func<bool>? wanted) : Behaviour
{
    private SceneObject? made;

    public static SceneObject Of(Func<SceneObject> make, Func<bool>? wanted = null) =>
        new SceneObject("Visit").With(new Visit(make, wanted));

    // Nobody flies during the intro, which only passes through.
    protected override void OnFrame()
    {
        if (wanted?.Invoke() == false) OnDisable();
        else if (made is null && Main.IsFlying) made = new Template("Visitors", make).Create(Object);
    }

    protected override void OnDisable()
    {
        made?.Destroy();
        made = null;
    }
}
