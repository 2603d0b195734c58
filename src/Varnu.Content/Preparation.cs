namespace Varnu.Content;

/// <summary>
/// Paints the slowest pictures of the coming scenes while the player is still in the menu, so that none has to wait.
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
            .. ShipModels.All.Append(ShipModels.Pirate).SelectMany(model => model.Skins),
            .. planets.Select(planet => planet.Surface),
        ];
        Task.Factory.StartNew(() => Array.ForEach(inOrderOfNeed, texture => _ = texture.Pixels), TaskCreationOptions.LongRunning);
    }
}
