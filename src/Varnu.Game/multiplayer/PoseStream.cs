namespace Varnu.Game;

/// <summary>
/// Carries a ship's motion to its copies. Between two states a copy guesses where the ship flies on to, and it only ever
/// eases toward that guess, so a late or lost state does not show as a jerk.
/// </summary>
public abstract class PoseStream : NetworkBehaviour, IStreamed
{
    /// <summary>A ship that is reported this far from its copy did not fly there: it has spawned or jumped.</summary>
    private const float JumpDistance = 250f;

    private Vector3 position;
    private Quaternion rotation;

    /// <summary>The rotation travels too. Both ends must agree.</summary>
    public bool SendRotation = true;

    /// <summary>How quickly a copy closes in on the guess, per second.</summary>
    public float lerpSmooth = 5f;

    /// <summary>The last <see cref="SpeedStep"/> received.</summary>
    public byte cspeed;

    /// <summary>A copy moves before the markers and the aim look at it.</summary>
    protected override int UpdateOrder => -10;

    protected abstract byte OwnStep { get; }

    public void WriteState(StateStream stream)
    {
        stream.Write(Object.Position);
        if (SendRotation) stream.Write(Object.Rotation);
        stream.Write(OwnStep);
    }

    public void ReadState(StateStream stream)
    {
        position = stream.Read().AsVector();
        if (SendRotation) rotation = stream.Read().AsRotation();
        cspeed = stream.Read().AsByte();
        if (Vector3.Distance(position, Object.Position) > JumpDistance) Object.Place(position, rotation);
    }

    /// <summary>The speed to guess with in this frame, in the units of <see cref="Camera_move.Speed"/>.</summary>
    protected abstract float NextSpeed();

    protected override void OnCreate() => (position, rotation) = (Object.Position, Object.Rotation);

    protected override void OnFrame()
    {
        if (View.IsMine) return;

        position += Object.Forward * (NextSpeed() * Ship.UnitsPerSpeed * Clock.Delta);
        float closing = Clock.Delta * lerpSmooth;
        Object.Position = Maths.Lerp(Object.Position, position, closing);
        if (SendRotation) Object.Rotation = Maths.Lerp(Object.Rotation, rotation, closing);
    }
}
