namespace Varnu.Desktop;

/// <summary>One triangle that covers the whole target, for shaders that work pixel by pixel.</summary>
internal sealed class Cover : IDisposable
{
    private readonly VertexArray<Vector3> corners = new(VertexField.Position);

    public Cover() => corners.Fill([new(-1, -1, 0), new(3, -1, 0), new(-1, 3, 0)], Gl.StaticDraw);

    public void Draw() => corners.Draw(0, 3);

    public void Dispose() => corners.Dispose();
}
