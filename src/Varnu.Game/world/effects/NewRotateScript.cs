namespace Varnu.Game;

/// <summary>Spins its object, and can make its colour pulse toward white.</summary>
public sealed class NewRotateScript : Behaviour
{
    private const float HalfPulsesPerSecond = 4f;

    /// <summary>Degrees a second about each chosen axis.</summary>
    public float RotateSpeed = 30f;
    public bool rotatex;
    public bool rotatey = true;
    public bool rotatez;
    /// <summary>It is spinning.</summary>
    public bool aktive = true;
    /// <summary>Its colour pulses.</summary>
    public bool pulze;

    private Color own;
    private float phase;

    protected override void OnStart()
    {
        if (pulze) own = Get<Visual>().Material.Color;
    }

    protected override void OnFrame()
    {
        float turn = RotateSpeed * Clock.Delta;
        if (aktive) Object.Turn(rotatex ? turn : 0f, rotatey ? turn : 0f, rotatez ? turn : 0f);
        if (!pulze) return;

        phase = Maths.Wrap(phase + HalfPulsesPerSecond * Clock.Delta, 2f);
        Get<Visual>().OwnMaterial.Color = Maths.Lerp(Color.White, own, MathF.Abs(phase - 1f));
    }
}
