using System.Diagnostics.CodeAnalysis;

namespace Varnu.Engine;

/// <summary>A scene object or one of its components: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneItem
{
    /// <summary>It has been destroyed.</summary>
    public bool IsGone { get; private protected set; }

    /// <summary>Removes it at the end of this frame.</summary>
    public void Destroy() => Stage.Doom(this, Clock.Exact);

    public void Destroy(float afterSeconds) => Stage.Doom(this, Clock.Exact + afterSeconds);

    internal abstract void DestroyNow();
}

public static class SceneItemExtensions
{
    /// <summary>The reference is set and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsGone: false };

    /// <summary>The item, or null once it is gone: <c>marker.OrNull()?.Destroy()</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;
}
