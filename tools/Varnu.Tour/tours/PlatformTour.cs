/*
 * Flies the test ship of ProvingGround by feeding inputs: it turns toward the rock, fires at it,
 * hits it and slides past, then the widgets are worked. A fed input stays set until it is changed,
 * so each one is released before the next stage.
 */
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>The engine alone: flight, a shot, a crash, and every widget.</summary>
internal sealed class PlatformTour : ITour
{
    public void Play(Director director) => director.Start("pilot", new Launch { Scene = ProvingGround.Build }).Does(() =>
    {
        TestPilot pilot = Stage.Require<TestPilot>(ShipModels.All[1].Name);
        SceneObject ship = pilot.Object;
        Seconds(1f);
        Photo("past-the-planet");

        // Turning right brings the rock's sideways offset, seen from the ship, down toward 0.
        // Below 1 the ship points nearly straight at it.
        Until(() => ship.ToLocal(ProvingGround.RockInTheWay).X < 1f, meanwhile: () => InputFeed.Set(Analog.PadLeftX, 0.3f));
        InputFeed.Set(Analog.PadLeftX, 0f);
        Seconds(3f);
        Photo("among-the-rocks");

        Until(() => Vector3.Distance(ship.Position, ProvingGround.RockInTheWay) < 220f);
        InputFeed.Set(Key.Space, true);
        Seconds(0.4f);
        Expect(pilot.Hits > 0 && pilot.Gun.IsPlaying);
        Photo("firing");
        InputFeed.Set(Key.Space, false);

        Until(() => pilot.Crashes > 0);
        Seconds(0.15f);
        Expect(pilot.Crash.IsPlaying);
        Photo("crash");
        Until(() => ship.Position.Z > ProvingGround.RockInTheWay.Z + 60f, meanwhile: () =>
        {
            // Climbs only until the nose is steep enough, so the ship goes over the rock without
            // looping.
            InputFeed.Set(Key.Up, ship.Forward.Y < 0.7f);
            Expect(Vector3.Distance(ship.Position, ProvingGround.RockInTheWay) > 20f, "the ship to slide around the rock");
        });
        InputFeed.Set(Key.Up, false);

        WidgetGallery.WorkEveryWidget();
    });
}
