namespace Varnu.Content;

/// <summary>
/// Lets the menu's first frame come as soon as its panels and sky are ready. On the first start of the game, what is
/// held here stays hidden while its meshes and pictures are made on other threads, after that frame, and each object comes
/// in once all of its own are ready, but not before the panels slide in. A later start shows everything at once, since
/// the change of scene already hides the wait, and so do a clock that is stepped for pictures and a headset, in which
/// nothing may appear out of the blue.
/// </summary>
internal sealed class Arrivals : Behaviour
{
    private readonly List<(SceneObject Shown, Texture[] Pictures)> held = [];
    private readonly List<(SceneObject Held, Task Made)> coming = [];
    private int framesSeen;

    /// <summary>This start holds back what it is given.</summary>
    public bool Holds { get; } = Main_menu.firststart && Clock.KeepsRealTime && !Headset.IsPresent;

    /// <summary>Hides the object until it can be shown without a wait, and returns it.</summary>
    /// <param name="pictures">What it shows other than through its visuals, such as the picture of an image.</param>
    public SceneObject Hold(SceneObject shown, params Texture[] pictures)
    {
        if (!Holds) return shown;

        shown.Active = false;
        held.Add((shown, pictures));
        return shown;
    }

    protected override void OnFrame()
    {
        // The first frame has been drawn once this has seen one.
        if (++framesSeen == 2) StartMaking();
        if (Main_menu.introtimer < Main_menu.MenuEntrance) return;

        for (int i = coming.Count - 1; i >= 0; i--)
        {
            if (!coming[i].Made.IsCompleted) continue;
            coming[i].Held.Active = true;
            coming.RemoveAt(i);
        }
    }

    private void StartMaking()
    {
        foreach ((SceneObject shown, Texture[] pictures) in held)
        {
            object[] sources = [.. shown.GetAllBelow<Visual>()
                .SelectMany(visual => new object?[] { (visual as MeshVisual)?.Mesh, visual.Material.Texture })
                .Concat(pictures).OfType<object>().Distinct()];
            coming.Add((shown, Task.Run(() => Parallel.ForEach(sources, Make))));
        }
        held.Clear();
    }

    private static void Make(object source)
    {
        try
        {
            _ = (source as Mesh)?.Data;
            (source as Texture)?.PaintAhead();
        }
        catch (Exception)
        {
            // Drawing makes it again, and logs what goes wrong, on the main thread.
        }
    }
}
