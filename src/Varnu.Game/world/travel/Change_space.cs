namespace Varnu.Game;

/// <summary>Shows one of the story's spaces at a time. Its arrays go by the space's number.</summary>
public sealed class Change_space : Behaviour, IOnClick
{
    /// <summary>The values of <see cref="Change"/>.</summary>
    public const int Idle = 0, SlowingDown = 1, Switching = 2, SpeedingUp = 3, Clicked = 4;

    /// <summary>The two ends of the long jump.</summary>
    public const int Earth = 1, Venus = 2;

    private const float FlashSeconds = 0.2f;

    private int shown;

    /// <summary>The roots of the spaces.</summary>
    public required SceneObject?[] obj { get; init; }

    /// <summary>Effects that are shown with a space.</summary>
    public required SceneObject?[] efekty { get; init; }

    /// <summary>The skies.</summary>
    public required Sky?[] mat { get; init; }

    /// <summary>The ambient light.</summary>
    public required Color[] colx { get; init; }

    /// <summary>The text numbers of the names.</summary>
    public required int[] sname { get; init; }

    public required ScreenFlash flashobject { get; init; }

    /// <summary>The banner with the space's name.</summary>
    public SceneObject? namefade { get; set; }

    /// <summary>The space to switch to.</summary>
    public int _type;

    /// <summary>How far a switch has come. Code asks for one by setting <see cref="Switching"/>.</summary>
    public int Change;

    /// <summary>Where the ship is put at a switch, and at later ones.</summary>
    public SceneObject? jumpspawn;

    /// <summary>It switches without flash and without slowing down.</summary>
    public bool instant;

    /// <summary>A long jump is running up, and shakes the view.</summary>
    public static bool jump_play { get; private set; }

    /// <summary>Where the long jump leads from here.</summary>
    public static int LongJumpTarget => Main_menu.space_type switch { Earth => Venus, Venus => Earth, var same => same };

    public void OnClick(UiPointer pointer)
    {
        if (Change == Idle) (Change, _type) = (Clicked, LongJumpTarget);
    }

    protected override void OnStart()
    {
        shown = Main_menu.space_type;
        Lighting.Ambient = colx[shown];
    }

    protected override void OnFrame()
    {
        if (Change == Clicked) RunUp();
        if (Change == SpeedingUp) Camera_move.Speed += Clock.Delta;
        else if (Change == Switching) Switch();
        else if (Change == SlowingDown) SlowDown();
    }

    protected override void OnDestroy() => jump_play = false;

    private void RunUp()
    {
        (jump_play, Change) = (true, SpeedingUp);
        After(Travel.SoundSeconds, () => Travel.Sound(TryGet<SoundSource>()));
        After(Travel.RunUpSeconds, () => (jump_play, Change) = (false, Switching));
    }

    private void Switch()
    {
        if (!instant) flashobject.Play(FlashSeconds, FlashSeconds);
        if (shown != _type) Show(shown, false);
        Log.Line($"Nacitany novy vesmir  .....Old space:{shown} New space:{_type}");

        Main_menu.space_type = (byte)(shown = _type);
        Show(shown, true);
        (Lighting.Ambient, Lighting.Sky) = (colx[shown], mat[shown] ?? Lighting.Sky);
        Main.space_name = Lang.Text(sname[shown]);

        // The banner takes its words when it is shown, and may still be fading with the last space's name.
        namefade?.Active = false;
        if (jumpspawn is not null)
        {
            Log.Line("zmena kamery");
            Travel.PutShip(jumpspawn.Position, jumpspawn.Rotation);
        }

        // A target of the space that was left is out of reach for good.
        if (Main.zamerany_obj is { IsLive: false } lost) Foe.DropLockOn(lost);
        Camera_move.setSpeed = SpeedStep.Stop;
        Change = instant ? Idle : SlowingDown;
    }

    private void SlowDown()
    {
        namefade?.Active = true;
        Camera_move.Speed = MathF.Max(Camera_move.Speed - Clock.Delta, 0f);
        if (Camera_move.Speed == 0f) Change = Idle;
    }

    private void Show(int space, bool visible)
    {
        obj[space]?.Active = visible;
        efekty[space]?.Active = visible;
    }
}

/// <summary>The banner with a space's name. It fades from the moment that it is shown.</summary>
public sealed class SpaceNameFade : Behaviour
{
    private const float FadeSeconds = 5f;

    private float left;

    /// <summary>It neither changes nor fades.</summary>
    public bool zonetype { get; init; }

    /// <summary>It keeps its own words.</summary>
    public bool basefade { get; init; }

    protected override void OnEnable()
    {
        left = FadeSeconds;
        if (!zonetype && !basefade) (Get<UiText>().Text, Get<UiText>().Opacity) = (Main.space_name ?? "", 1f);
    }

    protected override void OnFrame()
    {
        if (zonetype) return;

        left -= Clock.Delta;
        Get<UiText>().Opacity = Maths.Saturate(left / FadeSeconds);
        Object.Active = left > 0f;
    }
}
