namespace Varnu.Game;

/// <summary>A text that swells, settles, then rises and fades; news of experience zooms in and fades where it is.</summary>
public abstract class FloatingText : Behaviour
{
    private const float GrowSeconds = 1f / 6f;
    private const float SettleSeconds = 1f / 7f;
    private const float HoldSeconds = 0.8f;
    private const float LingerSeconds = 2.8f;
    private const float RiseAcceleration = 60f;
    private const float ZoomScale = 2.5f;
    private const float NewsSize = 1.5f;
    private const float CriticalSize = 2f;

    private static readonly Color LevelUpColour = new(1f, 0.32f, 0.01f);
    private static readonly Color InvulnerableColour = new(0.65f, 0.75f, 0.85f);

    // Numbers keep clear of the hit's own flash, and of the marker with its name.
    private static readonly Vector2 BesideTheMarker = new(78f, 22f);
    private static readonly Vector2 BelowTheMarker = new(0f, -64f);

    private (Color Colour, float Size) plain;
    private float age;

    /// <summary>The words. Changing them starts the swelling again.</summary>
    public string txt = "";

    /// <summary>The point of the world that it tells of.</summary>
    public Vector3 position;

    /// <summary>Its <see cref="TextKind"/>.</summary>
    public byte strelec;

    public bool critical;
    public bool miss;

    protected abstract UiText Label { get; }

    protected Vector2 Offset => strelec switch
    {
        TextKind.Taken or TextKind.LevelUp => Vector2.Zero,
        TextKind.Experience => BelowTheMarker,
        _ => BesideTheMarker,
    };

    private bool IsNews => strelec is TextKind.Experience or TextKind.LevelUp;

    protected override void OnCreate() => plain = (Label.Color, Label.FontSize);

    protected override void OnEnable()
    {
        (Label.Text, age) = (txt, 0f);
        Label.FontSize = plain.Size * (IsNews ? NewsSize : critical ? CriticalSize : 1f);
        Label.Color = miss ? Color.White : strelec switch
        {
            TextKind.Taken => Color.Red,
            TextKind.Invulnerable => InvulnerableColour,
            TextKind.Experience => Color.Cyan,
            TextKind.LevelUp => LevelUpColour,
            _ => critical ? Color.Yellow : plain.Colour,
        };
    }

    protected override void OnLateFrame()
    {
        if (Label.Text != txt) (Label.Text, age) = (txt, 0f);
        age += Clock.Delta;

        float lingered = MathF.Max(age - GrowSeconds - (IsNews ? 0f : SettleSeconds), 0f);
        float grown = Maths.Fraction(0f, GrowSeconds, age), settled = Maths.Fraction(0f, SettleSeconds, age - GrowSeconds);
        Label.Object.Scaled(IsNews ? Maths.Lerp(ZoomScale, 1f, grown) : 1f + grown - settled);
        Label.Opacity = (IsNews ? grown : 1f) * Maths.Fraction(LingerSeconds, HoldSeconds, lingered);
        Place(rise: IsNews ? 0f : RiseAcceleration * lingered * lingered);
        if (lingered > LingerSeconds) Finish();
    }

    /// <summary>Puts it where it belongs in this frame, some canvas units higher.</summary>
    protected abstract void Place(float rise);

    protected virtual void Finish() => Object.Active = false;
}

/// <summary>A pooled floating text on the screen.</summary>
public sealed class SuccesScript2 : FloatingText
{
    /// <summary>Where news of the crew's progress stands, in canvas units from the middle of the screen.</summary>
    private static readonly Vector2 AboveTheAim = new(0f, 160f);

    /// <summary>Room kept between the words and the screen's edge.</summary>
    private const float EdgeRoom = 4f;

    private Vector3? onScreen;
    /// <summary>Half the size of the words, in canvas units, and the words that were measured.</summary>
    private (Vector2 Half, string? Words, float Size) measured;

    protected override UiText Label => field ??= Get<UiText>();

    protected override void OnEnable()
    {
        base.OnEnable();
        onScreen = null;
        Object.SetParent(Stage.Find("Canvas/FloatingTexts") ?? Stage.Find("Canvas"), keepWorldPose: false);
        Place(0f);
    }

    protected override void Place(float rise)
    {
        // What happens to others stays with them; what happens to the player stays in view.
        // News of the crew has a place of its own above the aim circle, where it hides neither the ship nor a target.
        if (strelec == TextKind.LevelUp) onScreen = (Screen.Size / 2f + AboveTheAim * UiCanvas.ScreenScale).WithZ(1f);
        else if (onScreen is null || strelec is TextKind.Dealt or TextKind.Experience) onScreen = Camera.Main?.ToScreen(position);
        if (onScreen is not { } point) return;

        Label.Enabled = point.Z > 0f;
        Object.Position = KeptOnScreen(point.XY + (Offset + Vector2.UnitY * rise) * UiCanvas.ScreenScale).WithZ(0f);
    }

    // A hit near an edge, or a number that rises to the top, keeps its words whole on the screen.
    private Vector2 KeptOnScreen(Vector2 middle)
    {
        if (!ReferenceEquals(measured.Words, Label.Text) || measured.Size != Label.FontSize)
            measured = (new Vector2(Label.PreferredWidth, Label.LineHeight) / 2f, Label.Text, Label.FontSize);

        Vector2 half = measured.Half * UiCanvas.ScreenScale * Object.Scale.X + new Vector2(EdgeRoom);
        return Vector2.Clamp(middle, half, Vector2.Max(Screen.Size - half, half));
    }
}

/// <summary>A pooled floating text in the world, for a headset. Its words are on the child "VyskakovaciText2".</summary>
public sealed class SuccesScript3 : FloatingText
{
    /// <summary>Its scale at a distance of one unit.</summary>
    public float normalScale = 0.001f;

    protected override UiText Label => field ??= Object.Child("VyskakovaciText2").Get<UiText>();

    protected override void Place(float rise)
    {
        // Damage to the own ship would be out of sight from its cockpit, so it has a place on the dashboard.
        Object.Position = strelec == TextKind.Taken && Stage.Find("lokaldmg") is { } dashboard ? dashboard.Position : position;
        Label.Object.LocalPosition = (Offset + Vector2.UnitY * rise).WithZ(0f);
        if (Camera.Main is not { } camera) return;

        PlayerView.KeepApparentSize(Object, camera, normalScale);
        Object.Rotation = camera.Object.Rotation;
    }
}

/// <summary>The pop-up with a device's outcome. Whoever makes it writes its words and colour into its text.</summary>
public sealed class SuccesScript : FloatingText
{
    private Vector3 start;

    protected override UiText Label => field ??= Get<UiText>();

    protected override void OnStart()
    {
        Object.SetParent(Stage.Find("Menu_Multak_Canvas") ?? Stage.Find("Canvas"), keepWorldPose: false);
        (txt, start) = (Label.Text, Main.succes_position);
        Place(0f);
    }

    protected override void Place(float rise) => Object.LocalPosition = start + Vector3.Up * rise;

    protected override void Finish() => Object.Destroy();
}
