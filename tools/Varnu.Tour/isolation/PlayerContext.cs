using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Varnu.Tour;

/// <summary>
/// A private copy of the engine and the game, whose static state is one player's. The wire, the server and all libraries
/// are shared, so values of their types can pass between players.
/// </summary>
public sealed class PlayerContext(string name) : AssemblyLoadContext(name)
{
    private static readonly string[] Shared = ["Varnu.Net", "Varnu.Server"];

    /// <summary>
    /// The same code as it stands in this context, with copies of the variables it captures. Those, its arguments and
    /// its result must be of shared types.
    /// </summary>
    public T Import<T>(T code) where T : Delegate => (T)Import(code, new(ReferenceEqualityComparer.Instance))!;

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsPrivate(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;

    private static bool IsPrivate(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("Varnu.", StringComparison.Ordinal) && !Shared.Contains(name);

    private Module Counterpart(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

    private object? Import(object? value, Dictionary<object, object> copies)
    {
        if (value is null or IStaysOutside) return null;
        if (value is Delegate code) return ImportCode(code, copies);
        if (copies.TryGetValue(value, out object? known)) return known;
        if (value is Array || !IsPrivate(value.GetType().Assembly.GetName())) return value;

        Type type = Counterpart(value.GetType().Module).ResolveType(value.GetType().MetadataToken);
        if (type.IsEnum) return Enum.ToObject(type, value);

        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        object copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in value.GetType().GetFields(all))
        {
            FieldInfo twin = type.GetField(field.Name, all)!;
            object? imported = Import(field.GetValue(value), copies);

            // Lambdas of one method share their captured variables, among them lists of players that only the others use.
            if (twin.FieldType.IsInstanceOfType(imported)) twin.SetValue(copy, imported);
        }

        return copy;
    }

    private Delegate ImportCode(Delegate code, Dictionary<object, object> copies)
    {
        bool callsOutside = code.Target is IStaysOutside || !IsPrivate(code.Method.Module.Assembly.GetName());
        if (callsOutside || code.GetType().GenericTypeArguments.Any(type => IsPrivate(type.Assembly.GetName()))) return code;

        var method = (MethodInfo)Counterpart(code.Method.Module).ResolveMethod(code.Method.MetadataToken)!;
        return method.CreateDelegate(code.GetType(), Import(code.Target, copies));
    }
}

/// <summary>Never copied into a player's context: code there that captured it sees null, and its methods run outside.</summary>
public interface IStaysOutside;
