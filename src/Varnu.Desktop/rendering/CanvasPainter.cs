namespace Varnu.Desktop;

/// <summary>Draws the interface's triangles, in the world or on the screen.</summary>
internal sealed class CanvasPainter(GpuAssets assets) : IDisposable
{
    private readonly Shader shader = new("canvas");
    private readonly VertexArray<UiVertex> vertices = new(VertexField.Position, VertexField.Uv, VertexField.Pixel);

    public void DrawWorld(View view) =>
        Draw(UiDrawing.OfWorld(view.Position, view.Layers), view.Position, view.Projection, Depth.Test);

    public void DrawScreen()
    {
        Matrix4x4 pixelsToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f);
        Draw(UiDrawing.OfScreen(), new Vector3(Screen.Size / 2f, 0f), pixelsToClip, Depth.Ignore);
    }

    public void Dispose()
    {
        shader.Dispose();
        vertices.Dispose();
    }

    private void Draw(UiDrawList list, Vector3 origin, Matrix4x4 projection, Depth depth)
    {
        if (list.Batches.IsEmpty) return;

        foreach (UiBatch batch in list.Batches) assets.Want(batch.Texture);
        assets.MakeWanted();

        vertices.Fill(list.Vertices);
        shader.Use().Set("projection", projection);
        shader.Set("origin", origin);
        foreach (UiBatch batch in list.Batches)
        {
            DrawState.Set(Blending.Cover, batch.OnTop ? Depth.Ignore : depth);
            assets.Bind(batch.Texture);
            vertices.Draw(batch.First, batch.Count);
        }
    }
}
