/*
 * Copies nodes and components first, noting each original with its copy, and fills in property
 * values in a second pass. A reference may point anywhere in the tree, so its target's copy has to
 * exist before values are carried over. The copy is on no stage meanwhile, so its components wake
 * only after their values are set.
 */
namespace Torvessa.Engine.Scenes;

/// <summary>
/// One copying of a tree: first every node and component, then their values, so that references can be redirected.
/// </summary>
internal sealed class TreeCopy
{
    private static readonly Stack<TreeCopy> Spares = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Of(SceneObject original, bool withChildren)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        // Taking the run off the stack gives a copy begun inside a property setter its own map. A
        // run that throws is not put back, so its entries reach no later copy.
        var run = Spares.TryPop(out var spare) ? spare : new();
        // Without children, references to them are not in the map and keep pointing at the
        // original's children.
        var copy = withChildren ? run.CopyStructure(original) : run.CopyObject(original);
        foreach (var (from, to) in run.copies)
        {
            if (from is not Component source) continue;
            foreach (var property in CopiedProperty.Of(source.GetType())) property.Copy(source, (Component)to, run);
        }

        run.copies.Clear();
        Spares.Push(run);
        return copy;
    }

    /// <summary>The copy of something inside the tree; anything else stays as it is.</summary>
    public T Redirect<T>(T reference) =>
        reference is not null && copies.TryGetValue(reference, out var copy) ? (T)copy : reference;

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = CopyObject(original);
        for (var i = 0; i < original.Children.Count; i++) CopyStructure(original.Children[i]).Attach(copy);
        return copy;
    }

    private SceneObject CopyObject(SceneObject original)
    {
        var copy = original.CopyNode();
        copies[original] = copy;
        copy.MakeRoomLike(original);
        for (var i = 0; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        return copy;
    }
}
