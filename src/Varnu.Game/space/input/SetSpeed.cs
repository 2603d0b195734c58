namespace Varnu.Game;

/// <summary>What the speed buttons on the screen do.</summary>
public sealed class SetSpeed : Behaviour
{
    /// <summary>One step toward <see cref="SpeedStep.Full"/> or toward <see cref="SpeedStep.Stop"/>.</summary>
    public void ChangeSpeed(int num)
    {
        if (num is SpeedStep.Full or SpeedStep.Stop) Step(up: num == SpeedStep.Full);
    }

    /// <summary>False when there is no further step that way.</summary>
    internal static bool Step(bool up)
    {
        int before = Camera_move.setSpeed;
        Camera_move.setSpeed = Math.Clamp(before + (up ? 1 : -1), SpeedStep.Stop, SpeedStep.Full);
        return Camera_move.setSpeed != before;
    }
}
