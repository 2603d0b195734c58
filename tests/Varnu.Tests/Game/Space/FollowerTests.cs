/*
 * Checks the camera component that trails a target found by name, where Main_menu.p_ship chooses
 * the name. The tests set p_ship and create the target before the camera gets its Follower, then
 * compare positions and directions after some frames.
 */
namespace Varnu.Tests;

public class FollowerTests
{
    private static readonly Vector3 Behind = new(0f, 8f, -15f);

    [Fact]
    public void It_closes_on_the_story_ships_target_from_behind_and_above_and_looks_at_it() => Fresh.Run(() =>
    {
        Main_menu.p_ship = 3;
        // A target for another ship number stands elsewhere, so following the wrong one would miss
        // the goal.
        new SceneObject(Follower.TargetName(2)).At(0f, 0f, 500f);
        var target = new SceneObject(Follower.TargetName(3));
        target.Place(new Vector3(100f, 0f, 0f), Quaternion.FromAngles(0f, 90f, 0f));
        var camera = new SceneObject("Camera");
        camera.Add(new Follower());

        Vector3 goal = target.ToWorld(Behind);
        Fresh.Frames(1);
        // The camera starts at the origin, so its first distance is goal.Length(). One frame
        // covers 5/60 of the way and leaves 11/12.
        Assert.Equal(goal.Length() * (1f - 5f / 60f), Vector3.Distance(camera.Position, goal), 2);

        Fresh.Seconds(3f);
        Assert.True(Vector3.Distance(camera.Position, goal) < 0.01f);
        Assert.True(Vector3.Dot(camera.Forward, (target.Position - camera.Position).Unit) > 0.999f);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unsmoothed_it_points_at_once_and_without_a_target_it_stays_put(bool hasTarget) => Fresh.Run(() =>
    {
        Main_menu.p_ship = 1;
        // In the second case the only target belongs to ship 2 while p_ship is 1, so nothing
        // matches.
        SceneObject target = new SceneObject(Follower.TargetName(hasTarget ? 1 : 2)).At(0f, 50f, 300f);
        var camera = new SceneObject("Camera");
        camera.Add(new Follower { smoothRotation = false });

        Fresh.Frames(1);
        if (hasTarget) Assert.True(Vector3.Dot(camera.Forward, (target.Position - camera.Position).Unit) > 0.9999f);
        else Assert.Equal((Vector3.Zero, Quaternion.Identity), (camera.Position, camera.Rotation));
    });
}
