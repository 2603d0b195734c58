namespace Varnu.Engine;

/// <summary>Rotations in degrees. A positive turn about the up axis yaws right, about the right axis pitches down.</summary>
public static class RotationExtensions
{
    extension(Quaternion q)
    {
        /// <summary>Rolls first, then pitches, then yaws.</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Maths.ToRadians).Valid;

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.UnitY);

        /// <summary>The rotation that looks along a direction; no rotation for a zero vector.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Unit;
            if (z == Vector3.Zero) return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up.Unit, z).Unit;
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(axes).Valid;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Unit, to.Unit);
            float w = 1f + Vector3.Dot(from, to);
            if (w > 1e-6f) return new Quaternion(Vector3.Cross(from, to), w).Valid;

            Vector3 anyOther = MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            return Quaternion.About(anyOther - from * Vector3.Dot(anyOther, from), 180f);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        /// <summary>Normalised; a zero or broken quaternion becomes no rotation.</summary>
        public Quaternion Valid =>
            q.LengthSquared() is > 1e-12f and < float.PositiveInfinity ? Quaternion.Normalize(q) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll as x, y and z, each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 x = q * Vector3.UnitX, y = q * Vector3.UnitY, z = q * Vector3.UnitZ;
                float level = MathF.Sqrt(z.X * z.X + z.Z * z.Z);
                bool vertical = level < 1e-4f;
                float yaw = vertical ? MathF.Atan2(-x.Z, x.X) : MathF.Atan2(z.X, z.Z);
                float roll = vertical ? 0f : MathF.Atan2(x.Y, y.Y);
                return new Vector3(FullCircle(MathF.Atan2(-z.Y, level)), FullCircle(yaw), FullCircle(roll));
            }
        }
    }

    // Rounding noise just below zero must not read as a full turn.
    private static float FullCircle(float radians) =>
        radians < -1e-6f ? radians * Maths.ToDegrees + 360f : MathF.Max(radians, 0f) * Maths.ToDegrees;
}
