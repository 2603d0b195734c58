namespace Varnu.Desktop;

/// <summary>Gets meshes and textures made, on all cores, and keeps their copies on the device.</summary>
internal sealed class GpuAssets : IDisposable
{
    private static readonly MeshData NoShape = new([], [], [], [], []);

    private readonly GpuCache<Mesh, GpuMesh> meshes =
        new(static mesh => new GpuMesh(Made(mesh.Name, () => mesh.Data) ?? NoShape));
    private readonly GpuCache<Texture, GpuTexture> textures = new(static texture => new GpuTexture(repeats: texture.Repeats));
    private readonly HashSet<object> wanted = [];

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    /// <summary>Starts on what the scene's hidden objects and texts will need, so that showing one does not stall a frame.</summary>
    public void MakeAheadForScene()
    {
        List<object?> sources = [.. UiDrawing.GlyphPages];
        foreach (SceneObject root in Stage.Roots)
            foreach (Visual visual in root.GetAllBelow<Visual>())
                sources.AddRange((visual as MeshVisual)?.Mesh, visual.Material.Texture);

        // The pictures of the scene before that this one has not drawn are given back. Its own hidden ones are kept, and
        // what the device holds of them has let go of its pixels, so painting them again would be waste.
        HashSet<object?> wanted = [.. sources];
        textures.FreeUnusedSince(Clock.Exact - Clock.SinceSceneLoad, texture => texture.IsDrawnOn || wanted.Contains(texture));
        sources.RemoveAll(source => source is Texture texture && textures.Has(texture));

        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Task.Run(() => Parallel.ForEach(sources.Distinct(), halfTheCores, Make));
    }

    public void Want(Mesh mesh)
    {
        if (!meshes.Has(mesh)) wanted.Add(mesh);
    }

    public void Want(Texture? texture)
    {
        if (texture is not null && !textures.Has(texture)) wanted.Add(texture);
    }

    /// <summary>Makes all that is wanted side by side, and uploads it.</summary>
    public void MakeWanted()
    {
        if (wanted.Count == 0) return;

        Parallel.ForEach(wanted, Make);
        foreach (object source in wanted)
        {
            if (source is Mesh mesh) _ = meshes[mesh];
            else Bind((Texture)source);
        }

        wanted.Clear();
    }

    public void Bind(Texture texture)
    {
        GpuTexture copy = textures[texture];
        if (copy.Revision != texture.Revision) Upload(texture, copy);
        copy.Bind();
    }

    public void FreeUnused()
    {
        meshes.FreeUnused();
        textures.FreeUnused();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }

    private static void Upload(Texture texture, GpuTexture copy)
    {
        copy.Revision = texture.Revision;
        Pixel[]? pixels = Made(texture.Name, () => texture.Pixels);
        if (pixels?.Length >= texture.Width * texture.Height) copy.Fill(texture.Width, texture.Height, pixels);
        if (texture.HasMipmaps) copy.MakeMipmaps();
        texture.HandOver();
    }

    private static void Make(object? source)
    {
        try
        {
            _ = (source as Mesh)?.Data;
            _ = (source as Texture)?.Pixels;
        }
        catch (Exception)
        {
            // The source throws the same again when it is uploaded, on the main thread, where it can be logged.
        }
    }

    private static T? Made<T>(string name, Func<T> make) where T : class
    {
        try
        {
            return make();
        }
        catch (Exception error)
        {
            Log.Error(name, error);
            return null;
        }
    }
}
