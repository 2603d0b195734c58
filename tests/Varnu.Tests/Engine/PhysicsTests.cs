/*
 * Checks ray and overlap queries, sliding contacts and triggers with simple shapes whose results
 * can be worked out by hand. UnitShape gives colliders that reach one unit toward the origin, so
 * scaling one moves its near face by a known amount. Pilot pushes its object forward, in physics
 * steps or in frames, and notes the contacts and triggers it feels.
 */
namespace Varnu.Tests.Engine;

public class PhysicsTests
{
    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void Rays_and_overlaps_find_a_scaled_collider_where_it_stands_now(string shape) => Fresh.Run(() =>
    {
        SceneObject thing = new SceneObject("Thing") { Layer = 9 }.With(UnitShape(shape)).Scaled(10f);
        // Moved after the collider was added and with no frame before the queries, so they must
        // use the present place. The near face lies at 110 - 10 = 100.
        thing.At(3000f, 0f, 110f);
        var ray = new Ray(new Vector3(3000f, 0f, 0f), Vector3.Forward);

        Assert.True(Physics.Raycast(ray, 200f, LayerSet.Of(9), out RayHit hit));
        Assert.Equal(100f, hit.Distance, 0.05f);
        Assert.True(Maths.Angle(hit.Normal, -Vector3.Forward) < 2f);
        Assert.False(Physics.Raycast(ray, 99f, LayerSet.All, out _));
        Assert.False(Physics.Raycast(ray, 200f, LayerSet.AllBut(9), out _));
        // A ray that starts inside a solid shape does not hit it. The mesh is an open sheet
        // without an inside and is left out.
        if (shape != "mesh") Assert.False(Physics.Raycast(new Ray(thing.Position, Vector3.Up), 200f, LayerSet.All, out _));

        List<Collider> found = [];
        // 99 falls one unit short of the near face and 101 goes one beyond it, so the scaled
        // surface counts and not the centre.
        Physics.Overlap(ray.Origin, 99f, LayerSet.All, found);
        Assert.Empty(found);
        Physics.Overlap(ray.Origin, 101f, LayerSet.All, found);
        Assert.Single(found);

        thing.Active = false;
        Assert.False(Physics.Raycast(ray, 200f, LayerSet.All, out _));
    });

    [Theory]
    [InlineData("box", "sphere", true, 1 / 60f)]
    [InlineData("mesh", "sphere", true, 1 / 144f)]
    [InlineData("mesh", "capsule", true, 1 / 60f)]
    [InlineData("mesh", "box", true, 1 / 60f)]
    [InlineData("mesh", "sphere", false, 1 / 90f)]
    [InlineData("mesh", "sphere", false, 0.2f)]
    public void A_ship_at_full_speed_slides_along_a_wall(string wall, string hull, bool inSteps, float frame) => Fresh.Run(() =>
    {
        // The near face is at 550 - 500 = 50, so a hull that reaches one unit stops at about 49.
        new SceneObject("Wall").With(UnitShape(wall)).At(0f, 0f, 550f).Scaled(500f);
        SceneObject ship = new SceneObject("Ship").With(UnitShape(hull), new Body()).Turned(0f, 30f);
        Pilot pilot = ship.Add(new Pilot { InSteps = inSteps });

        // 300 units at 30 degrees are 150 sideways and 260 ahead, far past the wall. With frames
        // of 0.2 s the ship moves 20 units at a time and must still not pass through.
        Fresh.Frames((int)(3f / frame), frame);
        pilot.Speed = 0f;
        // Frames at rest let the hull settle before its place is checked.
        Fresh.Frames(10, frame);

        Assert.InRange(ship.Position.Z, 48f, 49.5f);
        Assert.InRange(ship.Position.X, 140f, 155f);
        // Sliding on for seconds is one contact, so the entry is told once and not on every step.
        Assert.Equal(["contact"], pilot.Felt);
    });

    [Fact]
    public void A_trigger_tells_both_sides_once_and_stops_nothing() => Fresh.Run(() =>
    {
        // Gate and hull together are 0.7 deep, less than the 1.67 units flown in a sixtieth of a
        // second, so testing only the end points could miss the passage.
        SceneObject gate = new SceneObject("Gate").With(new BoxCollider(new Vector3(20f, 20f, 0.1f)) { IsTrigger = true })
            .At(0, 0, 50f);
        // At speed 0 this pilot only listens for the gate.
        Pilot keeper = gate.Add(new Pilot { Speed = 0f });
        SceneObject ship = new SceneObject("Ship").With(new SphereCollider(0.3f), new Body());
        Pilot pilot = ship.Add(new Pilot { InSteps = true });

        Fresh.Seconds(1f);

        Assert.True(ship.Position.Z > 90f);
        Assert.Equal(["enter Gate", "exit Gate"], pilot.Felt);
        Assert.Equal(["enter Ship", "exit Ship"], keeper.Felt);
    });

    /// <summary>Each reaches one unit toward the origin; the mesh is a single thin sheet.</summary>
    private static Collider UnitShape(string name) => name switch
    {
        "sphere" => new SphereCollider(1f),
        "box" => new BoxCollider(new Vector3(2f)),
        "capsule" => new CapsuleCollider(0.6f, 2f),
        _ => new MeshCollider(new Mesh("sheet", () =>
            new MeshData([new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1)], [], [], [], [0, 1, 2, 0, 2, 3]))),
    };

    private sealed class Pilot : Behaviour
    {
        public float Speed = 100f;
        public bool InSteps;
        public List<string> Felt = [];

        /// <summary>
        /// Of this and OnFrame just one moves the object, depending on InSteps, so the distance is
        /// never flown twice.
        /// </summary>
        protected override void OnPhysicsStep() => Fly(InSteps);

        protected override void OnFrame() => Fly(!InSteps);

        protected override void OnContactEnter(Contact contact) => Felt.Add("contact");

        protected override void OnTriggerEnter(Collider other) => Felt.Add($"enter {other.Object.Name}");

        protected override void OnTriggerExit(Collider other) => Felt.Add($"exit {other.Object.Name}");

        private void Fly(bool now)
        {
            // Speed is in units per second, so the distance flown does not depend on the length of
            // a step or frame.
            if (now) Object.Move(Vector3.Forward * Speed * Clock.Delta);
        }
    }
}
