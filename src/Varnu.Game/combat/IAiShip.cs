namespace Varnu.Game;

/// <summary>A ship of the story, as shots and engine flames know it. It has no view, so hits reach it directly.</summary>
public interface IAiShip
{
    /// <summary>Its engines burn.</summary>
    bool IsUnderWay { get; }

    /// <summary>Flashes its shield and takes the damage off its life.</summary>
    void TakeHit(int damage);
}
