namespace Varnu.Engine;

/// <summary>A headset that a test or a tour moves by hand, and that remembers what it was asked to do.</summary>
public sealed class ScriptedHeadset : IHeadset
{
    private readonly Pose[] hands = [Pose.Origin, Pose.Origin];

    public Pose Head { get; set; } = Pose.Origin;
    public string? UserId { get; init; }
    public List<(Hand Hand, float Amplitude, float Seconds)> Pulses { get; } = [];

    public Pose PoseOf(Hand hand) => hands[(int)hand];

    public void Move(Hand hand, Pose pose) => hands[(int)hand] = pose;

    public void Pulse(Hand hand, float amplitude, float seconds) => Pulses.Add((hand, amplitude, seconds));

    public void Recentre()
    {
        Pose rest = Head.Levelled;
        Head = Head.RelativeTo(rest);
        for (int i = 0; i < hands.Length; i++) hands[i] = hands[i].RelativeTo(rest);
    }
}
