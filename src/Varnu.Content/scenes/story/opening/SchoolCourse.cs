/*
 * Sets out the targets, drone and rings of the flying lessons and keeps them in step with
 * Main.Help_status. Build puts the props below the space and the hint panel below the rig's
 * instruments, then returns an object with the controlling Helps, which the caller has to place.
 * After that the work is done in Follower callbacks, which read the shared status or the current
 * ship and set positions, markers and texts from it. The landmarks have to be gathered before the
 * props join the space, because both carry an AddMarker and the props' own would otherwise be held
 * back until Farewell too.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The flight school's props, around a ship that is moored at the origin, and the panel with its hints.</summary>
internal static class SchoolCourse
{
    /// <summary>
    /// Sizes both the ring mesh and the lean of the probe, so the two change together. It has to
    /// stay above Helps.WaypointReach, or the lean would turn negative.
    /// </summary>
    private const float RingRadius = 26f;
    /// <summary>
    /// Only statuses 1 to 6 get a number in the panel's head; the others show the caption alone.
    /// </summary>
    private const int LessonCount = 6;

    /// <summary>The sight ring in the ship's space: as high as the chase camera, so that it shows in the aim circle.</summary>
    private static readonly Vector3 Sight = new(0f, 12f, 70f);

    /// <summary>
    /// Ring centres in flying order. Each ring faces along the line from the point before it, so
    /// moving one point also turns the ring after it.
    /// </summary>
    private static readonly Vector3[] Course =
    [
        new(-70f, 0f, 260f), new(-150f, 10f, 480f), new(-270f, 40f, 680f), new(-320f, 80f, 900f), new(-240f, 100f, 1110f),
        new(-40f, 80f, 1200f), new(120f, 50f, 1210f), new(230f, 20f, 1310f), new(250f, 0f, 1450f), new(240f, 0f, 1590f),
    ];

    private static readonly Material Glow = new(Shading.Unlit) { Color = Amber };
    private static readonly Mesh SightRing = MeshBuilder.Make("sight ring", b => b.Torus(3.6f, 0.3f, 32, 5));

    private static readonly Mesh Bullseye = MeshBuilder.Make("bullseye", b =>
    {
        b.Torus(2.2f, 0.25f, 24, 5).Sphere(0.9f, 10);
        b.Around(Vector3.UnitZ, 4).At(0f, 3.2f, 0f).Box(0.4f, 1.4f, 0.4f);
    });

    private static readonly Mesh Ring = MeshBuilder.Make("course ring", b =>
    {
        b.Colored(StationParts.Pale).Hoop(RingRadius + 2f, Outlines.CutBox(2.4f, 4f, 0.7f), 24);
        b.Glowing(Amber).Torus(RingRadius, 0.9f, 24, 5);
        MeshBuilder pod = b.Around(Vector3.UnitZ, 4).At(0f, RingRadius + 3f, 0f);
        pod.Colored(StationParts.Slate).Box(8f, 5f, 7f, 1f);
        // At 7.4 deep against the pod's 7, the light stands 0.2 proud at either end instead of
        // vanishing inside the body.
        pod.Glowing(StationParts.GuideLight).Box(3f, 1.4f, 7.4f);
    });

    private static readonly Mesh DroneHull = MeshBuilder.Make("practice drone", b =>
    {
        b.Colored(StationParts.Trim).Sphere(7f, 8);
        b.Colored(StationParts.Dark).Torus(7.5f, 1.4f, 12, 5);
        b.Around(Vector3.UnitY, 2).At(0f, 0f, 6.2f).Glowing(Danger).Sphere(2.2f, 8);
        b.Around(Vector3.UnitZ, 3).At(0f, 11f, 0f).Colored(StationParts.Pale).Box(5f, 7f, 1.6f, 0.5f);
    });

    /// <returns>The teacher. The lessons begin when it is active.</returns>
    public static SceneObject Build(SpaceRig rig, SceneObject space)
    {
        QuietenLandmarks(space);
        SceneObject[] rings = Rings();
        // Stands exactly where rings[0] does and goes inactive once the status passes CeaseFire,
        // which leaves the spot to rings[0].
        SceneObject first = Prop("FirstRing", Lesson.CeaseFire, Ring).Marked(MarkerType.Place, Txt.SchoolRing);
        first.Place(rings[0].Position, rings[0].Rotation);
        first.With(new Follower(() => first.Active = Main.Help_status <= Lesson.CeaseFire));
        space.Holding([.. AimingProps(), Drone(), first, .. rings, Probe(rings)]);
        rig.Instruments.Holding(Hints());

        var school = new SceneObject("FlightSchool");
        return school.With(new Helps
        {
            poradie = Helps.Controller,
            audioText = school.Add(new SoundSource(Sounds.Notice)),
            audioQuik = school.Add(new SoundSource(Sounds.Waypoint)),
            audioCink = school.Add(new SoundSource(Sounds.Success)),
        });
    }

    /// <summary>The gate and the buoy lie straight ahead, where their markers would be taken for a part of the lessons.</summary>
    private static void QuietenLandmarks(SceneObject space)
    {
        // The array is taken first because the loop adds components to the very tree being
        // searched. Each callback captures its own marker.
        foreach (AddMarker marker in space.GetAllBelow<AddMarker>().ToArray())
            space.With(new Follower(() => marker.Enabled = Main.Help_status >= Lesson.Farewell));
    }

    /// <summary>
    /// The mesh starts disabled and nothing in this class enables it; the Helps beside it carries
    /// the number of the lesson it belongs to.
    /// </summary>
    private static SceneObject Prop(string name, int lesson, Mesh mesh) =>
        new SceneObject(name).With(new MeshVisual { Mesh = mesh, Enabled = false }, new Helps { poradie = lesson });

    private static SceneObject Marked(this SceneObject prop, int type, int caption, string number = "")
    {
        var marker = new AddMarker { ship_type = type, Enabled = false };
        // Trim drops the space left over when there is no number. The text is fixed here, but the
        // callback writes it repeatedly, as gui_sn may still be null.
        string name = $"{Lang.Text(caption)} {number}".Trim();
        return prop.With(marker, new Follower(() => marker.gui_sn?.namex = name));
    }

    private static SceneObject[] AimingProps()
    {
        // The with expression makes a recoloured copy, so the shared Glow stays amber for the
        // target.
        SceneObject sight = Prop("terc1", Lesson.Steering, SightRing)
            .Set<Visual>(ring => ring.Material = Glow with { Color = Good });
        sight.With(new Follower(() =>
        {
            if (Main.main_ship.OrNull() is { } ship) sight.Place(ship.ToWorld(Sight), ship.Rotation);
        }));

        // The target keeps the sight's distance from the ship, or no turn could bring the two together.
        SceneObject centre = new SceneObject("TargetCentre").At(0f, 0f, Sight.Z);
        // Sight.Length() is about 71, so the target starts near (34, 0, 62), some 29 degrees to
        // the side of straight ahead. It circles the centre, an object without a mesh that must be
        // in the scene as well.
        SceneObject target = Prop("terc2", Lesson.Steering, Bullseye).Set<Visual>(disc => disc.Material = Glow)
            .At(new Vector3(0.55f, 0f, 1f).Unit * Sight.Length()).Marked(MarkerType.Place, Txt.SchoolTarget).With(
                new NewRotateAroundPointScript { stred = centre, Rychlost = -3f, tercrotate = true },
                new NewRotateScript { aktive = false, pulze = true });
        return [sight, centre, target];
    }

    private static SceneObject Drone()
    {
        SceneObject drone = Prop("PracticeDrone", Lesson.Locking, DroneHull).At(70f, 10f, 190f)
            .Marked(MarkerType.Red, Txt.SchoolDrone);
        (drone.Tag, drone.Layer) = (Tags.Enemy, Layers.Enemy);
        return drone.With(new SphereCollider(12f), new PracticeDrone(), new NewRotateScript { rotatey = false, rotatez = true });
    }

    private static SceneObject[] Rings()
    {
        var rings = new SceneObject[Course.Length];
        // Runs backwards because each ring is linked to the one after it, which must already
        // exist.
        for (int i = rings.Length - 1; i >= 0; i--)
        {
            rings[i] = Prop($"terc_{i + 1}", Lesson.Flying, Ring)
                .Marked(MarkerType.Place, Txt.SchoolRing, $"{i + 1} / {rings.Length}")
                .With(new NewRotateScript { rotatey = false, rotatez = true });
            // For the first ring the index is -1, which yields the zero vector: it faces away from
            // the origin, where the ship is moored.
            rings[i].Place(Course[i], Quaternion.Facing(Course[i] - Course.ElementAtOrDefault(i - 1)));
            // Chains the rings: the first is not deferred and names ring 2 as next, while ring 10
            // is deferred and gets null, which ends the course.
            Helps waypoint = rings[i].Get<Helps>();
            (waypoint.deffered_visible, waypoint.new_visible) = (i > 0, rings.ElementAtOrDefault(i + 1));
        }

        return rings;
    }

    /// <summary>Rides with the ship and leans toward the ring on show, so that any way through that ring counts.</summary>
    private static SceneObject Probe(SceneObject[] rings)
    {
        var probe = new SceneObject("Cube_kolider");
        return probe.With(new Follower(() =>
        {
            if (Main.Help_status != Lesson.Flying || Main.main_ship.OrNull() is not { } ship) return;

            // The furthest ring on show wins if several are visible, and Exists is asked before
            // the visual is fetched. With none on show the probe stays on the ship.
            SceneObject? next = Array.FindLast(rings, static ring => ring.Exists() && ring.Get<Visual>().Enabled);
            // A ship crossing at the rim, RingRadius from the centre, puts the probe exactly
            // WaypointReach from it; any closer pass brings it nearer still.
            probe.Position = Maths.Approach(ship.Position, (next ?? ship).Position, RingRadius - Helps.WaypointReach);
        }));
    }

    /// <summary>A lesson's text, in the words of the controls on the screen where it names a control.</summary>
    private static int LessonWords(int lesson) =>
        Main_menu.typ_ovladania == Main_menu.TouchScreen && Main_menu.PD.DL.ContainsKey(Txt.LessonByTouchFirst + lesson)
            ? Txt.LessonByTouchFirst + lesson
            : Txt.LessonFirst + lesson;

    private static SceneObject Hints()
    {
        SceneObject reward = Label("Reward").Bold().Tinted(Amber).Aligned(Anchor.Right).Keep(out UiText pay);
        SceneObject panel = HudSights.StepsBackUnderWindows(Column("SchoolHint",
                Row("Head", Note("School").Tinted(Cyan).Bold().Keep(out UiText progress), reward).High(20f),
                Heading("Lesson").Keep(out UiText title),
                Paragraph("Hint").Keep(out UiText hint))
            .With(new UiImage { Sprite = Skin.Plate, CatchesPointer = false }).Padded(2.5f * Gap, 1.5f * Gap).Spaced(2f)
            .Wide(560f).Pin(Anchor.Top, 0f, 2f * Gap)).Hidden();

        (int Lesson, int Reward, byte Language) shown = default;
        // The callback sits on the outer area, not on the panel, since it has to switch the panel
        // back on after hiding it.
        return Area("School", panel).Fill().With(new Follower(() =>
        {
            int lesson = Main.Help_status;
            panel.Active = lesson is >= Lesson.Welcome and < Lesson.Passed;
            var now = (lesson, Main_menu.help_money, Main_menu.Setting_language);
            // Texts are rewritten only when lesson, reward or language changes. The empty title
            // forces the first fill, as a real state of all zeros would equal the default in
            // shown.
            if (!panel.Active || (shown == now && title.Text != "")) return;

            shown = now;
            progress.Text = Lang.Text(Txt.SchoolCaption)
                + (lesson is >= 1 and <= LessonCount ? $"  {lesson} / {LessonCount}" : "");
            pay.Text = shown.Reward > 0 ? $"{Lang.Text(Txt.SchoolReward)} {Lang.Money(shown.Reward)}" : "";
            int words = LessonWords(lesson);
            (title.Text, hint.Text) = (Main_menu.PD.GetTextName(words), Main_menu.PD.GetTextDesc(words));
        }));
    }
}
