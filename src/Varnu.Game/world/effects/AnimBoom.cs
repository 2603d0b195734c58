namespace Varnu.Game;

/// <summary>A pooled explosion that runs through the cells of a picture, with a dying flash, a light and a bang.</summary>
public sealed class AnimBoom : Behaviour
{
    private const float SameMoment = 0.001f;

    private SceneObject? flash;
    private Particles[] debris = [];
    private float fullIntensity;
    private double startedAt;
    private bool isPrepared;

    public int colCount = 6;
    public int rowCount = 3;

    /// <summary>The row of the first cell, from the top.</summary>
    public int rowNumber;

    /// <summary>The column of the first cell.</summary>
    public int colNumber;

    public int totalCells = 18;
    public int fps = 18;
    public bool loopAnim;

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
        ShowCell(0);
        if (!blaster) return;

        Shine(fullIntensity);
        if (Main_menu.Setting_sounds) Get<SoundSource>().Play();
    }

    protected override void OnFrame()
    {
        float age = (float)(Clock.Exact - startedAt);
        int cell = (int)(age * fps);
        ShowCell(loopAnim ? cell % totalCells : Math.Min(cell, totalCells - 1));
        if (!blaster) return;

        Shine(fullIntensity * MathF.Max(1f - age, 0f));
        if (!loopAnim && cell >= totalCells - 1 && !Get<SoundSource>().IsPlaying && !AudioBlast.AnyAlive(debris))
            Object.Active = false;
    }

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

    private void ShowCell(int cell)
    {
        Material material = Get<Visual>().OwnMaterial;
        material.TextureScale = new Vector2(1f / colCount, 1f / rowCount);
        material.TextureOffset =
            material.TextureScale * new Vector2(colNumber + cell % colCount, rowCount - 1 - rowNumber - cell / colCount);
    }

    private void Shine(float intensity)
    {
        Light light = Get<Light>();
        (light.Intensity, light.Enabled) = (intensity, intensity > 0f);
        flash?.Scaled(intensity / z);
    }
}
