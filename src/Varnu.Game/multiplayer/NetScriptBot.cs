namespace Varnu.Game;

/// <summary>The motion of a bot, from the master to everybody else.</summary>
public sealed class NetScriptBot : PoseStream
{
    protected override byte OwnStep => (byte)Get<AickaNet>().speed;

    protected override float NextSpeed() => cspeed switch { SpeedStep.Full => 0.8f, SpeedStep.Cruise => 0.2f, _ => 0f };
}
