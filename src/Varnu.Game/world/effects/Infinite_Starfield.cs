namespace Varnu.Game;

/// <summary>A ball of specks around the camera, in which those left behind are used again. Its particles show them.</summary>
public sealed class Infinite_Starfield : Behaviour
{
    public int starsMax = 100;
    public float starSize = 1f;
    /// <summary>The ball's radius.</summary>
    public float starDistance = 10f;
    /// <summary>Within this distance a star shrinks, so that none fills the view.</summary>
    public float starClipDistance = 1f;
    public Color _Colors = new(0.8f, 0.8f, 1f, 0.8f);

    private Particle[] points = [];

    private static Vector3 Eye => Camera.Main?.Object.Position ?? Vector3.Zero;

    protected override void OnStart()
    {
        var star = new Particle { Color = _Colors, Size = starSize, Lifetime = float.PositiveInfinity };
        points = [.. Enumerable.Range(0, starsMax)
            .Select(_ => star with { Position = Eye + Random.Shared.InBall() * starDistance })];
        PlaceStars();
    }

    protected override void OnFrame()
    {
        if (Camera_move.Speed != 0f) PlaceStars();
    }

    private void PlaceStars()
    {
        Vector3 eye = Eye;
        float far = starDistance * starDistance, near = starClipDistance * starClipDistance;
        foreach (ref Particle star in points.AsSpan())
        {
            float squared = Vector3.DistanceSquared(star.Position, eye);
            if (squared > far) (star.Position, star.Size) = (eye + Random.Shared.Direction() * starDistance, starSize);
            else if (squared <= near) star.Size = squared / near * starSize;
        }

        Get<Particles>().Set(points);
    }
}
