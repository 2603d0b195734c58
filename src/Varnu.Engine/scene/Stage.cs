using System.Runtime.InteropServices;

namespace Varnu.Engine;

/// <summary>The loaded scene: loading it, finding its objects, and taking them away.</summary>
public static class Stage
{
    internal static readonly SceneIndex Names = new();
    internal static readonly SceneIndex Tags = new();
    internal static readonly List<SceneObject> RootList = [];

    private static readonly Dictionary<int, Action> Scenes = [];
    private static readonly PriorityQueue<SceneItem, (double Due, long Ticket)> Doomed = new();
    private static List<SceneObject>? underConstruction;
    private static int? requested;
    private static long tickets;

    /// <summary>Raised after the old scene is gone and before the new one is built.</summary>
    public static event Action? Cleared;

    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public static event Action<int>? Loaded;

    /// <summary>The index of the loaded scene, -1 before the first.</summary>
    public static int Current { get; private set; } = -1;

    public static bool IsLoadPending => requested is not null;
    public static IReadOnlyCollection<int> SceneIndices => Scenes.Keys;

    /// <summary>The objects without a parent, active or not.</summary>
    public static ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(RootList);

    public static void Register(int index, Action build) => Scenes[index] = build;

    /// <summary>Replaces the scene before the next frame.</summary>
    public static void Load(int index) =>
        requested = Scenes.ContainsKey(index) ? index : throw new ArgumentException($"There is no scene {index}");

    /// <summary>The first live object of a name, or of a path such as "Canvas/Clock".</summary>
    public static SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        if (slash < 0) return Names[path].First;

        foreach (SceneObject start in Names[path[..slash]])
            if (start.FindChild(path.AsSpan(slash + 1)) is { IsLive: true } found) return found;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for an object that the scene must have.</summary>
    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene has no active {path}");

    /// <summary>The component of a type on a named object that the scene must have.</summary>
    public static T Require<T>(string path) where T : class => Require(path).Get<T>();

    public static Roster<SceneObject> Named(string name) => Names[name];

    public static Roster<SceneObject> Tagged(string tag) => Tags[tag];

    /// <summary>Runs a function that makes objects, and only then wakes them, all together.</summary>
    public static T Build<T>(Func<T> build)
    {
        if (underConstruction is not null) return build();

        List<SceneObject> made = underConstruction = [];
        try
        {
            return build();
        }
        finally
        {
            underConstruction = null;
            Wake(made);
        }
    }

    internal static bool HoldIfBuilding(SceneObject made)
    {
        underConstruction?.Add(made);
        return underConstruction is not null;
    }

    internal static void Doom(SceneItem item, double due) => Doomed.Enqueue(item, (due, tickets++));

    internal static void DestroyDoomed()
    {
        while (Doomed.TryPeek(out _, out var when) && when.Due <= Clock.Exact) Doomed.Dequeue().DestroyNow();
    }

    internal static void LoadRequested()
    {
        if (requested is not { } index) return;

        requested = null;
        while (RootList.Find(static root => !root.OutlivesScene) is { } leaving) leaving.DestroyNow();
        Cleared?.Invoke();
        Current = index;
        Clock.BeginScene();
        Build(static () =>
        {
            Guard.Run(Scenes[Current], static build => build());
            return Current;
        });
        foreach (Action<int> listener in Delegate.EnumerateInvocationList(Loaded)) Guard.Run(listener, static l => l(Current));
    }

    private static void Wake(List<SceneObject> made)
    {
        SceneObject[] tops = [.. made.Where(o => o.Parent is not { IsDormant: true })];
        foreach (SceneObject sceneObject in made) sceneObject.IsDormant = false;
        foreach (SceneObject top in tops) top.UpdateLiveness();
        foreach (SceneObject top in tops) top.RefreshComponents();
    }
}
