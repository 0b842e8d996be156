/*
 * Gives access by name to members of objects whose type is known only at run time. Find keeps one
 * instance per type and name, and that instance compiles its getter and setter separately, when
 * Read or Write first needs them.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Torvessa.Game.Services;

/// <summary>A public field or property reached by its name, through accessors compiled on first use.</summary>
internal sealed class NamedMember(MemberInfo member)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<(Type Owner, string Name), NamedMember?> Known = [];
    /// <summary>
    /// The lambdas must list the very parameter objects that their bodies use, so these are shared.
    /// </summary>
    private static readonly ParameterExpression Owner = Expression.Parameter(typeof(object));
    private static readonly ParameterExpression Value = Expression.Parameter(typeof(object));

    private readonly MemberExpression access = Expression.MakeMemberAccess(Expression.Convert(Owner, member.ReflectedType!), member);
    private Func<object, object?>? read;
    private Action<object, object?>? write;

    public bool IsField { get; } = member is FieldInfo;

    /// <summary>
    /// A property wins over a field; a failed search is remembered as null too.
    /// </summary>
    public static NamedMember? Find(Type owner, string name) => Known.GetOrAdd((owner, name), static key =>
        (key.Owner.GetProperty(key.Name, Public) ?? (MemberInfo?)key.Owner.GetField(key.Name, Public)) is { } found
            ? new(found)
            : null);

    public object? Read(object owner)
    {
        read ??= Expression.Lambda<Func<object, object?>>(Expression.Convert(access, typeof(object)), Owner).Compile();
        return read(owner);
    }

    public void Write(object owner, object? value)
    {
        // The conversion from object only unboxes: a boxed int written to a float member throws
        // InvalidCastException, so callers must convert first.
        write ??= Expression.Lambda<Action<object, object?>>(
            Expression.Assign(access, Expression.Convert(Value, access.Type)), Owner, Value).Compile();
        write(owner, value);
    }
}
