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
    public T Import<T>(T code) where T : Delegate
    {
        var method = (MethodInfo)Counterpart(code.Method.Module).ResolveMethod(code.Method.MetadataToken)!;
        return method.CreateDelegate<T>(Import(code.Target));
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsPrivate(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;

    private static bool IsPrivate(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("Varnu.", StringComparison.Ordinal) && !Shared.Contains(name);

    private Module Counterpart(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

    private object? Import(object? value)
    {
        if (value is null || !IsPrivate(value.GetType().Assembly.GetName())) return value;

        Type type = Counterpart(value.GetType().Module).ResolveType(value.GetType().MetadataToken);
        if (type.IsEnum) return Enum.ToObject(type, value);

        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        object copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in value.GetType().GetFields(all))
            type.GetField(field.Name, all)!.SetValue(copy, Import(field.GetValue(value)));
        return copy;
    }
}
