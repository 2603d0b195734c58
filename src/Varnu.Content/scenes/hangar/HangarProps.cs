/*
 * Makes the bay's egg and its fireworks, leaving it to the caller to place the egg and to set off
 * the fireworks. The fireworks start inactive; making them active runs the bursts, and Passing
 * switches them off again so that they can be used anew.
 */
namespace Varnu.Content;

/// <summary>The small things in the bay that do something.</summary>
internal static class HangarProps
{
    /// <summary>
    /// Must outlast the bursts: the fifth shell goes off at 1 second and its sparks live up to 1.9,
    /// which makes 2.9.
    /// </summary>
    private const float FireworkSeconds = 3.5f;

    private static readonly Mesh EggMesh = MeshBuilder.Make("egg", b => b.Colored(Theme.Amber).Smooth().Sphere(0.7f));
    private static readonly Material Spark = new(Shading.Additive) { Color = Color.White * 2f };

    private static readonly (Vector3 Place, Color Colour)[] Shells =
    [
        (new(-10f, 14f, 6f), Theme.Amber), (new(12f, 15f, 2f), Theme.Cyan), (new(2f, 17f, 12f), Theme.Good),
        (new(-4f, 12f, 18f), Theme.Cyan), (new(18f, 12f, 14f), Theme.Amber),
    ];

    /// <summary>
    /// The collider's radius of 1.2 exceeds the mesh's 0.7, so the egg is easier to hit than it
    /// looks.
    /// </summary>
    public static SceneObject Egg() => new SceneObject("Egg") { Scale = new Vector3(1f, 1.3f, 1f) }.With(
        new MeshVisual { Mesh = EggMesh, Material = StationParts.Plating },
        new SphereCollider(1.2f), new SoundSource(Sounds.Success), new Eggs { egg_sign = true });

    /// <summary>Bursts over the ship each time it is made active.</summary>
    public static SceneObject Fireworks() => new SceneObject("Fireworks") { Active = false }.With(new Passing(FireworkSeconds))
        .Holding(Shells.Select((shell, i) => new SceneObject("Shell").At(shell.Place).With(new Particles
        {
            Material = Spark, Colors = shell.Colour, Duration = 1.5f, Bursts = [new Burst(110, 0.25f * i)],
            Lifetime = (1.1f, 1.9f), Speed = (8f, 14f), Size = (0.18f, 0.34f), Drag = 1.8f, Stretch = 0.1f,
            Acceleration = new Vector3(0f, -2.5f, 0f),
        })));

    private sealed class Passing(float seconds) : Behaviour
    {
        private float age;

        /// <summary>
        /// Without this reset a second showing would end on its first frame.
        /// </summary>
        protected override void OnEnable() => age = 0f;

        protected override void OnFrame() => Object.Active = (age += Clock.Delta) < seconds;
    }
}
