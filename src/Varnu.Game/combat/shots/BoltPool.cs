namespace Varnu.Game;

/// <summary>One shooter's bolts, by colour. Most ships only ever fire one, so a colour is made when it is first needed.</summary>
public sealed class BoltPool(IEnumerable<Template> byColour)
{
    private readonly ObjectPool[] pools = [.. byColour.Select(template => new ObjectPool(template))];

    /// <summary>An inactive bolt. Colours come over the network, so an unknown one gets the first.</summary>
    public SceneObject GetPooledObject(int colour) => pools[(uint)colour < pools.Length ? colour : 0].Take();

    /// <summary>A bolt in place and active, ready for <see cref="Strela_local.Launch"/>.</summary>
    public Strela_local Take(int colour, Vector3 position, Quaternion rotation)
    {
        SceneObject bolt = GetPooledObject(colour);
        bolt.Place(position, rotation);
        bolt.Active = true;

        var shot = bolt.Get<Strela_local>();
        shot.colorx = (byte)colour;
        return shot;
    }

    /// <summary>For when the shooter goes. Bolts in flight get the time to arrive.</summary>
    public void Release()
    {
        foreach (ObjectPool pool in pools)
        {
            foreach (SceneObject bolt in pool.Copies) bolt.Destroy(Strela_local.BoltLife);
        }
    }
}
