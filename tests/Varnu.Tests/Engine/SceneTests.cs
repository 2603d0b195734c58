/*
 * Checks the life of scene objects: the stages of a behaviour, loading and leaving scenes,
 * copying, motion and axes. Each test body runs inside Fresh.Run, which fails the test over a
 * logged error unless the body has taken it with TakeFaults. Time passes only through Runtime.Step
 * or the Fresh helpers built on it, so whatever depends on frames has to be checked after such a
 * call. Diary, the behaviour at the end, writes down the hooks it receives and can run a callback
 * while it is being created.
 */
namespace Varnu.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void A_behaviour_lives_through_its_stages_in_order() => Fresh.Run(() =>
    {
        Diary diary = new SceneObject("Thing").Add<Diary>();
        // 0.021 s is long enough for one physics step and the 0.001 s below adds none, so "step"
        // is expected once but "frame" and "late" twice.
        Runtime.Step(0.021f);
        // Destroy does not take effect at once: the diary still exists after it and goes through
        // one more frame and late frame before it is disabled and destroyed.
        diary.Object.Destroy();
        Assert.True(diary.Exists());
        Runtime.Step(0.001f);

        Assert.Equal("create enable start step frame late frame late disable destroy", string.Join(' ', diary.Entries));
        Assert.False(diary.Exists());
        Assert.Null(Stage.Find("Thing"));
    });

    [Fact]
    public void A_scene_stands_whole_before_any_of_it_wakes_and_takes_its_tasks_with_it() => Fresh.Run(() =>
    {
        List<string> seen = [];
        Stage.Register(0, () =>
        {
            // This runs while "First" is created. It finds "Last", which is built after it, only
            // if waking waits until the whole scene is built.
            new SceneObject("First").Add(new Diary { Created = () => seen.Add(Stage.Require("Last").Name) });
            new SceneObject("Last").Holding(new SceneObject("Hidden") { Active = false });
        });
        Stage.Register(1, () => { });
        Stage.Load(0);
        Fresh.Frames(1);
        Assert.Null(Stage.Find("Hidden"));
        Assert.NotNull(Stage.Require("Last").FindChild("Hidden"));

        Diary diary = Stage.Require<Diary>("First");
        // Counted from here: a tick at the start, "soon" at 0.5 s, a tick at 1 s. The scene
        // changes at 1.5 s, so neither the tick due at 2 s nor "too late" may come, although three
        // more seconds run.
        diary.StartTask(Count());
        diary.After(0.5f, () => seen.Add("soon"));
        diary.After(2f, () => seen.Add("too late"));
        Fresh.Seconds(1.5f);
        Stage.Load(1);
        Fresh.Seconds(3f);
        Assert.Equal(["Last", "tick", "soon", "tick"], seen);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                seen.Add("tick");
                yield return Wait.Seconds(1f);
            }
        }
    });

    [Fact]
    public void An_exception_is_logged_and_the_others_go_on() => Fresh.Run(() =>
    {
        new SceneObject("Broken").Add(new Diary { Created = () => throw new InvalidOperationException("boom") });
        Diary sound = new SceneObject("Sound").Add<Diary>();
        Fresh.Frames(1);

        // Taking the faults also empties the list; an error left in it would make Fresh.Run fail
        // the test.
        Assert.Contains("boom", Assert.Single(Fresh.TakeFaults()));
        Assert.Contains("frame", sound.Entries);
    });

    [Fact]
    public void A_copy_points_into_itself_and_shares_only_what_lies_outside() => Fresh.Run(() =>
    {
        SceneObject outside = new("Outside"), source = new("Source"), part = new("Part", source);
        Diary diary = source.Add(new Diary { Links = [part, outside] });
        // Set only now, and no frame is run, so the renaming can come only from the copy being
        // created inside Copy. The part captured by the lambda must lead to the copied part too,
        // or the source's own part would be renamed.
        diary.Created = () => part.Name = "Renamed";

        SceneObject copy = source.Copy();

        Assert.Equal([copy.Child("Renamed"), outside], copy.Get<Diary>().Links);
        Assert.Equal([part, outside], diary.Links);
        Assert.Equal("Part", part.Name);
    });

    [Fact]
    public void Motion_in_the_physics_step_is_even_at_any_refresh_rate() => Fresh.Run(() =>
    {
        SceneObject ship = new SceneObject("Ship").With(new Body { Velocity = new Vector3(0f, 0f, 100f) });
        Fresh.Frames(10, 1f / 144f);
        // Each frame must show 100 / 144, about 0.694 units. If the position changed only in whole
        // physics steps, some frames would show no motion and others too much.
        for (int i = 0; i < 50; i++)
        {
            float before = ship.Position.Z;
            Fresh.Frames(1, 1f / 144f);
            Assert.Equal(100f / 144f, ship.Position.Z - before, 0.001f);
        }

        // A position set by hand must hold at once. Smoothing from the old place, some 40 units
        // from the start, would land far short of 5000; the upper bound leaves room for 0.02 s of
        // travel.
        ship.Position = new Vector3(0f, 0f, 5000f);
        Fresh.Frames(1, 1f / 144f);
        Assert.InRange(ship.Position.Z, 5000f, 5002f);
    });

    [Fact]
    public void Turns_and_screen_points_follow_our_axes() => Fresh.Run(() =>
    {
        SceneObject eye = new SceneObject("Eye").Turned(0f, 90f);
        Camera camera = eye.Add<Camera>();
        Assert.True(eye.Forward.IsNear(Vector3.Right));
        Assert.True((Quaternion.FromAngles(90f, 0f, 0f) * Vector3.Forward).IsNear(-Vector3.Up));
        Assert.True(Vector3.Distance(Quaternion.FromAngles(20f, 250f, 40f).Angles, new Vector3(20f, 250f, 40f)) < 0.01f);

        // The eye looks along +X, which puts -Z on its right, so the point is expected right of
        // the middle and above it: screen Y grows upwards. The Z of the result carries the depth
        // that ToWorld needs for the way back, and is negative behind the camera.
        Vector3 seen = camera.ToScreen(new Vector3(10f, 1f, -1f));
        Assert.True(seen.X > Screen.Width / 2f && seen.Y > Screen.Height / 2f);
        Assert.True(Vector3.Distance(camera.ToWorld(seen), new Vector3(10f, 1f, -1f)) < 0.001f);
        Assert.True(camera.ToScreen(new Vector3(-10f, 0f, 0f)).Z < 0f);

        // Facing one's own position gives no direction, so the rotation has to stay as it was.
        // Likewise an all-zero quaternion is no rotation and must read back as the identity.
        eye.Face(eye.Position);
        Assert.True(eye.Forward.IsNear(Vector3.Right));
        eye.Rotation = default;
        Assert.Equal(Quaternion.Identity, eye.Rotation);
    });

    [Fact]
    public void A_scene_that_has_gone_leaves_nothing_behind_and_shared_shapes_are_made_again() => Fresh.Run(() =>
    {
        int made = 0;
        var sheet = new Mesh("sheet", () =>
        {
            made++;
            return new MeshData([new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1)], [], [], [], [0, 1, 2, 0, 2, 3]);
        });
        Stage.Register(0, () => new SceneObject("Wall").With(new MeshCollider(sheet)).Holding(new SceneObject("Button")));
        Stage.Register(1, () => { });
        Stage.Load(0);
        Fresh.Frames(1);
        // The work is done in a method that is not inlined, so that no local of this one keeps the
        // wall or the hit alive; only weak references come back.
        WeakReference[] scene = Use();
        Stage.Load(1);
        Fresh.Frames(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what the finalizers of the first had still kept alive.
        GC.Collect();

        Assert.All(scene, left => Assert.False(left.IsAlive));
        Assert.Equal(1, made);
        // Reading Data after the scene has gone calls the factory again, which shows that the mesh
        // had let go of its first data.
        Assert.Equal(4, sheet.Data.Positions.Length);
        Assert.Equal(2, made);

        // The selection, the latest hit and the sheet's tree all point into the scene.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference[] Use()
        {
            SceneObject wall = Stage.Require("Wall");
            Ui.Select(wall.Child("Button"));
            // The sheet lies at z = -1, so the ray from z = -10 meets it after 9 of its 20 units.
            Assert.True(Physics.Raycast(new Ray(new Vector3(0f, 0f, -10f), Vector3.Forward), 20f, LayerSet.All, out RayHit hit));
            return [new(wall), new(hit.Collider)];
        }
    });

    private sealed class Diary : Behaviour
    {
        public List<string> Entries = [];
        public SceneObject[] Links = [];
        public Action? Created;

        protected override void OnCreate()
        {
            // Noted before the callback runs, so the entry is there even if the callback throws.
            Entries.Add("create");
            Created?.Invoke();
        }

        protected override void OnEnable() => Entries.Add("enable");

        protected override void OnStart() => Entries.Add("start");

        protected override void OnPhysicsStep() => Entries.Add("step");

        protected override void OnFrame() => Entries.Add("frame");

        protected override void OnLateFrame() => Entries.Add("late");

        protected override void OnDisable() => Entries.Add("disable");

        protected override void OnDestroy() => Entries.Add("destroy");
    }
}
