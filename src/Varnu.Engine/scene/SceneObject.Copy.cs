/*
 * Copies a branch in two passes: CopyBranch clones objects and components from the top down and
 * pairs them with their sources, then Redirect turns the references between them toward the
 * copies.
 */
namespace Varnu.Engine;

public sealed partial class SceneObject
{
    /// <summary>A copy of the whole branch with the same local pose, whose inner references point into the copy.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Stage.Build(() =>
    {
        var copier = new ReferenceCopier();
        SceneObject copy = CopyBranch(copier, null);
        copier.Redirect();
        // Attached only after the redirection, so that OnParentChanged finds references that
        // already lead into the copy.
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    });

    private SceneObject CopyBranch(ReferenceCopier copier, SceneObject? parent)
    {
        var copy = new SceneObject(name, parent)
        {
            Tag = tag,
            Layer = Layer,
            Active = active,
            LocalPosition = localPosition,
            LocalRotation = localRotation,
            Scale = Scale,
        };
        // Pairing the object as well lets component fields that refer to it be redirected.
        copier.Pair(this, copy);
        foreach (Component component in components) copy.components.Add(copier.Pair(component, component.CloneFor(copy)));
        foreach (SceneObject child in children) child.CopyBranch(copier, copy);
        return copy;
    }
}
