namespace Varnu.Game;

/// <summary>The motion of a bot, from the master to everybody else.</summary>
public sealed class NetScriptBot : PoseStream
{
    protected override byte OwnStep => Get<AickaNet>().speed;

    protected override float NextSpeed() => Helm.SpeedOf(cspeed);
}
