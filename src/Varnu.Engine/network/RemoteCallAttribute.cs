namespace Varnu.Engine;

/// <summary>Who may make a remote call. For an object of the room, the owner is the master.</summary>
public enum From { Anyone, Owner, Master }

/// <summary>
/// Opens a component's method to <see cref="NetworkView.Call(string, To, ReadOnlySpan{NetValue})"/>; no other can be reached.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute(From sender = From.Anyone) : Attribute
{
    public From Sender => sender;
}
