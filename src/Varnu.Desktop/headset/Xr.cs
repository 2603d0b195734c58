using System.Runtime.CompilerServices;
using System.Text;
using Evergine.Bindings.OpenXR;

namespace Varnu.Desktop;

/// <summary>The headset cannot be used, or no longer. The message is one line for the player.</summary>
internal sealed class HeadsetException(string message) : Exception(message);

/// <summary>Small things that every call into OpenXR needs.</summary>
internal static unsafe class Xr
{
    public const XrViewConfigurationType Stereo = XrViewConfigurationType.XR_VIEW_CONFIGURATION_TYPE_PRIMARY_STEREO;

    public static readonly XrPosef Origin = new() { orientation = { w = 1f } };

    public static void Check(XrResult result, [CallerArgumentExpression(nameof(result))] string call = "")
    {
        if (result < 0) throw new HeadsetException($"the headset's runtime answered {call[..call.IndexOf('(')]} with {result}");
    }

    /// <summary>Writes a short name into a zeroed buffer of a structure.</summary>
    public static void Write(byte* buffer, string name) => Encoding.ASCII.GetBytes(name, new Span<byte>(buffer, name.Length));

    /// <summary>OpenXR looks along -z, and we along +z.</summary>
    public static Pose ToPose(in XrPosef pose) => new(
        new Vector3(pose.position.x, pose.position.y, -pose.position.z),
        new Quaternion(-pose.orientation.x, -pose.orientation.y, pose.orientation.z, pose.orientation.w).Valid);

    /// <summary>Where one space lies in another; null while that is not known.</summary>
    public static Pose? Locate(XrSpace space, XrSpace within, long time)
    {
        const ulong turnAndPlaceAreValid = 0b11;
        var location = new XrSpaceLocation { type = XrStructureType.XR_TYPE_SPACE_LOCATION };
        Check(OpenXRNative.xrLocateSpace(space, within, time, &location));
        return (location.locationFlags & turnAndPlaceAreValid) == turnAndPlaceAreValid ? ToPose(location.pose) : null;
    }
}
