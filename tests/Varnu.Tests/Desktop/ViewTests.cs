/*
 * Checks that View.Aim joins the camera's pose, the eye's own offset and an asymmetric lens into
 * one projection and one culling volume.
 */
using Varnu.Desktop;

namespace Varnu.Tests;

public class ViewTests
{
    [Fact]
    public void An_eye_projects_and_culls_by_its_own_pose_and_lopsided_lens() => Fresh.Run(() =>
    {
        Camera camera = new SceneObject("Head").At(100f, 0f, 0f).Turned(0f, 90f).Add<Camera>();
        var view = new View();
        view.Aim(camera, new Eye(Pose.Origin with { Position = Vector3.Right }, new Lens(-0.5f, 1f, -1f, 0.25f)), 1000);
        // Adding 1 to x cancels the eye's offset, so the arguments count from the eye; the result
        // is relative to view.Position, as the projection expects.
        Vector3 Offset(float x, float y, float z) => camera.Object.ToWorld(new Vector3(x + 1f, y, z)) - view.Position;

        Vector4 corner = Vector4.Transform(Offset(10f, 2.5f, 10f), view.Projection);
        Assert.Equal(1f, corner.X / corner.W, tolerance: 1e-4f);
        Assert.Equal(1f, corner.Y / corner.W, tolerance: 1e-4f);
        Assert.True(view.Sees(Offset(9f, 0f, 10f), 1f));
        // At depth 10 the left edge is at -5 and the right one at 10, so -9 is out though 9 is in.
        Assert.False(view.Sees(Offset(-9f, 0f, 10f), 1f));
    });
}
