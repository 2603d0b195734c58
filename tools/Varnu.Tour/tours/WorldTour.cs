/*
 * Visits the story's spaces in one session and checks that their moving parts turn, animate or
 * launch as they should, with a photo of each sight. SchoolBuoy and Sun use the space where the
 * story opens; EarthGate, VenusStorm and SaturnFreight switch to their own through SwitchTo, and
 * StationScope relies on EarthGate having gone first. ViewFrom moves the ship and waits for the
 * camera, so checks against the camera come after it.
 */
using static Varnu.Game.Main_menu;
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>The sights of the story's spaces, and the small machines among them, each seen from close by.</summary>
internal sealed class WorldTour : ITour
{
    private const float PodSpeed = 20f;

    public void Play(Director director) => director.Start("sightseer").Does(() =>
    {
        OpeningSteps.BeginStory();
        OpeningSteps.SkipIntro();
        Until(() => Main.IsFlying, within: 10f);
        Seconds(2f);

        SchoolBuoy();
        Sun();
        EarthGate();
        StationScope();
        VenusStorm();
        SaturnFreight();
    });

    private static void SchoolBuoy()
    {
        SceneObject dish = Stage.Require("Dish");
        ViewFrom(dish.Position + new Vector3(-40f, -10f, -90f), dish.Position + new Vector3(-25f, 20f, 0f));
        // A dot product of unit vectors above 0.99 allows about 8 degrees of error. The dish's
        // forward axis has to point at the camera.
        Expect(Vector3.Dot(dish.Forward, (Camera.Main!.Object.Position - dish.Position).Unit) > 0.99f,
            "the buoy's dish to look at the pilot");
        Photo("the school's buoy");

        SceneObject ping = Stage.Require("Prompt").Parent!.Child("ContactPing");
        Until(() => ping.Active, within: 12f);
        Seconds(0.3f);
        Photo("a port comes within call");
        // The ping has to go out again by itself shortly after the photo.
        Until(() => !ping.Active, within: 1.5f);

        Tap(Key.Tab);
        Click("Instructor");
        Until(() => WinOpen[WindowId.Dialogue], within: 2f);
        UiImage voice = Stage.Require("Voice").Get<UiImage>();
        Rect said = voice.Sprite!.Region;
        Seconds(0.2f);
        // The sprite is fetched again, so the check holds whether its region changed or another
        // sprite took its place.
        Expect(voice.Sprite!.Region != said, "the speaker's voice to move");
        Photo("the instructor speaks");
        Tap(Key.Escape);
        Until(() => !WinOpen[WindowId.Dialogue], within: 2f);
    }

    private static void Sun()
    {
        SceneObject corona = Stage.Named("SunCorona").ToArray().Single(found => found.IsLive);
        Vector3 toSun = (corona.Position - Camera.Main!.Object.Position).Unit;
        // Aiming 60 up over a distance of 1000 puts the sun about 3 degrees below the line of
        // sight, and the ship itself stays where it was.
        ViewFrom(OwnShip.Position, OwnShip.Position + toSun * 1000f + Vector3.Up * 60f);
        // The factor 0.99 leaves room for rounding: at a scale of 10 the smallest flare must be
        // larger than 118.8.
        Expect(corona.Child("Flares_big").Get<Particles>().Size.Min > 12f * corona.Scale.X * 0.99f, "the flares to be sized for the sun");
        Photo("the sun of the school");
    }

    private static void EarthGate()
    {
        SwitchTo(StoryScene.Earth);
        SceneObject throat = Stage.Named("Throat").ToArray().First(found => found.IsLive), gate = throat.Parent!;
        Expect(throat.Get<MeshVisual>().Mesh.Name.EndsWith("inside", StringComparison.Ordinal), "the throat to be turned inside out");

        // Read before ViewFrom, whose wait of 1.5 seconds gives the texture time to move by the
        // half that is expected.
        Vector2 before = throat.Get<MeshVisual>().Material.TextureOffset;
        ViewFrom(gate.Position + gate.Rotation * new Vector3(110f, 40f, -260f), gate.Position);
        Expect(throat.Get<MeshVisual>().Material.TextureOffset.Y > before.Y + 0.5f, "light to stream through the throat");
        SceneObject heart = gate.Child("Heart");
        // Here the forward axis runs from the camera to the heart, the reverse of the check on the
        // buoy's dish.
        Expect(Vector3.Dot(heart.Forward, (heart.Position - Camera.Main!.Object.Position).Unit) > 0.99f,
            "the gate's heart to face the pilot");
        Photo("a gate of earth orbit");
    }

