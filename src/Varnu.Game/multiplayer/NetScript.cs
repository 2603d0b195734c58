namespace Varnu.Game;

/// <summary>The motion of a player's ship. A copy speeds up and slows down as its class of ship does.</summary>
public sealed class NetScript : PoseStream
{
    /// <summary>The guessed speed.</summary>
    private float sped;

    /// <summary>States a second.</summary>
    public int SendSerializeRate = 10;

    protected override byte OwnStep => (byte)Camera_move.setSpeed;

    protected override void OnStart()
    {
        if (!View.IsMine) Network.StreamRate = SendSerializeRate;
    }

    protected override float NextSpeed() => sped = Ship.SpeedAfter(sped, Get<Ship>().typlode, cspeed, Clock.Delta);
}
