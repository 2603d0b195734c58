namespace Varnu.Engine;

/// <summary>A mesh's triangles, solid from the front only: whatever finds itself inside can always get out.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public override Box Bounds => mesh.Bounds.Transformed(Object.WorldMatrix);

    private BoundsTree<Triangle> Triangles => mesh.Derived(Index);

    // The tree is built while the scene loads: built at the first touch, a big rock would stall a frame in the middle of a fight.
    protected override void OnCreate() => _ = Triangles;

    internal override bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        if (!Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toLocal)) return false;

        // The direction keeps its scale, so that distances along it are the world's.
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal), direction = Vector3.TransformNormal(ray.Direction, toLocal);
        foreach (Triangle triangle in Triangles.Along(origin, direction))
        {
            float along = triangle.DistanceAlong(origin, direction);
            if (along < distance) (distance, normal) = (along, triangle.Transformed(Object.WorldMatrix).Front.Unit);
        }

        return float.IsFinite(distance);
    }

    internal override bool IsTouchedBy(in Convex shape, float margin, out Touch touch)
    {
        touch = new Touch(default, default, float.NegativeInfinity);
        if (!Matrix4x4.Invert(Object.WorldMatrix, out Matrix4x4 toLocal)) return false;

        foreach (Triangle local in Triangles.Within(shape.Bounds.Grown(margin).Transformed(toLocal)))
        {
            Triangle t = local.Transformed(Object.WorldMatrix);
            if (Vector3.Dot(shape.Centre - t.A, t.Front) <= 0f) continue;
            if (shape.Touches(Convex.Triangle(t.A, t.B, t.C), margin, out Touch found) && found.Depth > touch.Depth)
                touch = found;
        }

        return float.IsFinite(touch.Depth);
    }

    private static BoundsTree<Triangle> Index(MeshData mesh)
    {
        var tree = new BoundsTree<Triangle>();
        (Vector3[] points, int[] corners) = (mesh.Positions, mesh.Indices);
        for (int i = 0; i < corners.Length; i += 3)
        {
            var t = new Triangle(points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            tree.Add(t, Box.Around([t.A, t.B, t.C]).Grown(1e-3f));
        }

        return tree;
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>Lets no ray slip through the seam between two triangles.</summary>
        private const float Seam = 1e-5f;

        public Vector3 Front => Vector3.Cross(B - A, C - A);

        public Triangle Transformed(in Matrix4x4 m) =>
            new(Vector3.Transform(A, m), Vector3.Transform(B, m), Vector3.Transform(C, m));

        /// <summary>Infinite for a miss or a ray from behind.</summary>
        public float DistanceAlong(Vector3 origin, Vector3 direction)
        {
            Vector3 front = Front, fromCorner = origin - A, sweep = Vector3.Cross(fromCorner, direction);
            float facing = -Vector3.Dot(direction, front);
            float u = Vector3.Dot(C - A, sweep) / facing, v = -Vector3.Dot(B - A, sweep) / facing;
            float distance = Vector3.Dot(fromCorner, front) / facing;
            bool hits = facing > 0f && distance > 0f && u >= -Seam && v >= -Seam && u + v <= 1f + Seam;
            return hits ? distance : float.PositiveInfinity;
        }
    }
}
