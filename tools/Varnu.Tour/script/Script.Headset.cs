namespace Varnu.Tour;

// A player in the scripted headset. Places are in metres from the seat, x right, y up, z forward.
public static partial class Script
{
    private const int ReachFrames = 12;

    private static readonly Vector3 PointingHand = new(0.16f, -0.26f, 0.36f);

    public static ScriptedHeadset Worn => (ScriptedHeadset)Headset.Device!;

    private static SceneObject PlayersSeat => Stage.Require("HeadsetCam");

    /// <summary>What presses the thing that is pointed at.</summary>
    private static Key PointerButton => Headset.IsPresent ? Key.RightHandTrigger : Key.MouseLeft;

    /// <summary>Where something in the cockpit is.</summary>
    public static Vector3 PlaceOf(string name) => PlayersSeat.ToLocal(Stage.Require(name).Position);

    public static void Holding(Hand hand, Vector3 place) => Worn.Move(hand, new Pose(place, Quaternion.Identity));

    public static void Reach(Hand hand, Vector3 place)
    {
        Vector3 from = Worn.PoseOf(hand).Position;
        for (int i = 1; i <= ReachFrames; i++)
        {
            Holding(hand, Vector3.Lerp(from, place, (float)i / ReachFrames));
            Frames(1);
        }
    }

    /// <summary>Pushes a forefinger into a button of the cockpit and pulls it back.</summary>
    public static void Poke(Hand hand, string button)
    {
        Vector3 place = PlaceOf(button) - Stage.Require($"{hand}Hand").Child("Finger").LocalPosition;
        Vector3 before = place + new Vector3(0f, 0.08f, -0.08f);
        Reach(hand, before);
        Reach(hand, place);
        Frames(TapFrames);
        Reach(hand, before);
        Frames(TapFrames);
    }

    public static void LookDown(float degrees, float aside = 0f)
    {
        Worn.Head = Worn.Head with { Rotation = Quaternion.FromAngles(degrees, aside, 0f) };
        Frames(2);
    }

    /// <summary>Puts the mouse on a pixel or, in a headset, the right hand's beam.</summary>
    private static void PointAt(Vector2 pixel)
    {
        if (ScreenPanel.Current is { } panel) BeamAt(panel.ToWorld(pixel));
        else InputFeed.MoveMouseTo(pixel);
    }

    private static void BeamAt(Vector3 point)
    {
        Quaternion aim = Quaternion.Facing(PlayersSeat.ToLocal(point) - PointingHand);
        Worn.Move(Hand.Right, new Pose(PointingHand - aim * Stage.Require("RightHand/Finger").LocalPosition, aim));
    }
}
