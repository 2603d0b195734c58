namespace Varnu.Net;

/// <summary>An object that every player builds from the same template.</summary>
/// <param name="ForRoom">The room owns it, so it stays when its creator leaves.</param>
public readonly record struct ObjectCreation(string Template, Vector3 Position, Quaternion Rotation, bool ForRoom = false)
{
    public WireWriter Write(WireWriter writer) => writer.Text(Template).Value(Position).Value(Rotation).Bool(ForRoom);

    internal static ObjectCreation Read(ref WireReader reader) =>
        new(reader.Text(), reader.Value().AsVector(), reader.Value().AsRotation(), reader.Bool());
}
