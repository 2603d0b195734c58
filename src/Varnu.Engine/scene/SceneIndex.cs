namespace Varnu.Engine;

/// <summary>The live objects by name or by tag, each key's in the order they came to life.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, Roster<SceneObject>> members = [];

    public Roster<SceneObject> this[string key] => members.GetValueOrDefault(key) ?? (members[key] = new());

    public void Set(string key, SceneObject sceneObject, bool isMember)
    {
        if (key.Length == 0) return;
        if (isMember) this[key].Add(sceneObject);
        else members.GetValueOrDefault(key)?.Remove(sceneObject);
    }
}
