/*
 * Finds a public instance property or field by type and exact name, then reads or writes it
 * through reflection. Find caches its answers, so repeated lookups of the same pair skip the
 * search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Torvessa.Game.Services;

/// <summary>A public field or property reached by its name.</summary>
internal sealed class NamedMember(MemberInfo member)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<(Type Owner, string Name), NamedMember?> Known = [];

    public bool IsField => member is FieldInfo;

    /// <summary>
    /// A property wins over a field of the same name, and a missing name is cached as null too.
    /// </summary>
    public static NamedMember? Find(Type owner, string name) => Known.GetOrAdd((owner, name), static key =>
        (key.Owner.GetProperty(key.Name, Public) ?? (MemberInfo?)key.Owner.GetField(key.Name, Public)) is { } found
            ? new(found)
            : null);

    /// <summary>
    /// An exception thrown by the getter reaches the caller as itself, not wrapped in a
    /// TargetInvocationException.
    /// </summary>
    public object? Read(object owner) => member is FieldInfo field
        ? field.GetValue(owner)
        : ((PropertyInfo)member).GetValue(owner, BindingFlags.DoNotWrapExceptions, null, null, null);

    public void Write(object owner, object? value)
    {
        if (member is FieldInfo field) field.SetValue(owner, value);
        else ((PropertyInfo)member).SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
