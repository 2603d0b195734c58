/*
 * Finds the methods of a component's type that carry the remote call attribute, and runs them with
 * arguments from the network. The tables are built by reflection and shared by all components of a
 * type. A caller gets a method from Find, asks Takes and Admits, and only then calls Invoke, which
 * repeats neither check.
 */
using System.Reflection;

namespace Varnu.Engine;

/// <summary>A method that is marked as a remote call.</summary>
internal sealed class RemoteMethod(MethodInfo method, From allowed)
{
    private static readonly Dictionary<Type, Dictionary<string, RemoteMethod>> ByType = [];

    private readonly MethodInvoker invoker = MethodInvoker.Create(method);
    private readonly ValueKind[] parameters = [.. method.GetParameters().Select(parameter => KindOf(parameter.ParameterType))];

    public static RemoteMethod? Find(Component component, string name)
    {
        Type type = component.GetType();
        // The first lookup for a type stores its table, even an empty one, so later lookups skip
        // the reflection.
        return (ByType.GetValueOrDefault(type) ?? (ByType[type] = Collect(type))).GetValueOrDefault(name);
    }

    public bool Takes(ReadOnlySpan<NetValue> arguments)
    {
        // Kinds must match exactly, with no widening: an Int sent for a Float parameter is
        // refused.
        if (arguments.Length != parameters.Length) return false;

        for (int i = 0; i < parameters.Length; i++)
            if (arguments[i].Kind != parameters[i]) return false;
        return true;
    }

    /// <summary>
    /// The owner rule compares with the view's Controller, not its Owner.
    /// </summary>
    public bool Admits(RoomPlayer sender, NetworkView view) => allowed switch
    {
        From.Owner => sender == view.Controller,
        From.Master => sender == Network.Master,
        _ => true,
    };

    public void Invoke(Component receiver, ReadOnlySpan<NetValue> arguments)
    {
        object?[] boxed = arguments.IsEmpty ? [] : new object?[arguments.Length];
        for (int i = 0; i < boxed.Length; i++) boxed[i] = arguments[i].Box();
        try
        {
            invoker.Invoke(receiver, boxed.AsSpan());
        }
        catch (Exception error)
        {
            // Catching here lets the caller go on to the object's other components.
            Log.Error(receiver, error);
        }
    }

    public override string ToString() => $"{method.DeclaringType?.Name}.{method.Name}({string.Join(", ", parameters)})";

    private static Dictionary<string, RemoteMethod> Collect(Type type)
    {
        Dictionary<string, RemoteMethod> marked = [];
        // The table is keyed by bare name, so two marked overloads in one type make Add throw.
        foreach (MethodInfo method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (method.GetCustomAttribute<RemoteCallAttribute>() is { } mark)
                marked.Add(method.Name, new RemoteMethod(method, mark.Sender));
        return marked;
    }

    /// <summary>
    /// Runs while a type's table is built, so one unsupported parameter makes Find throw for the
    /// whole type.
    /// </summary>
    private static ValueKind KindOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => ValueKind.Bool,
        TypeCode.Byte => ValueKind.Byte,
        TypeCode.Int16 => ValueKind.Short,
        TypeCode.Int32 => ValueKind.Int,
        TypeCode.Single => ValueKind.Float,
        TypeCode.String => ValueKind.Text,
        _ when type == typeof(Vector3) => ValueKind.Vector,
        _ when type == typeof(Quaternion) => ValueKind.Rotation,
        _ => throw new NotSupportedException($"A remote call cannot take a {type.Name}"),
    };
}
