namespace Varnu.Game;

/// <summary>Destroys its object after a time, and can send it off first.</summary>
public sealed class Autodestruct : Behaviour
{
    private const float LaunchSpeed = 20f;

    /// <summary>The object's body is sent forward after <see cref="autostart_time"/> seconds.</summary>
    public bool use_autostart;

    public float autostart_time;

    /// <summary>Seconds that the object lives.</summary>
    public float desctruct_time;

    protected override void OnStart()
    {
        Object.Destroy(desctruct_time);
        if (use_autostart) After(autostart_time, () => Get<Body>().Velocity = Object.Forward * LaunchSpeed);
    }
}
