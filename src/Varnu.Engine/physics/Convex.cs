using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varnu.Engine;

/// <summary>
/// A convex piece in world space: a core with a skin of <see cref="Radius"/> around it. The core is a triangle, or a box
/// spanned by three half axes, which is a line for a capsule and a point for a sphere.
/// </summary>
internal readonly record struct Convex(Vector3 Centre, Vector3 A, Vector3 B, Vector3 C, float Radius, bool IsTriangle = false)
    : ISupportMappable
{
    public Box Bounds
    {
        get
        {
            Vector3 reach = Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius);
            return new Box(Centre - reach, Centre + reach);
        }
    }

    /// <summary>How far it may move at once without its centre getting past a wall that it touched.</summary>
    public float SafeStep => Radius + MathF.Min(A.Length(), MathF.Min(B.Length(), C.Length()));

    public static Convex Ball(Vector3 centre, float radius) => new(centre, default, default, default, radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 centre = (a + b + c) / 3f;
        return new Convex(centre, a - centre, b - centre, c - centre, 0f, IsTriangle: true);
    }

    /// <summary>Where it meets another piece or comes within a margin of it. The normal points away from the other.</summary>
    public bool Touches(in Convex other, float margin, out Touch touch)
    {
        // The solver works near the origin and on the bare cores, where it is exact; the skins are added afterwards.
        Convex mine = this with { Centre = default, Radius = 0f }, theirs = other with { Centre = default, Radius = 0f };
        JVector offset = other.Centre - Centre;
        if (NarrowPhase.Distance(mine, theirs, JQuaternion.Identity, offset, out _, out JVector point, out JVector toOther,
            out float gap)
            is false)
        {
            NarrowPhase.MprEpa(mine, theirs, JQuaternion.Identity, offset, out _, out point, out toOther, out float depth);
            gap = -depth;
        }

        Vector3 normal = -(Vector3)toOther;
        if (!normal.AllFinite || normal == Vector3.Zero) normal = Vector3.UnitY;
        touch = new Touch(Centre + (Vector3)point + normal * other.Radius, normal, Radius + other.Radius - gap);
        return touch.Depth > -margin;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        Vector3 origin = ray.Origin - Centre;
        if (A == default && B == default && C == default)
        {
            float nearest = -Vector3.Dot(origin, ray.Direction);
            distance = nearest - MathF.Sqrt(Radius * Radius - (origin + ray.Direction * nearest).LengthSquared());
            normal = (origin + ray.Direction * distance).Unit;
            return distance > 0f;
        }

        bool hit = NarrowPhase.RayCast(this with { Centre = default }, origin, ray.Direction, out distance, out JVector found);
        normal = found;
        return hit && distance > 0f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 d = direction;
        float a = Vector3.Dot(d, A), b = Vector3.Dot(d, B), c = Vector3.Dot(d, C);
        Vector3 corner = IsTriangle
            ? a >= b && a >= c ? A : b >= c ? B : C
            : (a < 0f ? -A : A) + (b < 0f ? -B : B) + (c < 0f ? -C : C);
        result = Centre + corner + (Radius > 0f && d != Vector3.Zero ? Vector3.Normalize(d) * Radius : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Centre;
}

/// <summary>
/// A point on another collider, the way out of it, and how far that is (below zero when just short of touching).
/// </summary>
internal readonly record struct Touch(Vector3 Point, Vector3 Normal, float Depth);
