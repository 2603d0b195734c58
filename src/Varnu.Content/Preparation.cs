namespace Varnu.Content;

/// <summary>
/// Paints the slowest pictures of the scene that most likely comes next, while the player is still in this one, so that
/// none has to wait. Only that scene's: what it does not show is let go when it ends (see
/// <see cref="Texture.PaintAheadForNextScene"/>), and a battle's own planets are painted while its map loads.
/// </summary>
public static class Preparation
{
    /// <summary>Starts on what follows the current scene, on a thread of its own.</summary>
    public static void Begin()
    {
        int from = Stage.Current;
        Texture[] inOrderOfNeed = from switch
        {
            // The hangar's lists and pad. Of the skins only the first of each ship: the hangar paints a ship's others
            // when it is shown.
            SceneId.Menu => [.. FirstSkins(), .. Icons.All],

            // Bots and pirates fly the first skins.
            SceneId.Hangar => [.. FirstSkins()],
            _ => [],
        };
        if (inOrderOfNeed.Length > 0)
            Task.Factory.StartNew(() => Paint(from, inOrderOfNeed), TaskCreationOptions.LongRunning);
    }

    private static bool IsNext(int from, int scene) => from switch
    {
        SceneId.Menu => scene == SceneId.Hangar,
        SceneId.Hangar => scene is >= SceneId.FirstBattleMap and <= SceneId.Outpost,
        _ => false,
    };

    private static IEnumerable<Texture> FirstSkins() =>
        ShipModels.All.Append(ShipModels.Pirate).Select(model => model.Skins[0]);

    // A player who is quick goes on painting in the scene that was prepared for, and one who went elsewhere stops.
    private static void Paint(int from, Texture[] textures)
    {
        foreach (Texture texture in textures)
        {
            int now = Stage.Current;
            if (now == from) texture.PaintAheadForNextScene();
            else if (IsNext(from, now)) texture.PaintAhead();
            else return;
        }
    }
}
