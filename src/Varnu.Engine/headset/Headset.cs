namespace Varnu.Engine;

public enum Hand { Left, Right }

/// <summary>
/// A headset with two hand controllers. Poses are relative to the seated player's place of rest. Its buttons and sticks come
/// through <see cref="InputFeed"/> like any other device's.
/// </summary>
public interface IHeadset
{
    Pose Head { get; }

    /// <summary>The user logged in to the headset's platform, where it tells.</summary>
    string? UserId { get; }

    Pose PoseOf(Hand hand);

    void Pulse(Hand hand, float amplitude, float seconds);

    /// <summary>Makes the head's present place and heading the place of rest.</summary>
    void Recentre();
}

/// <summary>The headset in use. Without one, poses rest at the origin and requests do nothing.</summary>
public static class Headset
{
    /// <summary>Set by the host before the first scene.</summary>
    public static IHeadset? Device { get; set; }

    public static bool IsPresent => Device is not null;
    public static Pose Head => Device?.Head ?? Pose.Origin;
    public static string? UserId => Device?.UserId;

    public static Pose PoseOf(Hand hand) => Device?.PoseOf(hand) ?? Pose.Origin;

    public static void Pulse(Hand hand, float amplitude, float seconds) => Device?.Pulse(hand, amplitude, seconds);

    public static void Recentre() => Device?.Recentre();
}
