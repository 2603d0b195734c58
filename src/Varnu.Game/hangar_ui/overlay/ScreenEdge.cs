namespace Varnu.Game;

/// <summary>Where the screen's sides lie in the world, as the camera of the 3D windows sees it.</summary>
internal static class ScreenEdge
{
    public static float Left(float depth) => At(0f, depth);

    public static float Right(float depth) => At(Screen.Width, depth);

    private static float At(float pixel, float depth) =>
        Stage.Tagged(Tags.OverlayCamera).First!.Get<Camera>().ToWorld(new Vector3(pixel, 0f, depth)).X;
}
