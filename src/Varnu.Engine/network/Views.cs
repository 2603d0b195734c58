namespace Varnu.Engine;

/// <summary>The views that the room can reach, by id.</summary>
internal static class Views
{
    private static readonly Dictionary<int, NetworkView> ById = [];
    private static int lastSceneSerial;
    private static int lastCreatedSerial;

    static Views() => Stage.Cleared += () => lastSceneSerial = 0;

    public static Roster<NetworkView> All { get; } = new();

    public static NetworkView? Find(int id) => ById.GetValueOrDefault(id);

    /// <summary>Every player builds a scene by the same code, so counting its views gives all of them the same ids.</summary>
    public static int NextSceneId() => NextFree(creator: 0, ref lastSceneSerial);

    public static int NextCreatedId() => NextFree(Network.LocalPlayer.Actor, ref lastCreatedSerial);

    public static void Add(NetworkView view)
    {
        if (!Stage.IsLoadPending && ById.TryAdd(view.Id, view)) All.Add(view);
    }

    public static void Forget(NetworkView view)
    {
        if (view.IsShared) ById.Remove(view.Id);
        All.Remove(view);
    }

    public static void ForgetAll()
    {
        foreach (NetworkView view in All) Forget(view);
    }

    /// <summary>Destroys a view's object here. No call reaches it any more, though it stays to the end of the frame.</summary>
    public static void Remove(NetworkView view)
    {
        Forget(view);
        view.Object.Destroy();
    }

    public static void RemoveWhere(Predicate<NetworkView> isDue)
    {
        foreach (NetworkView view in All)
            if (isDue(view)) Remove(view);
    }

    private static int NextFree(int creator, ref int serial)
    {
        do serial = serial % ViewIds.LastSerial + 1;
        while (ById.ContainsKey(ViewIds.Of(creator, serial)));
        return ViewIds.Of(creator, serial);
    }
}
