namespace Varnu.Content;

/// <summary>A warning light that flashes and fades.</summary>
public sealed class Beacon : Behaviour
{
    private const float Period = 1.8f;
    private const float Dimmest = 0.3f;

    private static readonly Material Glare = new(Shading.Additive) { Color = Color.White * 2f };

    private SpriteVisual lamp = null!;
    private float phase;

    /// <param name="phase">How far it runs ahead of the others, 0 to 1.</param>
    public static SceneObject Create(Color color, float size, float phase = 0f)
    {
        var lamp = new SpriteVisual { Material = Glare, Color = color, Size = new Vector2(size), Lift = size / 3f };
        return new SceneObject("Beacon").With(lamp, new Beacon { lamp = lamp, phase = phase });
    }

    /// <summary>A white light that is dark but for a sharp flash.</summary>
    public static SceneObject Strobe(float size, float delay = 0f) => new SceneObject("Strobe").With(
        new SpriteVisual { Material = Glare, Lift = size / 3f },
        new Blikac { Size = size, Start_time = delay, Blik_pause = Period });

    /// <summary>A light that draws itself together in steps, to lead a ship in.</summary>
    public static SceneObject Landing(Color color, float size) => new SceneObject("Landing light").Scaled(size)
        .With(new SpriteVisual { Material = Glare, Color = color, Lift = size / 3f }, new Parking_blikac { Speedtime = 3f });

    protected override void OnFrame()
    {
        float left = 1f - Maths.Wrap(Clock.Now / Period + phase, 1f);
        lamp.Color = lamp.Color.WithAlpha(float.Lerp(Dimmest, 1f, left * left * left));
    }
}
