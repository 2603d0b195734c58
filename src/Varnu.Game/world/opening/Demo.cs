namespace Varnu.Game;

/// <summary>
/// The story's intro. Each odd step fades to black and cuts to the next picture; the even step after it fades in and holds it.
/// </summary>
public sealed class Demo : Behaviour
{
    /// <summary>The values of <see cref="Demo_start"/> that are not steps.</summary>
    public const int Off = 0, Waiting = 1000;

    private const int LastCut = 13;
    private const float BlackSeconds = 1f;
    /// <summary>Canvas units a second.</summary>
    private const float CaptionDrift = 20f;

    private static readonly Shot[] Shots =
    [
        new(5, 10f, null, "V roku 2287 zachytila stanica Zuvazav Uvov \n signál mimozemského pôvodu. "),
        new(10, 8f, null, "Zdrojom signálu bola terestrická planéta Wolf 1061c \n obiehajúca červený trpaslík.",
            "Planéta dostala nové meno. Hope."),
        new(1, 10f, null, "Napriek tomu ze signál sa po 12 dňoch odmlčal, \n ľudia postavili a vyslali generačnú loď."),
        new(2, 10f, SpeedStep.Full,
            "Preslo dalších 200 rokov než sa loď vrátila a priniesla správy \n o opustenej planéte a množstvo artefaktov.",
            "Od tych cias stojí na orbite Venuše, kde ich skúmajú vedci."),
        new(3, 8f, SpeedStep.Cruise, "Vďaka tímto novým technológiam ľudia rýchlo ovládli \n slnečnú sústavu.",
            "Začali Dni Slávy ľudstva."),
        new(1, 5f, SpeedStep.Cruise, "Všetko vyzeralo perfektne, až kým vedci nezistili....",
            "...prečo mimozemštania svoju planétu opustili."),
        new(0, 10f, SpeedStep.Stop),
    ];

    /// <summary>The step from 1 to 14, <see cref="Off"/> or <see cref="Waiting"/>. Setting it to 1 starts the intro.</summary>
    public static int Demo_start;

    public required SceneObject Democanvas;
    /// <summary>The image that blacks the screen out.</summary>
    public required UiImage FlashBlack;
    /// <summary>The first caption.</summary>
    public required UiText napis;
    /// <summary>The second caption.</summary>
    public required UiText napis2;
    /// <summary>Shown with the last picture: the flight school.</summary>
    public required SceneObject start1;
    /// <summary>Shown with the third picture: the generation ship setting out.</summary>
    public required SceneObject start5;

    /// <summary>How far the step's fade has come, 0 to 1.</summary>
    private float i;
    /// <summary>How far the captions have drifted.</summary>
    private float j;
    /// <summary>Where the captions start from.</summary>
    private Vector2 napis_pos, napis_pos2;
    /// <summary>The canvas has been shown.</summary>
    private bool aktive;
    private bool skipped;

    /// <summary>The intro has the ship, the camera and the screen. It gives them back at its last cut.</summary>
    public static bool IsPlaying { get; private set; }

    /// <summary>The picture on the screen, from 0; -1 before the first.</summary>
    public int Picture { get; private set; } = -1;

    public float PictureSeconds => j / CaptionDrift;

    // The cancel key is answered here before it could open the exit panel.
    protected override int UpdateOrder => -100;

    private float FadeSeconds => skipped && Demo_start == LastCut ? 0.4f : Demo_start is 1 || Demo_start % 2 == 0 ? 1f : 2f;

    protected override void OnCreate() => IsPlaying = Demo_start != Off;

    protected override void OnDestroy() => (Demo_start, IsPlaying) = (Off, false);

    protected override void OnFrame()
    {
        if (Demo_start == Off) return;

        if (!aktive) Begin();
        if (IsPlaying && (Input.WasPressed(Inputs.Cancel) || IsTappedAway())) Skip();
        DriftCaptions();
        if (Demo_start != Waiting) Fade();
    }

    private void Begin()
    {
        aktive = IsPlaying = Democanvas.Active = FlashBlack.Object.Active = true;
        (napis_pos, napis_pos2) = (napis.Rect.AnchoredPosition, napis2.Rect.AnchoredPosition);
        if (!Main.main_ship.Exists()) Main.main_ship = Stage.Require("FakeShip");
    }

    // A touch screen has no Esc: there a tap anywhere skips the film.
    private static bool IsTappedAway() =>
        Main_menu.typ_ovladania == Main_menu.TouchScreen && Input.WasPressed(Key.MouseLeft);

    private void Skip()
    {
        WinManager.CancelAnsweredAt = Clock.Frame;
        CancelDeferred();
        (skipped, Demo_start, i) = (true, LastCut, FlashBlack.Opacity);
    }

    private void DriftCaptions()
    {
        j += CaptionDrift * Clock.Delta;
        napis.Rect.AnchoredPosition = napis_pos - j * Vector2.UnitX;
        napis2.Rect.AnchoredPosition = napis_pos2 + j * Vector2.UnitX;
    }

    private void Fade()
    {
        int step = Demo_start, picture = (step - 1) / 2;
        bool toBlack = step % 2 == 1;
        i += Clock.Delta / FadeSeconds;

        // A scene that opens with the intro starts black, and must not flash up only to fade out again.
        FlashBlack.Opacity = toBlack ? MathF.Max(FlashBlack.Opacity, Maths.Saturate(i)) : Maths.Saturate(1f - i);
        if (!toBlack && Shots[picture].Speed is { } speed) Camera_move.setSpeed = speed;
        if (i < 1f) return;

        if (toBlack) CutTo(picture);
        (i, Demo_start) = (0f, Waiting);

        // Enemies go without markers for as long as the intro counts as running, so it has to end.
        After(toBlack ? BlackSeconds : Shots[picture].Seconds, () => Demo_start = step > LastCut ? Off : step + 1);
    }

    private void CutTo(int picture)
    {
        Shot shot = Shots[picture];
        var switcher = Stage.Require<Change_space>("button_long_jump");
        (switcher._type, switcher.jumpspawn) = (shot.Space, Stage.Require($"Demo_spawn{picture + 1}"));
        switcher.Change = Change_space.Switching;
        (Picture, j, napis.Text, napis2.Text) = (picture, 0f, shot.First, shot.Second);
        start5.Active = picture == 2;
        Camera_move.Speed = 0f;
        if (picture < Shots.Length - 1) return;

        (Camera_move.setSpeed, start1.Active, IsPlaying) = (SpeedStep.Stop, true, false);
    }

    /// <summary>A picture: its space, how long it is held, the speed at which the ship crosses it, and its captions.</summary>
    private sealed record Shot(int Space, float Seconds, int? Speed, string First = "", string Second = "");
}
