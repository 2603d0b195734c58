namespace Varnu.Game;

/// <summary>The places of a match's map, on its object "LocalSpawns". Ships start from the entry of their spawn slot.</summary>
public sealed class Spawns : Component
{
    /// <summary>Ten places for the blue team.</summary>
    public SceneObject[] Team1spawnPoint = [];

    /// <summary>Ten places for the red team.</summary>
    public SceneObject[] Team2spawnPoint = [];

    /// <summary>Ten places for games without teams.</summary>
    public SceneObject[] spawnPoint = [];

    /// <summary>Where bonuses appear.</summary>
    public SceneObject[] spawnBonus = [];

    /// <summary>The blue flag's base, then the red flag's.</summary>
    public SceneObject[] spawnFlags = [];
}
