namespace Varnu.Content;

/// <summary>
/// Paints the slowest pictures of the scene that most likely comes next, while the player is still in this one, so that
/// none has to wait. Only that scene's: what is painted ahead and then not shown is let go at the change after next (see
/// <see cref="Texture.PaintAhead"/>), and a battle's own planets are painted while its map loads.
/// </summary>
public static class Preparation
{
    /// <summary>Starts on what follows the current scene, on a thread of its own.</summary>
    public static void Begin()
    {
        Texture[] inOrderOfNeed = Stage.Current switch
        {
            // The hangar's lists and pad. Of the skins only the first of each ship: the hangar paints a ship's others
            // when it is shown.
            SceneId.Menu => [.. FirstSkins(), .. Icons.All],

            // Bots and pirates fly the first skins.
            SceneId.Hangar => [.. FirstSkins()],
            _ => [],
        };
        if (inOrderOfNeed.Length > 0)
            Task.Factory.StartNew(() => Array.ForEach(inOrderOfNeed, texture => texture.PaintAhead()),
                TaskCreationOptions.LongRunning);
    }

    private static IEnumerable<Texture> FirstSkins() =>
        ShipModels.All.Append(ShipModels.Pirate).Select(model => model.Skins[0]);
}
