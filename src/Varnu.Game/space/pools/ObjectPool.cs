namespace Varnu.Game;

/// <summary>Copies of one template. A copy is handed out inactive, and comes back by being deactivated.</summary>
internal sealed class ObjectPool(Template template)
{
    private readonly List<SceneObject> copies = [];

    public IReadOnlyList<SceneObject> Copies => copies;

    public ObjectPool Filled(int amount)
    {
        while (copies.Count < amount) Grow();
        return this;
    }

    /// <summary>The first idle copy; a new one when all are busy.</summary>
    public SceneObject Take() => FirstIdle() ?? Grow();

    /// <summary>The same, but a pool that may not grow has nothing to give when all are busy.</summary>
    public SceneObject? Take(bool mayGrow) => mayGrow ? Take() : FirstIdle();

    private SceneObject? FirstIdle()
    {
        foreach (SceneObject copy in copies)
        {
            if (!copy.Active && !copy.IsGone) return copy;
        }

        return null;
    }

    private SceneObject Grow()
    {
        copies.Add(template.Create(static made => made.Active = false));
        return copies[^1];
    }
}
