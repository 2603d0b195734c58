namespace Varnu.Engine;

/// <summary>Anything that is drawn in the scene. Disabling it hides it.</summary>
public abstract class Visual : Component
{
    private static readonly Material Plain = new(Shading.Lit);

    private bool ownsMaterial;

    /// <summary>The material, which others may share: assign it or read it, but change <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get;
        set => (field, ownsMaterial) = (value, false);
    } = Plain;

    /// <summary>A material that only this visual has, copied from the shared one when first asked for.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial) (Material, ownsMaterial) = (Material with { }, true);
            return Material;
        }
    }

    protected override void OnCopied()
    {
        if (ownsMaterial) (Material, ownsMaterial) = (Material with { }, true);
    }
}
