/*
 * Turns the shown visuals into as few draw calls as their order allows. BeginView queues what
 * passes the tests, sorts the queue, joins neighbours with equal looks into batches and fills two
 * buffers: placements for meshes, vertices for sprites, ribbons and particles. Draw then runs once
 * per pass over the same batches, so the view must be aimed and the lights gathered before
 * BeginView, and BeginView must come before Draw.
 */
using System.Runtime.InteropServices;

namespace Varnu.Desktop;

/// <summary>Draws the scene's visuals for one view at a time: culls them, orders them, and draws those alike together.</summary>
internal sealed class VisualPainter(GpuAssets assets, View view, SceneLights lights) : IDisposable
{
    /// <summary>A mesh whose radius is fewer pixels than this is left out.</summary>
    private const float LeastPixels = 0.6f;

    private readonly DrawQueue queue = new();
    private readonly List<Batch> batches = [];
    private readonly List<Placement> placements = [];
    private readonly GpuBuffer placementBuffer = new();
    private readonly FacingQuads quads = new(view);
    private readonly VertexArray<QuadVertex> quadBuffer = new(VertexField.Position, VertexField.Uv, VertexField.Color);
    private readonly SurfaceShaders shaders = new(assets, view, lights);

    /// <summary>Has everything made that a shown visual needs, in view or not.</summary>
    public void MakeAssets()
    {
        foreach (MeshVisual visual in MeshVisual.Shown)
        {
            assets.Want(visual.Mesh);
            assets.Want(visual.Material.Texture);
        }

        foreach (SpriteVisual sprite in SpriteVisual.Shown) assets.Want(sprite.Material.Texture);
        foreach (Particles particles in Particles.Shown) assets.Want(particles.Material.Texture);
        assets.MakeWanted();
    }

    public void BeginView()
    {
        // The order counts: batches join only neighbours, so sorting comes first, and the buffers
        // are filled from the lists that FormBatches builds.
        queue.Clear();
        foreach (MeshVisual visual in MeshVisual.Shown) QueueMesh(visual);
        foreach (SpriteVisual sprite in SpriteVisual.Shown) QueueSprite(sprite);
        foreach (LineVisual line in LineVisual.Shown) QueueRibbon(line);
        foreach (TrailVisual trail in TrailVisual.Shown) QueueRibbon(trail);
        foreach (Particles particles in Particles.Shown)
            if (!particles.Living.IsEmpty) QueueQuads(particles, Form.Spot, particles.Object.Position);

        queue.Sort();
        FormBatches();
        placementBuffer.Fill<Placement>(CollectionsMarshal.AsSpan(placements));
        quadBuffer.Fill(quads.Vertices);
        shaders.BeginView();
    }

    public void Draw(Pass pass)
    {
        foreach ((Look look, int first, int count) in batches)
        {
            // A batch can be empty, since a queued visual may turn out to add no vertices.
            if (look.Pass != pass || count == 0) continue;

            shaders.Use(look);
            if (look.Mesh is null) quadBuffer.Draw(first, count);
            else look.Mesh.Draw(placementBuffer, first, count);
        }
    }

    public void Dispose()
    {
        placementBuffer.Dispose();
        quadBuffer.Dispose();
        shaders.Dispose();
    }

    /// <summary>
    /// Alpha 0 does not hide Lit and Unlit materials, because they are drawn with Blending.Replace
    /// and cover what is behind them whatever their alpha.
    /// </summary>
    private bool Shows(Visual visual) =>
        view.Layers.Contains(visual.Object.Layer)
        && visual.Material is { Color.A: > 0f } or { Shading: Shading.Lit or Shading.Unlit };

    private void QueueMesh(MeshVisual visual)
    {
        if (!Shows(visual)) return;

        GpuMesh mesh = assets[visual.Mesh];
        ref readonly Matrix4x4 world = ref visual.Object.WorldMatrix;
        // These are the mesh's axes as they lie in the world, and the longest scales the radius: a
        // radius of 0.5 under scales 1, 2 and 3 becomes 1.5.
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        float radius = mesh.Radius * MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        Vector3 offset = Vector3.Transform(mesh.Center, world) - view.Position;
        float distance = offset.Length();
        // PixelSize times distance is a pixel's size out there. With 0.001 at distance 100, a
        // radius of 0.06 or less is left out.
        if (radius <= distance * view.PixelSize * LeastPixels || !view.Sees(offset, radius)) return;

        // Without lights to care about, the mask stays 0, so that unlit meshes near different
        // lights still have equal looks and can share a batch.
        byte reaching = visual.Material.Shading == Shading.Lit ? lights.Reaching(offset, radius) : default;
        // A negative triple product means that an odd number of axes is flipped, which turns the
        // triangles' winding around.
        bool mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0f;
        queue.Add(visual, new Look(visual.Material, Form.Mesh, mesh, reaching, mirrored), distance);
    }

    private void QueueSprite(SpriteVisual sprite)
    {
        // Half the diagonal encloses the sprite however it is turned: 3 by 4 units give 2.5.
        float radius = (sprite.Size * sprite.Object.WorldScale.XY).Length() / 2f;
        Vector3 position = sprite.Object.Position;
        if (radius > 0f && view.Sees(position - view.Position, radius)) QueueQuads(sprite, Form.Spot, position);
    }

    private void QueueRibbon(RibbonVisual ribbon)
    {
        // One point spans no length, so at least two are needed. Ribbons are not tested against
        // the view's edges, and their first point alone decides their distance.
        if (ribbon.PointCount >= 2) QueueQuads(ribbon, Form.Band, ribbon.PointAt(0).Position);
    }

    private void QueueQuads(Visual visual, Form form, Vector3 position)
    {
        if (Shows(visual)) queue.Add(visual, new Look(visual.Material, form), Vector3.Distance(position, view.Position));
    }

    private void FormBatches()
    {
        batches.Clear();
        placements.Clear();
        quads.Clear();
        for (int i = 0; i < queue.Count; i++)
        {
            (Visual visual, Look look) = queue[i];
            // A new batch starts where its buffer is filled to so far. Three meshes with looks A,
            // A and B give A first 0, count 2, and B first 2, count 1.
            if (batches.Count == 0 || batches[^1].Look != look) batches.Add(new Batch(look, Filled(look), 0));

            // The translation becomes an offset from the viewer, which is what the view's
            // Projection expects.
            if (look.Mesh is null) quads.Add(visual);
            else placements.Add(
                Placement.Of(visual.Object.WorldMatrix with { Translation = visual.Object.Position - view.Position }));
            // The count is measured from the list's new length, because one visual may add several
            // vertices.
            batches[^1] = batches[^1] with { Count = Filled(look) - batches[^1].First };
        }
    }

    private int Filled(in Look look) => look.Mesh is null ? quads.Vertices.Length : placements.Count;

    /// <summary>One draw call: a run of placements for a mesh, or else a run of quad vertices.</summary>
    private readonly record struct Batch(Look Look, int First, int Count);
}
