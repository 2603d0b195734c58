/*
 * Checks how objects ahead of the ship claim the reticle, get locked, carry their labels and let a
 * torpedo charge. Cockpit.Enter builds the scene with the player at the origin facing forward, and
 * Cockpit.Target places marked balls in it. Fresh.Frames and Fresh.Seconds then move the game on,
 * so the results hang on how much time has passed.
 */
namespace Varnu.Tests;

public class AimTests
{
    [Theory]
    [InlineData(400f, Tags.Ship, Layers.Friendly, MarkerType.Rival, true, true)]
    [InlineData(1500f, Tags.Ship, Layers.Friendly, MarkerType.Red, true, false)]
    [InlineData(400f, Tags.Asteroid, Layers.Scenery, MarkerType.Asteroid, true, true)]
    [InlineData(400f, Tags.Station, Layers.Scenery, MarkerType.Asteroid, false, false)]
    [InlineData(400f, Tags.Station, Layers.Bonus, MarkerType.PowerUp, false, false)]
    public void What_lies_in_the_circle_draws_the_reticle_and_is_locked_if_near(
        float distance, string tag, int layer, int type, bool claims, bool locks) => Fresh.Run(() =>
    {
        Cockpit.Enter();
        SceneObject target = Cockpit.Target(distance, tag, layer, type);
        // At 1.9 seconds the target is claimed but not locked; one second more completes the lock
        // if it is near enough. At 1500 the claim stands without a lock.
        Fresh.Seconds(1.9f);
        Assert.Equal((claims, false), (Main.isTarget == AimClaim.Claimed, Main.jelocknuty));
        Fresh.Seconds(1f);
        Assert.Equal((locks, locks), (Main.zamerany_obj == target, Main.jelocknuty));

        target.Destroy();
        Fresh.Frames(3);
        Assert.Equal((false, false, null), (Main.isTarget == AimClaim.Claimed, Main.jelocknuty, Main.zamerany_obj));
    });

    [Fact]
    public void The_first_claim_holds_until_its_object_is_out_of_sight() => Fresh.Run(() =>
    {
        Cockpit.Enter();
        SceneObject first = Cockpit.Target(400f).At(-30f, 0f, 400f);
        Fresh.Frames(2);
        Cockpit.Target(400f).At(30f, 0f, 400f);
        Fresh.Seconds(1f);
        Assert.True(Main.PosTarget.X < Steering.Centre.X);

        // Puts the first object behind the ship, which frees the claim for the second one on the
        // right.
        first.At(-30f, 0f, -400f);
        Fresh.Frames(2);
        Assert.True(Main.PosTarget.X > Steering.Centre.X);
        // The object is behind but still to the left, at -30, so its arrow belongs in the left
        // half.
        Assert.True(first.Get<AddMarker>().gui_sn!.Object.Position.X < Screen.Width / 2f,
            "the arrow points the shorter way round");

        // The rock's radius of 60 at distance 200 covers the sight line to the second object,
        // which passes only 15 to the side there.
        new SceneObject("Rock") { Tag = Tags.Station, Layer = Layers.Scenery }.At(0f, 0f, 200f).With(new SphereCollider(60f));
        Fresh.Seconds(0.6f);
        Assert.Equal(AimClaim.Released, Main.isTarget);
    });

    [Theory]
    [InlineData(0.002f, 0.5f)]   // the left edge
    [InlineData(0.998f, 0.5f)]   // the right edge
    [InlineData(0.998f, 0.995f)] // a corner
    public void A_ship_near_the_screens_edge_keeps_its_label_whole(float across, float up) => Fresh.Run(() =>
    {
        Cockpit.Enter();
        Vector2 pixel = Screen.Size * new Vector2(across, up);
        Ray sight = PlayerView.Camera!.RayThrough(pixel);
        // Placed along the ray through the chosen pixel, so the ship appears there whatever the
        // camera's position or angle.
        SceneObject ship = Cockpit.Target(400f).At(sight.Origin + sight.Direction * 400f);
        Fresh.Seconds(0.5f);

        SceneObject marker = ship.Get<AddMarker>().gui_sn!.Object;
        UiText[] words = [.. marker.GetAllBelow<UiText>().Where(text => text is { IsRunning: true, Text.Length: > 0 })];
        Assert.NotEmpty(words);
        Assert.DoesNotContain(words, UiInspector.IsCutByScreen);
        Assert.True(Vector2.Distance(marker.Position.XY, pixel) < 2f, "the marker stays on its ship");
    });

    [Fact]
    public void A_torpedo_charges_only_for_a_target_and_an_early_request_is_dropped() => Fresh.Run(() =>
    {
        Cockpit.Enter();
        // speed is charges per second, so its inverse is the time for one charge.
        float chargeSeconds = 1f / Cockpit.Fit(Slots.Torpedo1).speed;
        Fresh.Seconds(chargeSeconds + 0.1f);
        Assert.False(Launches());

        Cockpit.Target(900f);
        // Long enough for a lock but not for the charge after it, so this request comes too early.
        Fresh.Seconds(2.8f);
        Assert.False(Launches());
        Fresh.Seconds(chargeSeconds);
        // Still 0 once the charge is full: the early request was not stored. This has to be read
        // before the next tap.
        Assert.Equal(0, Main_menu.STAT_RocketLaunch);
        Assert.True(Launches());

        static bool Launches()
        {
            InputFeed.Tap(Key.MouseRight);
            Fresh.Frames(3);
            return Main_menu.STAT_RocketLaunch > 0;
        }
    });
}
