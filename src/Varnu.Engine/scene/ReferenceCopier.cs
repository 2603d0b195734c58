/*
 * Redirects references inside a freshly copied branch so that they lead to the copies. Pair
 * records a source with its copy; Redirect then goes through the fields of the paired components,
 * where Map swaps known sources for their copies and clones the arrays, lists and captured
 * variables it meets. The whole branch must be paired before Redirect, since a reference to an
 * unpaired component stays as it is.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varnu.Engine;

/// <summary>
/// Makes the fields of copied components point into the copy: directly, through arrays and lists, and through handlers with
/// the variables that they capture. Anything else stays shared.
/// </summary>
internal sealed class ReferenceCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public T Pair<T>(T source, T copy) where T : class
    {
        copies[source] = copy;
        if (copy is Component component) components.Add(component);
        return copy;
    }

    public void Redirect()
    {
        // The clones still hold their sources' references, so they are rewritten in place, all of
        // them before the first OnCopied runs.
        foreach (Component component in components) CopyFields(component, component);
        foreach (Component component in components) component.FinishCopy();
    }

    /// <summary>
    /// Reflection leaves out a base class's private fields, so the search climbs the base types.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type? type) =>
        type is null ? [] : FieldsByType.GetValueOrDefault(type) ?? (FieldsByType[type] = [.. type.GetFields(OwnFields),
            .. FieldsOf(type.BaseType)]);

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && FieldsOf(type).Length > 0;

    private T CopyFields<T>(T source, T target) where T : class
    {
        // In place, value-type fields are already right and are skipped; a new closure object
        // starts empty and needs them too.
        foreach (FieldInfo field in FieldsOf(source.GetType()))
            if (source != target || !field.FieldType.IsValueType) field.SetValue(target, Map(field.GetValue(source)));
        return target;
    }

    /// <summary>
    /// A clone is paired before its contents are mapped, so cycles end and two fields that share a
    /// list share its copy.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Array array => MapItems(Pair(array, (Array)array.Clone())),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            MapItems(Pair(list, (IList)Activator.CreateInstance(list.GetType(), list)!)),
        Delegate handler => Delegate.Combine([.. handler.GetInvocationList().Select(MapHandler)]),
        _ when IsClosure(value.GetType()) =>
            CopyFields(value, Pair(value, RuntimeHelpers.GetUninitializedObject(value.GetType()))),
        _ => value,
    };

    private IList MapItems(IList items)
    {
        // Value elements came over with the clone, and an array of several dimensions cannot take
        // the single index used below.
        if (items is Array array && (array.Rank > 1 || array.GetType().GetElementType()!.IsValueType)) return items;
        for (int i = 0; i < items.Count; i++) items[i] = Map(items[i]);
        return items;
    }

    private Delegate MapHandler(Delegate handler) =>
        Map(handler.Target) is var target && target == handler.Target
            ? handler
            : handler.Method.CreateDelegate(handler.GetType(), target);
}
