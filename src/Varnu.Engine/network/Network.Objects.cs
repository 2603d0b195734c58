namespace Varnu.Engine;

// The scene and the objects that a room shares.
public static partial class Network
{
    /// <summary>The master's <see cref="LoadScene"/> takes the whole room along, late joiners too.</summary>
    public static bool SyncScenes { get; set; }

    /// <summary>States sent per second for each view that is ours.</summary>
    public static int StreamRate { get; set; } = 10;

    /// <summary>Who sent the remote call that is running.</summary>
    public static RoomPlayer Caller => RemoteCalls.Caller ?? LocalPlayer;

    public static NetworkView? FindView(int id) => Views.Find(id);

    /// <summary>Makes an object of a registered template for every player. It goes when this player leaves.</summary>
    public static SceneObject Create(string template, Vector3 position, Quaternion rotation) =>
        Create(new ObjectCreation(template, position, rotation));

    /// <summary>
    /// Makes an object that the room owns: it stays when its maker leaves, and is always the master's to drive.
    /// </summary>
    public static SceneObject CreateForRoom(string template, Vector3 position, Quaternion rotation) =>
        Create(new ObjectCreation(template, position, rotation, ForRoom: true));

    /// <summary>Destroys an object for every player. Only its owner and the master can.</summary>
    public static void Destroy(SceneObject sceneObject)
    {
        var view = sceneObject.Get<NetworkView>();
        if (!view.IsMine && !IsMaster)
        {
            Log.Line($"{sceneObject} is not ours to destroy");
            return;
        }

        if (view.IsShared) Client.Destroy(view.Id);
        Views.Remove(view);
    }

    /// <summary>The master destroys every object that was created over the network.</summary>
    public static void DestroyAll()
    {
        foreach (NetworkView view in Views.All)
            if (view.WasCreated) Destroy(view.Object);
    }

    /// <summary>Loads a scene; the master, with <see cref="SyncScenes"/>, for the whole room.</summary>
    public static void LoadScene(int index)
    {
        if (SyncScenes) Client.ChangeScene(index);
        EnterScene(index);
    }

    /// <summary>The old scene may run on to the end of the frame, but it can no longer reach the room, nor the room it.</summary>
    internal static void EnterScene(int index)
    {
        Stage.Load(index);
        Views.ForgetAll();
        Client.Loading = true;
    }

    private static SceneObject Create(ObjectCreation creation)
    {
        Template template = Template.Named(creation.Template)
            ?? throw new ArgumentException($"There is no template {creation.Template}");
        int id = Views.NextCreatedId();
        return template.Create(made =>
        {
            made.Place(creation.Position, creation.Rotation);
            made.Get<NetworkView>().Assign(id, creation.ForRoom ? null : LocalPlayer);

            // Announced before it wakes, so that its first calls find it everywhere.
            if (!Stage.IsLoadPending) Client.Create(id, creation);
        });
    }
}
