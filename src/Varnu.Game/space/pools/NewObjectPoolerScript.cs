namespace Varnu.Game;

/// <summary>A scene's pool of something that appears many times a second.</summary>
public sealed class NewObjectPoolerScript(Template pooledObject) : Behaviour
{
    private readonly ObjectPool pool = new(pooledObject);

    /// <summary>Copies made at the start.</summary>
    public int pooledAmount = 20;

    /// <summary>It makes another copy when all are busy. Otherwise the effect is left out.</summary>
    public bool willGrow = true;

    /// <summary>An inactive copy, for the caller to place and activate.</summary>
    public SceneObject? GetPooledObject() => pool.Take(willGrow);

    /// <summary>Places a copy and activates it.</summary>
    public SceneObject? Spawn(Vector3 position, Quaternion rotation)
    {
        SceneObject? copy = GetPooledObject();
        copy?.Place(position, rotation);
        copy?.Active = true;
        return copy;
    }

    public void ChangeColor(Color newcolor)
    {
        foreach (SceneObject copy in pool.Copies) copy.Get<Visual>().Material.Color = newcolor;
    }

    protected override void OnStart() => pool.Filled(pooledAmount);
}
