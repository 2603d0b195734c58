namespace Varnu.Engine;

/// <summary>Settings for an object and everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1f;

    /// <summary>Off, the controls in it are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;
}
