namespace Varnu.Engine;

/// <summary>What a camera draws over.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>The picture of the cameras before it.</summary>
    Picture,
}

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the object that carries <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    private Vector3? lastPosition;

    public static Roster<Camera> Running { get; } = new();

    /// <summary>The running camera on an object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Running)
                if (camera.Object.Tag == MainTag) return camera;
            return null;
        }
    }

    /// <summary>Degrees from the lower edge of the picture to the upper.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 100_000f;

    /// <summary>Cameras draw in rising order.</summary>
    public int DrawOrder { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; } = Color.Black;
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Bright things bleed light, if the quality allows. One running camera that asks for it is enough.</summary>
    public bool Bloom { get; set; } = true;

    /// <summary>How fast it moves, for streaks; known only while the screen is watched.</summary>
    public Vector3 Velocity { get; private set; }

    private float PixelsPerUnitAtDepthOne => Screen.Height / (2f * MathF.Tan(FieldOfView * Maths.ToRadians / 2f));

    /// <summary>Pixels from the lower left, with z the depth. Behind the camera z is negative and x and y are mirrored.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        Vector3 seen = Object.Rotation.Inverted * (worldPoint - Object.Position);
        float depth = MathF.Abs(seen.Z) < Maths.Tolerance ? Maths.Tolerance : seen.Z;
        return new Vector3(Screen.Size / 2f + seen.XY * (PixelsPerUnitAtDepthOne / depth), seen.Z);
    }

    /// <summary>The point under a pixel at the depth z.</summary>
    public Vector3 ToWorld(Vector3 screenPoint) => Object.Position + Toward(screenPoint.XY) * screenPoint.Z;

    public Ray RayThrough(Vector2 screenPoint) => new(Object.Position, Toward(screenPoint));

    internal void MeasureVelocity()
    {
        Vector3 moved = Object.Position - (lastPosition ?? Object.Position);
        lastPosition = Object.Position;
        if (Clock.Delta > 0f) Velocity = Screen.IsJump(moved) ? Vector3.Zero : moved / Clock.Delta;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Vector3 Toward(Vector2 screenPoint) =>
        Object.Rotation * new Vector3((screenPoint - Screen.Size / 2f) / PixelsPerUnitAtDepthOne, 1f);
}
