namespace Varnu.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool stale = true;
    private int poseRevision;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (!value.AllFinite) return;
            NoteMove();
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            NoteTurn();
            localRotation = value.Valid;
            Invalidate();
        }
    }

    /// <summary>Its size relative to its parent.</summary>
    public Vector3 Scale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value.Valid;
    }

    public Vector3 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>
    /// Changes whenever its pose in the world does, so that what is derived from the pose can be kept until then.
    /// </summary>
    public int PoseRevision => Fresh().poseRevision;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Sets the local position and returns the object, for building scenes.</summary>
    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Sets the local rotation and returns the object, for building scenes.</summary>
    public SceneObject Turned(float pitch, float yaw, float roll = 0f)
    {
        LocalRotation = Quaternion.FromAngles(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float factor)
    {
        Scale = new Vector3(factor);
        return this;
    }

    /// <summary>Moves it along its own axes.</summary>
    public void Move(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns it about its own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.FromAngles(pitch, yaw, roll);

    /// <summary>Carries it around an axis of the world, turning it as it goes.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.About(axis, degrees);
        Place(centre + turn * (Position - centre), turn * Rotation);
    }

    public void Face(Vector3 point) => Face(point, Vector3.UnitY);

    /// <summary>Turns its forward axis toward a point; its own position changes nothing.</summary>
    public void Face(Vector3 point, Vector3 up)
    {
        Vector3 direction = (point - Position).Unit;
        if (direction != Vector3.Zero) Rotation = Quaternion.Facing(direction, up);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(localRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), Scale);

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    // A flattened axis cannot be undone; 0 serves as well as any other answer.
    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);

    private void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (SceneObject child in children) child.Invalidate();
    }

    private SceneObject Fresh()
    {
        if (!stale) return this;

        worldMatrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }

        stale = false;
        poseRevision++;
        return this;
    }
}
