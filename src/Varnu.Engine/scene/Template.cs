namespace Varnu.Engine;

/// <summary>A recipe for an object. Nothing in what it builds wakes before all of it stands in place.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private static readonly Dictionary<string, Template> Registered = [];

    /// <summary>The templates that can be asked for by name.</summary>
    public static IReadOnlyCollection<Template> Known => Registered.Values;

    /// <summary>Also the name of each object made from it.</summary>
    public string Name => name;

    public static void Register(params ReadOnlySpan<Template> templates)
    {
        foreach (Template template in templates) Registered[template.Name] = template;
    }

    public static Template? Named(string name) => Registered.GetValueOrDefault(name);

    /// <summary>Makes one with the local pose that the recipe gives it.</summary>
    public SceneObject Create(SceneObject? parent = null) => Create(made => made.SetParent(parent, keepWorldPose: false));

    public SceneObject Create(Vector3 position, Quaternion rotation) => Create(made => made.Place(position, rotation));

    /// <summary>Makes one and lets the caller change it before it wakes; a pool deactivates it here.</summary>
    public SceneObject Create(Action<SceneObject> prepare) => Stage.Build(() =>
    {
        SceneObject made = build();
        made.Name = name;
        prepare(made);
        return made;
    });
}
