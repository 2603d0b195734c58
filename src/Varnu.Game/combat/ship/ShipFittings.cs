namespace Varnu.Game;

/// <summary>What a player's ship carries besides its hull: the things that it launches, and its own effects and sounds.</summary>
public sealed class ShipFittings
{
    /// <summary>By colour.</summary>
    public required IReadOnlyList<Template> Bolts { get; init; }

    public required Template Torpedo { get; init; }

    /// <summary>The repair, shield and targeting drones.</summary>
    public required IReadOnlyList<Template> Drones { get; init; }

    /// <summary>Holds the engines' glow as the pilot sees it from close behind, one child for each skin.</summary>
    public required SceneObject Jets { get; init; }

    public required LineVisual HackingBeam { get; init; }

    /// <summary>Fly while the hull grinds along something.</summary>
    public required Particles Sparks { get; init; }

    public required SoundSource Impact { get; init; }
    public required SoundSource Scrape { get; init; }
    public required SoundSource Laser { get; init; }
    public required SoundSource JumpCrack { get; init; }
}
