namespace Varnu.Desktop;

/// <summary>
/// Draws this player's scene. It needs the <see cref="GameWindow"/> open, and is used on the thread that opened it.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int BloomQuality = 2;

    /// <summary>A graphics card draws bloom and smooth edges at little cost.</summary>
    private const int CardQuality = 2;

    /// <summary>
    /// A processor that draws a fight of ten ships with smooth edges and bloom takes about twice as long as without them,
    /// nearly all of it for the edges, so it starts below them.
    /// </summary>
    private const int SoftwareQuality = 1;

    /// <summary>
    /// Samples a pixel, by quality. A processor pays for each of them in full, so it takes them only when pressed.
    /// </summary>
    private static readonly int[] Samples = [0, 2, 4, 8], SoftwareSamples = [0, 0, 4, 4];

    private readonly List<Camera> cameras = [];
    private readonly View view = new();
    private readonly SceneLights lights = new();
    private readonly GpuAssets assets = new();
    private readonly Cover cover = new();
    private readonly RenderTarget scene = new(hasDepth: true), resolved = new(), photograph = new();
    private readonly VisualPainter visuals;
    private readonly CanvasPainter canvases;
    private readonly SkyPainter sky;
    private readonly Bloom bloom;
    private int framesOfScene;

    /// <summary>
    /// The quality that a fresh installation starts at on the open window's device. The options may choose another.
    /// </summary>
    public static int FittingQuality => Gpu.IsSoftware ? SoftwareQuality : CardQuality;

    public Renderer()
    {
        visuals = new VisualPainter(assets, view, lights);
        canvases = new CanvasPainter(assets);
        sky = new SkyPainter(cover);
        bloom = new Bloom(cover);
        Stage.Cleared += NoteNewScene;
    }

    /// <summary>Draws the frame, saves the captures that the game has asked for, and shows it.</summary>
    public void DrawToWindow()
    {
        Draw(GameWindow.Surface);
        SaveCaptures(GameWindow.Surface);
        GameWindow.Present();
    }

    /// <summary>Draws the frame off screen, at the size of <see cref="Screen"/>.</summary>
    public Picture Photograph()
    {
        Surface surface = photograph.Fit(Screen.Width, Screen.Height);
        Draw(surface);
        return Picture.Of(surface);
    }

    /// <summary>Draws the frame as the two eyes of a headset see it, side by side.</summary>
    public Picture PhotographEyes()
    {
        const int size = 1100;
        const float halfEyeDistance = 0.032f, degrees = 90f;
        return Picture.SideBySide(Seen(-halfEyeDistance), Seen(halfEyeDistance));

        Picture Seen(float x)
        {
            Surface surface = photograph.Fit(size, size);
            DrawEye(surface, new Eye(new Pose(new Vector3(x, 0f, 0f), Quaternion.Identity), Lens.Symmetric(degrees, 1f)));
            return Picture.Of(surface);
        }
    }

    public void SavePng(string path) => (Headset.IsPresent ? PhotographEyes() : Photograph()).SavePng(path);

    /// <summary>Draws all cameras, and the screen canvases over them.</summary>
    public void Draw(Surface output)
    {
        DrawCameras(output, null);
        DrawScreenCanvases(output);
    }

    /// <summary>Draws all cameras, with their world canvases, as one eye of a headset sees them.</summary>
    public void DrawEye(Surface output, Eye eye) => DrawCameras(output, eye);

    public void DrawScreenCanvases(Surface output)
    {
        output.Bind();
        canvases.DrawScreen();
    }

    /// <summary>Saves what has been drawn to the files that the game has asked for, without holding up the frame.</summary>
    public static void SaveCaptures(Surface drawn)
    {
        while (Screen.TakeCapture() is { } path) Picture.Of(drawn).SaveInBackground(path);
    }

    public void Dispose()
    {
        Stage.Cleared -= NoteNewScene;
        foreach (IDisposable part in (IDisposable[])[visuals, canvases, sky, bloom, assets, cover, scene, resolved, photograph])
            part.Dispose();
    }

    private void NoteNewScene() => framesOfScene = 0;

    private void DrawCameras(Surface output, Eye? eye)
    {
        DrawState.Reset();
        ListCameras();
        PrepareAssets();

        int samples = Math.Min((Gpu.IsSoftware ? SoftwareSamples : Samples)[Screen.Quality], Gpu.MostSamples);
        scene.Fit(output.Width, output.Height, samples).Bind();
        if (cameras is not [{ Backdrop: not Backdrop.Picture }, ..]) DrawState.Clear(Color.Black);
        foreach (Camera camera in cameras)
        {
            var flat = new Eye(Pose.Origin, Lens.Symmetric(camera.FieldOfView, (float)output.Width / output.Height));
            view.Aim(camera, eye ?? flat, output.Height);
            DrawView(camera);
        }

        Develop(output, isMultisampled: samples > 0);
    }

    private void ListCameras()
    {
        cameras.Clear();
        foreach (Camera camera in Camera.Running)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].DrawOrder > camera.DrawOrder) place--;
            cameras.Insert(place, camera);
        }
    }

    private void PrepareAssets()
    {
        if (cameras.Exists(static camera => camera.Backdrop == Backdrop.Sky)) sky.Prepare();
        visuals.MakeAssets();

        // Only once the scene's first frame is shown, so that making what it hides does not hold that frame up.
        if (framesOfScene++ == 1) assets.MakeAheadForScene();
    }

    private void DrawView(Camera camera)
    {
        lights.Gather(view);
        visuals.BeginView();

        DrawState.Clear(camera.Backdrop == Backdrop.Color ? camera.BackdropColor : null);
        visuals.Draw(Pass.Solid);
        if (camera.Backdrop == Backdrop.Sky) sky.Draw(view, lights);
        visuals.Draw(Pass.SeeThrough);
        canvases.DrawWorld(view);
        visuals.Draw(Pass.OnTop);
    }

    /// <summary>Brings the scene's picture to the output, with bloom if that is on.</summary>
    private void Develop(Surface output, bool isMultisampled)
    {
        // Samples can only be merged into a picture of their own format, which the output need not have.
        if (isMultisampled) scene.Surface.CopyTo(resolved.Fit(output.Width, output.Height));
        RenderTarget picture = isMultisampled ? resolved : scene;

        if (Screen.Quality >= BloomQuality && cameras.Exists(static camera => camera.Bloom)) bloom.Apply(picture, output);
        else picture.Surface.CopyTo(output);

        assets.FreeUnused();
        sky.FreeUnused();
    }
}
