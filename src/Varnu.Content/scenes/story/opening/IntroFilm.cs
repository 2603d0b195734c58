using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>The intro as it is seen: a moving camera, a wide frame, captions, subtitles and music.</summary>
internal sealed partial class IntroFilm : Behaviour
{
    private const float BarHeight = 84f;
    private const float Lens = 42f;

    private static readonly Sprite CaptionGround =
        new(Painter.Shade("caption ground", 1, 64, at => Color.Black.WithAlpha(0.72f * Maths.Ease(1f, 0.15f, at.Y))));

    private readonly SpaceRig rig;
    private readonly Demo demo;
    private readonly UiGroup hud;
    private readonly UiText subtitle;
    private readonly SceneObject frame;
    private readonly SoundSource music = new(Music.Menu);
    private readonly float flightLens;
    private readonly SceneObject?[] extras;

    /// <summary>Films the pictures in which the camera rides behind the player's ship.</summary>
    private readonly Game.Follower trailer;

    private IntroFilm(SpaceRig rig, SceneObject school)
    {
        this.rig = rig;
        (hud, flightLens) = (rig.Canvas.Add(new UiGroup { Opacity = 0f }), rig.Camera.Get<Camera>().FieldOfView);
        extras = [.. Shots.Select(shot => shot.Extras?.Invoke().Hidden())];

        // Far enough back, and with the lens of flight, to show what the ship flies with.
        trailer = rig.Camera.Add(new Game.Follower { distance = 52f, height = 15f, Enabled = false });

        // The captions part as they drift, so each starts on the side that it is leaving. From a cockpit the film is the view
        // through the canopy, which a wide frame would only black out; there the bars merely shade the words.
        Color bars = Main_menu.headset_on ? Color.Black.WithAlpha(0.45f) : Color.Black;
        frame = Area("Frame",
            Picture("Shade", CaptionGround).Along(Anchor.Bottom, 200f, BarHeight),
            Block("Top", bars).Along(Anchor.Top, BarHeight),
            Block("Bottom", bars).Along(Anchor.Bottom, BarHeight),
            Caption("Caption1").Pin(Anchor.Bottom, 130f, BarHeight + 56f, 900f, 72f).Keep(out UiText first),
            Caption("Caption2").Tinted(Theme.Amber).Pin(Anchor.Bottom, -130f, BarHeight + 16f, 900f, 36f).Keep(out UiText second),
            Label("Subtitle").Font(20f).Aligned(Anchor.Center).Along(Anchor.Bottom, BarHeight).Keep(out subtitle)).Fill();
        SceneObject black = Block("FlashBlack", Color.Black).Fill();
        SceneObject skip = Note("Skip", Main_menu.typ_ovladania == Main_menu.TouchScreen ? Txt.SkipIntroByTouch : Txt.SkipIntro).Aligned(Anchor.Right).Pin(Anchor.TopRight, 32f, 32f, 300f, 20f);
        demo = new Demo
        {
            Democanvas = ScreenCanvas("Democanvas", frame, black, skip)
                .Set<UiCanvas>(canvas => canvas.DrawOrder = 10).Intangible(),
            FlashBlack = black.Get<UiImage>(),
            napis = first,
            napis2 = second,
            start1 = school,
            start5 = extras[2]!,
        };
    }

    // After the chase camera and the space switcher have had their say.
    protected override int UpdateOrder => 1000;

    public static void Build(SpaceRig rig, SceneObject school)
    {
        Demo.Demo_start = 1;
        new SceneObject("FakeShip");
        Pose[] spawns = [.. Shots.Select(shot => shot.Ship), Pose.Origin];
        for (int i = 0; i < spawns.Length; i++)
            new SceneObject($"Demo_spawn{i + 1}").Place(spawns[i].Position, spawns[i].Rotation);

        var film = new IntroFilm(rig, school);
        new SceneObject("Demo").With(film.demo, film.music, film);
    }

    protected override void OnStart()
    {
        if (Main_menu.Setting_music) music.Play();
    }

    protected override void OnLateFrame()
    {
        if (!Demo.IsPlaying)
        {
            HandOver();
            return;
        }

        hud.CatchesPointer = false;
        if (demo.Picture < 0) return;

        for (int i = 0; i < extras.Length; i++) extras[i]?.Active = i == demo.Picture;
        subtitle.Text = Main_menu.Setting_language == Languages.Slovak ? "" : Lang.Text(Txt.IntroSubtitleFirst + demo.Picture);

        // A headset's view must not be moved: there the film is watched from the cockpit.
        Shot shot = Shots[demo.Picture];
        trailer.Enabled = shot.Trails && !Main_menu.headset_on;
        if (Main_menu.headset_on) return;

        rig.Camera.Get<Camera>().FieldOfView = shot.Trails ? flightLens : Lens;
        if (!shot.Trails) Film(shot);
    }

    private static SceneObject Caption(string name) => Title(name).Font(24f).Aligned(Anchor.Bottom);

    private void Film(Shot shot)
    {
        float along = demo.PictureSeconds / shot.Seconds;
        rig.Camera.Position = Vector3.Lerp(shot.From, shot.To, along);
        rig.Camera.Face(Vector3.Lerp(shot.LookFrom, shot.LookTo, along));
        rig.Camera.SkipSmoothing();
    }

    private void HandOver()
    {
        foreach (SceneObject? extra in extras) extra?.Destroy();
        frame.Active = demo.Democanvas.Child("Skip").Active = trailer.Enabled = Enabled = false;
        (hud.Opacity, hud.CatchesPointer, rig.Camera.Get<Camera>().FieldOfView) = (1f, true, flightLens);
        Camera_move.setPosInstant = true;
        music.Stop();
    }
}