    private static void StationScope()
    {
        SceneObject scope = Stage.Named("Scope").ToArray().First(found => found.IsLive);
        ViewFrom(scope.Position + new Vector3(-60f, -40f, -200f), scope.Position + new Vector3(20f, -30f, 0f));
        Material sheet = scope.Get<MeshVisual>().Material;
        // A scale of 0.25 shows a quarter of the sheet in both directions, one cell of a four by
        // four grid, and the sweep moves by changing the offset.
        ExpectEqual(new Vector2(0.25f), sheet.TextureScale, "the scope's cell");
        Vector2 cell = sheet.TextureOffset;
        Seconds(0.2f);
        Expect(sheet.TextureOffset != cell, "the scope's sweep to move on");
        Expect(Vector3.Dot(scope.Forward, Camera.Main!.Object.Forward) > 0.99f, "the scope to turn with the camera");
        Photo("a station's traffic scope");
    }

    private static void VenusStorm()
    {
        SwitchTo(StoryScene.Venus);
        SceneObject storm = Stage.Named("Storm").ToArray().Single(found => found.IsLive);
        ViewFrom(OwnShip.Position, storm.Parent!.Position);
        // The view is settled before the wait, so the photo can be taken as soon as a flash is
        // lit.
        Until(() => storm.GetAllBelow<SpriteVisual>().Any(flash => flash.Enabled), within: 30f);
        Photo("lightning over venus");
        Until(() => storm.GetAllBelow<SpriteVisual>().All(flash => !flash.Enabled), within: 1f);
    }

    private static void SaturnFreight()
    {
        SwitchTo(StoryScene.Saturn);
        SceneObject launch = Stage.Named("PodLaunch").ToArray().Single(found => found.IsLive);
        ViewFrom(launch.Position + launch.Rotation * new Vector3(-200f, 40f, 160f), launch.Position + launch.Forward * 90f);
        Until(() => launch.Children.Length > 0, within: 8f);
        // The last child is taken as the pod to follow. It may hang still at first, so its speed
        // is read only once it moves.
        SceneObject pod = launch.Children[^1];
        Until(() => pod.Get<Body>().Velocity != Vector3.Zero, within: 1.5f);
        ExpectEqual(PodSpeed, pod.Get<Body>().Velocity.Length(), "the pod's speed");
        Seconds(2f);
        Photo("freight leaving titan depot");

        // The name alone may match other groups of rocks; the one wanted also carries
        // CombineMeshes.
        SceneObject rubble = Stage.Named("Asteroids").ToArray().Single(found => found.IsLive && found.TryGet<CombineMeshes>() is not null);
        // Both halves are needed: hidden rocks alone could mean that nothing is drawn, and a large
        // mesh alone that the rocks are drawn twice.
        Expect(rubble.Children.ToArray().All(rock => !rock.Active) && rubble.Get<MeshVisual>().Mesh.Data.Indices.Length > 10_000,
            "the ring's rubble overhead to be drawn as one mesh");
        ViewFrom(OwnShip.Position, rubble.Position + new Vector3(900f, 0f, 2400f));
        Photo("rubble of the rings overhead");
    }

    /// <summary>Goes to another space at once, as a gate does, with the ship where it is.</summary>
    private static void SwitchTo(int space)
    {
        var switcher = Stage.Require<Change_space>("button_long_jump");
        (switcher._type, switcher.jumpspawn, switcher.Change) = (space, null, Change_space.Switching);
        // Waiting for Idle as well as for the new space keeps the caller from looking for objects
        // while the change is still under way.
        Until(() => space_type == space && switcher.Change == Change_space.Idle, within: 10f);
    }

    /// <summary>Puts the ship at a point, looking at another, and lets the chase camera settle behind it.</summary>
    private static void ViewFrom(Vector3 place, Vector3 toward)
    {
        // The two points must differ, since their difference gives the direction to face.
        OwnShip.Place(place, Quaternion.Facing(toward - place));
        Seconds(1.5f);
    }
}
