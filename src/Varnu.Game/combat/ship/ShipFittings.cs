namespace Varnu.Game;

/// <summary>What a player's ship carries besides its hull: the things that it launches, and its own effects and sounds.</summary>
public sealed class ShipFittings
{
    /// <summary>The bolts, by colour.</summary>
    public required IReadOnlyList<Template> strelaPrefab1 { get; init; }

    public required Template torpedoPrefab { get; init; }

    /// <summary>The repair, shield and targeting drones.</summary>
    public required IReadOnlyList<Template> droid { get; init; }

    /// <summary>Holds the engines' glow as the pilot sees it from close behind, one child for each skin.</summary>
    public required SceneObject jets { get; init; }

    /// <summary>The hacking beam.</summary>
    public required LineVisual lr7 { get; init; }

    /// <summary>Sparks that fly while the hull grinds along something.</summary>
    public required Particles iskry { get; init; }

    public required SoundSource audioImpact { get; init; }
    public required SoundSource audioFriction { get; init; }
    public required SoundSource audioLaser { get; init; }

    /// <summary>The crack of a jump.</summary>
    public required SoundSource audioTresk { get; init; }
}
