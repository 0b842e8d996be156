/*
 * Works out which properties of a component class a copy receives, and moves each value across
 * through typed delegates. TreeCopy asks for a class's list once per component and calls Copy on
 * its entries, passing the source, its copy and itself. What is read goes through Redirect before
 * it is written, so references into the copied tree land on the copies.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Scenes;

/// <summary>
/// Carries one property from a component to its copy. Reflection is used once for each class, not for each copy.
/// </summary>
internal abstract class CopiedProperty
{
    private static readonly Dictionary<Type, CopiedProperty[]> ByClass = [];

    public static CopiedProperty[] Of(Type type)
    {
        if (ByClass.TryGetValue(type, out var known)) return known;
        var properties = type.GetProperties(BindingFlags.Instance | BindingFlags.Public);
        return ByClass[type] = [.. properties.Where(IsCopied).Select(Create)];
    }

    public abstract void Copy(Component from, Component to, TreeCopy tree);

    /// <summary>
    /// An init setter is known by the IsExternalInit modifier on its return parameter. The class
    /// mark counts only for public setters declared in that same class, not in its base or derived
    /// classes.
    /// </summary>
    private static bool IsCopied(PropertyInfo property) =>
        property is { CanRead: true, SetMethod: { } setter, DeclaringType: { } owner }
        && (setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit))
            || property.IsDefined(typeof(CopiedAttribute))
            || (setter.IsPublic && owner.IsDefined(typeof(CopiedAttribute), inherit: false)));

    private static CopiedProperty Create(PropertyInfo property)
    {
        var (owner, value) = (property.DeclaringType!, property.PropertyType);
        var element = value.IsArray ? value.GetElementType() : value.GenericTypeArguments is [var only] ? only : null;
        // One type argument is not enough: Func<SceneObject> has one too but cannot be enumerated,
        // so it goes to Single. So does a List<int>, which original and copy then share.
        var isListOfReferences = element is not null
            && (element.IsAssignableTo(typeof(SceneObject)) || element.IsAssignableTo(typeof(Component)))
            && value.IsAssignableTo(typeof(System.Collections.IEnumerable));
        var copier = isListOfReferences
            ? typeof(Many<,,>).MakeGenericType(owner, value, element!)
            : typeof(Single<,>).MakeGenericType(owner, value);
        return (CopiedProperty)Activator.CreateInstance(copier, property)!;
    }

    private class Single<TOwner, TValue>(PropertyInfo property) : CopiedProperty
        where TOwner : Component
    {
        private readonly Func<TOwner, TValue> read = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        private readonly Action<TOwner, TValue> write = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();

        public override void Copy(Component from, Component to, TreeCopy tree) =>
            write((TOwner)to, Redirect(read((TOwner)from), tree));

        /// <summary>
        /// A value type can't be a key in the map of copies, so it skips the lookup and the boxing
        /// that would cost.
        /// </summary>
        protected virtual TValue Redirect(TValue value, TreeCopy tree) =>
            typeof(TValue).IsValueType ? value : tree.Redirect(value);
    }

    private sealed class Many<TOwner, TList, TElement>(PropertyInfo property) : Single<TOwner, TList>(property)
        where TOwner : Component
    {
        protected override TList Redirect(TList value, TreeCopy tree)
        {
            // A null list ends here and stays null.
            if (value is not IEnumerable<TElement> elements) return value;
            var redirected = elements.Select(tree.Redirect).ToList();
            // A List fits a property of type List or IReadOnlyList; for SceneObject[] the test
            // fails and an array is made. Either way the copy owns its collection.
            return redirected is TList list ? list : (TList)(object)redirected.ToArray();
        }
    }
}
