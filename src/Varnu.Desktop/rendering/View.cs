namespace Varnu.Desktop;

/// <summary>The edges of a field of view, as tangents of their angles from straight ahead. Left and down are negative.</summary>
public readonly record struct Lens(float Left, float Right, float Down, float Up)
{
    public static Lens Symmetric(float verticalDegrees, float aspect)
    {
        float up = MathF.Tan(verticalDegrees * Maths.ToRadians / 2f);
        return new Lens(-up * aspect, up * aspect, -up, up);
    }
}

/// <summary>One eye of a headset: where it is relative to a camera's object, and what it takes in.</summary>
public readonly record struct Eye(Pose Offset, Lens Lens);

/// <summary>
/// What one camera sees for one picture. All that goes to the device is relative to <see cref="Position"/>, so that a cockpit
/// far from the origin does not tremble.
/// </summary>
public sealed class View
{
    private readonly Vector3[] inwardNormals = new Vector3[4];
    private float far;

    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Lens Lens { get; private set; }
    public LayerSet Layers { get; private set; }
    public float Near { get; private set; }

    /// <summary>How fast the camera moves, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The size of a pixel at distance 1.</summary>
    public float PixelSize { get; private set; }

    /// <summary>
    /// From an offset from <see cref="Position"/> to clip space, with depth 1 at the near plane and 0 at infinity.
    /// </summary>
    public Matrix4x4 Projection { get; private set; }

    public void Aim(Camera camera, Eye eye, int pixelsHigh)
    {
        Quaternion rotation = camera.Object.Rotation * eye.Offset.Rotation;
        Position = camera.Object.Position + camera.Object.Rotation * eye.Offset.Position;
        (Right, Up, Forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        (Lens, Layers, Near, far, Velocity) = (eye.Lens, camera.Layers, camera.Near, camera.Far, camera.Velocity);

        (float left, float right, float down, float up) = Lens;
        PixelSize = (up - down) / pixelsHigh;
        Projection = Matrix4x4.CreateFromQuaternion(rotation.Inverted) * new Matrix4x4(
            2f / (right - left), 0, 0, 0,
            0, 2f / (up - down), 0, 0,
            (right + left) / (left - right), (up + down) / (down - up), 0, 1,
            0, 0, Near, 0);

        inwardNormals[0] = (Right - Forward * left).Unit;
        inwardNormals[1] = (Forward * right - Right).Unit;
        inwardNormals[2] = (Up - Forward * down).Unit;
        inwardNormals[3] = (Forward * up - Up).Unit;
    }

    /// <summary>Some of a ball, given by its offset from the viewer, may be in the picture.</summary>
    public bool Sees(Vector3 offset, float radius)
    {
        foreach (Vector3 normal in inwardNormals)
            if (Vector3.Dot(offset, normal) < -radius) return false;
        return Vector3.Dot(offset, Forward) - radius < far;
    }
}
