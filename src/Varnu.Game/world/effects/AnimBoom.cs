namespace Varnu.Game;

/// <summary>A pooled explosion that runs through the cells of a picture, with a dying flash, a light and a bang.</summary>
public sealed class AnimBoom : SheetAnimator
{
    private const float SameMoment = 0.001f;

    private SceneObject? flash;
    private Particles[] debris = [];
    private float fullIntensity;
    private double startedAt;
    private bool isPrepared;

    public AnimBoom() => (colCount, rowCount) = (6, 3);

    /// <summary>It has light and sound, and switches itself off when it is over.</summary>
    public bool blaster;

    /// <summary>The range that its scale is drawn from.</summary>
    public Vector2 size = new(6f, 18f);

    /// <summary>The flash's scale is the light's intensity over this.</summary>
    public float z = 1f;

    /// <summary>Its kind. Of two of a kind that go off in the same moment, only the first is shown.</summary>
    public int numboom;

    protected override void OnEnable()
    {
        if (Clock.Now - Main.bumtime[numboom] < SameMoment)
        {
            Object.Active = false;
            return;
        }

        (Main.bumtime[numboom], startedAt) = (Clock.Now, Clock.Exact);
        if (!isPrepared) Prepare();
        StartAnim();
        Step();
        if (!blaster) return;

        Shine(fullIntensity);
        if (Main_menu.Setting_sounds) Get<SoundSource>().Play();
    }

    protected override void OnFrame()
    {
        if (playAnim) Step();
        if (!blaster) return;

        Shine(fullIntensity * MathF.Max(1f - (float)(Clock.Exact - startedAt), 0f));
        if (!playAnim && !Get<SoundSource>().IsPlaying && !AudioBlast.AnyAlive(debris)) Object.Active = false;
    }

    // It stays on its last cell until the bang and the debris are over too.
    protected override void End() { }

    private void Prepare()
    {
        isPrepared = true;
        float scale = Dice.Between(size.X, size.Y);
        Object.Scale = Object.Scale with { X = scale, Y = scale };
        flash = Object.FindChild("Zablesk");
        debris = [.. Object.GetAllBelow<Particles>()];
        fullIntensity = TryGet<Light>()?.Intensity ?? 0f;
        TryGet<SoundSource>()?.Pitch = Dice.Between(1f, 1.5f);
    }

    private void Shine(float intensity)
    {
        Light light = Get<Light>();
        (light.Intensity, light.Enabled) = (intensity, intensity > 0f);
        flash?.Scaled(intensity / z);
    }
}
