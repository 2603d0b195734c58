/*
 * Draws lists of interface triangles batch by batch from one vertex array, which is refilled for
 * each list. In a view, the world's canvases come first, then the screen's if a panel carries
 * them; without a panel, DrawScreen lays these flat over the output. Both ways end in Draw, which
 * leaves binding the target to the caller.
 */
namespace Varnu.Desktop;

/// <summary>Draws the interface's triangles, in the world or on the screen.</summary>
internal sealed class CanvasPainter(GpuAssets assets) : IDisposable
{
    private readonly Shader shader = new("canvas");
    private readonly VertexArray<UiVertex> vertices = new(VertexField.Position, VertexField.Uv, VertexField.Pixel);

    public void DrawWorld(View view)
    {
        Draw(UiDrawing.OfWorld(view.Position, view.Layers), view.Position, view.Projection, Depth.Test, Depth.Ignore);
        if (ScreenPanel.Current is not { } panel || !view.Layers.Contains(panel.Object.Layer)) return;

        Matrix4x4 pixelsToClip =
            panel.PixelsToWorld * Matrix4x4.CreateTranslation(panel.Object.Position - view.Position) * view.Projection;
        Draw(UiDrawing.OfScreen(), new Vector3(Screen.Size / 2f, 0f), pixelsToClip, Depth.Test, Depth.Test);
    }

    public void DrawScreen()
    {
        // With a panel, this list belongs to DrawWorld, and drawing it here too would show it
        // twice.
        if (ScreenPanel.Current is not null) return;

        // Measured from the screen's middle, a pixel 960 to the right on a width of 1920 lands at
        // 960 * 2 / 1920 = 1, the edge of clip space.
        Matrix4x4 pixelsToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f);
        Draw(UiDrawing.OfScreen(), new Vector3(Screen.Size / 2f, 0f), pixelsToClip, Depth.Ignore, Depth.Ignore);
    }

    public void Dispose()
    {
        shader.Dispose();
        vertices.Dispose();
    }

    private void Draw(UiDrawList list, Vector3 origin, Matrix4x4 projection, Depth depth, Depth depthOnTop)
    {
        if (list.Batches.IsEmpty) return;

        foreach (UiBatch batch in list.Batches)
            if (assets.IsReady(batch.Texture)) assets.Want(batch.Texture);
        // Making and uploading bind textures of their own, so this comes before the batches bind
        // theirs.
        assets.MakeWanted();

        vertices.Fill(list.Vertices);
        shader.Use().Set("projection", projection);
        shader.Set("origin", origin);
        foreach (UiBatch batch in list.Batches)
        {
            if (!assets.IsReady(batch.Texture)) continue;

            DrawState.Set(Blending.Cover, batch.OnTop ? depthOnTop : depth);
            assets.Bind(batch.Texture);
            vertices.Draw(batch.First, batch.Count);
        }
    }
}
