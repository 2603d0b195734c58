namespace Varnu.Game;

/// <summary>The bursts of hits: one pool for each weapon colour, and one for hits on rock.</summary>
public sealed class Explosions(IEnumerable<Template> explosion, Template asteroidExplosion) : Behaviour
{
    private const float ClearOfTheRock = 2f;

    private readonly ObjectPool[] byColour = [.. explosion.Select(template => new ObjectPool(template))];
    private readonly ObjectPool onRock = new(asteroidExplosion);

    /// <summary>Copies of each made at the start.</summary>
    public int pooledAmount = 4;

    /// <summary>It makes another copy when all are busy. Otherwise the effect is left out.</summary>
    public bool willGrow = true;

    /// <summary>An inactive burst of a colour. Colours come over the network, so an unknown one gets the first.</summary>
    public SceneObject? GetPooledObject(int j) => byColour[(uint)j < byColour.Length ? j : 0].Take(willGrow);

    public SceneObject? GetPooledAsteroid() => onRock.Take(willGrow);

    /// <summary>Shows a burst of a colour.</summary>
    public void GetExplosion(int colorx, Vector3 position) => GetPooledObject(colorx)?.At(position).Active = true;

    /// <summary>Shows a burst that stands on a surface with the normal <paramref name="norm"/>.</summary>
    public void GetAsteroidExplosion(Vector3 position, Vector3 norm)
    {
        if (GetPooledAsteroid() is not { } burst) return;

        burst.Place(position + ClearOfTheRock * norm, Quaternion.Between(Vector3.Up, norm));
        burst.Active = true;
    }

    protected override void OnStart()
    {
        foreach (ObjectPool pool in byColour) pool.Filled(pooledAmount);
        onRock.Filled(pooledAmount);
    }
}
