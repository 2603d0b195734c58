namespace Varnu.Content;

/// <summary>
/// Paints the slowest pictures of the coming scenes while the player is still in the menu, so that none has to wait.
/// Of the skins only the first of each ship is painted, which bots and the hangar's pad show: the others would hold
/// some sixty megabytes for players who may never see them, and the hangar paints a ship's others when it is shown.
/// </summary>
public static class Preparation
{
    public static void Begin()
    {
        Planet[] planets = [Planets.BlueGiant, Planets.Desert, Planets.Ice, Planets.Lava, Planets.Moon];
        Texture[] inOrderOfNeed =
        [
            Planets.Earthlike.Surface,
            .. Icons.All,
            .. ShipModels.All.Append(ShipModels.Pirate).Select(model => model.Skins[0]),
            .. planets.Select(planet => planet.Surface),
        ];
        Task.Factory.StartNew(() => Array.ForEach(inOrderOfNeed, texture => texture.PaintAhead()), TaskCreationOptions.LongRunning);
    }
}
