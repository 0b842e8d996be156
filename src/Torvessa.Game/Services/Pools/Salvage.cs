namespace Torvessa.Game.Services;

/// <summary>
/// The children of a template's destroyed copies, kept for new ones. A projectile's looks are most of what it costs to make,
/// and a crowded battle overflows its pools all the time.
/// </summary>
/// <param name="template">Its own components must not refer to its children, nor theirs to it.</param>
internal sealed class Salvage(SceneObject template)
{
    // Never on the stage, so that what waits here sleeps.
    private readonly SceneObject store = new("Salvage");

    public void Strip(SceneObject doomed)
    {
        if (doomed.Children.Count != template.Children.Count) return;
        while (doomed.Children.Count > 0) doomed.Children[0].SetParent(store);
    }

    /// <summary>A new copy around children that have served before; null when there are none.</summary>
    public SceneObject? Assemble(SceneObject parent)
    {
        if (store.Children.Count == 0) return null;
        var copy = template.CopyWithoutChildren();
        var first = store.Children.Count - template.Children.Count;
        while (store.Children.Count > first) store.Children[first].SetParent(copy);
        copy.SetParent(parent);
        return copy;
    }
}
