namespace Varnu.Engine;

// What moves in the physics step is shown between its last two steps, so it looks smooth at any refresh rate, and
// everything that reads its pose during the frame (a marker, a trail) agrees with the picture. A pose set outside the
// step is a jump and holds as it is.
public sealed partial class SceneObject
{
    private static readonly List<SceneObject> Stepped = [];

    private (Vector3 From, Vector3 To)? steppedMove;
    private (Quaternion From, Quaternion To)? steppedTurn;

    internal bool MovedInThisStep => steppedMove is not null;

    /// <summary>Makes what was just done to its pose in a physics step a jump, not shown as a motion.</summary>
    public void SkipSmoothing() => (steppedMove, steppedTurn) = (null, null);

    /// <summary>Puts everything back where the last physics step left it.</summary>
    internal static void BeginSteppedMotion()
    {
        ShowSteppedMotion(1f);
        foreach (SceneObject moved in Stepped) moved.SkipSmoothing();
        Stepped.Clear();
    }

    internal static void EndSteppedMotion()
    {
        foreach (SceneObject moved in Stepped)
        {
            if (moved.steppedMove is { } move) moved.steppedMove = (move.From, moved.localPosition);
            if (moved.steppedTurn is { } turn) moved.steppedTurn = (turn.From, moved.localRotation);
        }
    }

    internal static void ShowSteppedMotion(float fraction)
    {
        foreach (SceneObject moved in Stepped)
        {
            if (moved.steppedMove is { } move) moved.localPosition = Vector3.Lerp(move.From, move.To, fraction);
            if (moved.steppedTurn is { } turn) moved.localRotation = Quaternion.Slerp(turn.From, turn.To, fraction);
            moved.Invalidate();
        }
    }

    // An object that is not live yet is being put in place, not moved.
    private bool IsStepping()
    {
        if (!Clock.InPhysicsStep || !IsLive) return false;
        if (steppedMove is null && steppedTurn is null) Stepped.Add(this);
        return true;
    }

    private void NoteMove() => steppedMove = IsStepping() ? steppedMove ?? (localPosition, localPosition) : null;

    private void NoteTurn() => steppedTurn = IsStepping() ? steppedTurn ?? (localRotation, localRotation) : null;
}
