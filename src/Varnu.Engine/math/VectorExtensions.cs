namespace Varnu.Engine;

/// <summary>Our axes on the standard vectors: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Unit => v.Length() is > Maths.Tolerance and var length ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public bool AllFinite => float.IsFinite(v.X + v.Y + v.Z);

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < Maths.Tolerance * Maths.Tolerance;
    }

    extension(Vector2 v)
    {
        public Vector2 Unit => v.Length() is > Maths.Tolerance and var length ? v / length : Vector2.Zero;

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(v, other) < Maths.Tolerance * Maths.Tolerance;

        public Vector3 WithZ(float z) => new(v, z);
    }
}
