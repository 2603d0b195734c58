using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnu.Desktop;

/// <summary>When in a camera's picture something is drawn.</summary>
internal enum Pass { Solid, SeeThrough, OnTop }

/// <summary>What a visual is made of, which decides how it looks without a texture.</summary>
internal enum Form { Mesh, Spot, Band }

/// <summary>All that visuals must have in common to be drawn with one call.</summary>
internal readonly record struct Look(Material Material, Form Form, GpuMesh? Mesh = null, byte Lights = 0, bool Mirrored = false)
{
    public Pass Pass =>
        Material.OnTop ? Pass.OnTop : Material.Shading is Shading.Lit or Shading.Unlit ? Pass.Solid : Pass.SeeThrough;

    // A material is a record, and comparing its values would cost more than the calls that it might save.
    public bool Equals(Look other) =>
        ReferenceEquals(Material, other.Material) && Mesh == other.Mesh
        && (Form, Lights, Mirrored) == (other.Form, other.Lights, other.Mirrored);

    public override int GetHashCode() =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(Material), Mesh, (int)Form, Lights, Mirrored);
}

/// <summary>
/// Puts a view's visuals in the order to draw them, with those that look alike side by side wherever order allows.
/// </summary>
internal sealed class DrawQueue
{
    // A sort key, from its highest bits down: pass, then distance or else group and look, then the item's index.
    private const int PassShift = 62, GroupShift = 42, DistanceShift = 20, LookShift = 20;
    private const ulong IndexMask = (1 << LookShift) - 1, LookMask = (1 << (GroupShift - LookShift)) - 1;

    private readonly List<(Visual Visual, Look Look)> items = [];
    private readonly List<ulong> keys = [];

    public int Count => keys.Count;

    public (Visual Visual, Look Look) this[int place] => items[(int)(keys[place] & IndexMask)];

    public void Clear()
    {
        items.Clear();
        keys.Clear();
    }

    public void Add(Visual visual, Look look, float distance)
    {
        // Solids go roughly from near to far, so that hidden pixels are not shaded; all else strictly from far to near.
        ulong order = look.Pass == Pass.Solid
            ? Grouped(BitOperations.Log2((uint)distance) / 2, look)
            : (ulong)~BitConverter.SingleToUInt32Bits(distance) << DistanceShift;
        keys.Add((ulong)look.Pass << PassShift | order | (uint)items.Count);
        items.Add((visual, look));
    }

    public void Sort()
    {
        Span<ulong> sorted = CollectionsMarshal.AsSpan(keys);
        sorted.Sort();

        // Light adds up to the same in any order, so additive neighbours may be sorted again by their look.
        int group = 0;
        bool previousAdds = false;
        for (int i = 0; i < sorted.Length; i++)
        {
            Look look = this[i].Look;
            if (look.Pass == Pass.Solid) continue;

            bool adds = look.Material.Shading == Shading.Additive;
            if (!adds || !previousAdds) group++;
            previousAdds = adds;
            sorted[i] = (ulong)look.Pass << PassShift | Grouped(group, look) | sorted[i] & IndexMask;
        }

        sorted.Sort();
    }

    private static ulong Grouped(int group, Look look) =>
        (ulong)group << GroupShift | ((uint)look.GetHashCode() & LookMask) << LookShift;
}
