namespace Varnu.Content;

/// <summary>Sizes a burst by its distance: a far hit must still be seen, and one on the own hull must not blind.</summary>
public sealed class Legible : Behaviour
{
    private const float TrueSizeAt = 220f;
    private const float Smallest = 0.7f;
    private const float Largest = 4f;

    private Particles[] emitters = [];
    private float factor = 1f;

    protected override void OnCreate() => emitters = Object.GetAll<Particles>();

    protected override void OnEnable()
    {
        if (Camera.Main is not { } camera) return;

        float wanted = Math.Clamp(Object.DistanceTo(camera.Object) / TrueSizeAt, Smallest, Largest);
        foreach (Particles emitter in emitters) emitter.Size *= wanted / factor;
        Object.Scaled(factor = wanted);
    }
}
