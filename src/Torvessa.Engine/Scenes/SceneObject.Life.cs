namespace Torvessa.Engine.Scenes;

// Switching an object on and off, and destroying it.
public partial class SceneObject
{
    // Shared by nested calls, each of which works above the part that it found filled.
    private static readonly List<Component> Affected = [];

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it is on the stage with itself and all its ancestors switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Whether it is destroyed, or will be at the end of this update.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this top-level object stays when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public void SetActive(bool active)
    {
        if (IsActive == active) return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Destroys this object and all below it at the end of the update.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        Stage.Doom(this);
    }

    internal static SceneObject CreateRoot() => new("") { IsActiveInHierarchy = true };

    /// <summary>Brings several trees in line with their switches. All flags change before any callback runs.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        var first = Affected.Count;
        foreach (var tree in trees) tree.PassActivityDown();
        for (int i = first, end = Affected.Count; i < end; i++) Affected[i].Sync();
        Affected.RemoveRange(first, Affected.Count - first);
    }

    /// <summary>Switches all the trees off, then tells their components, and only then lets them count as gone.</summary>
    internal static void DestroyNow(params ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees) tree.IsActive = false;
        RefreshActivity(trees);
        foreach (var tree in trees) tree.NotifyDestroy();

        foreach (var tree in trees)
        {
            tree.MarkDestroyed();
            tree.Attach(null);
        }
    }

    private void NotifyDestroy()
    {
        var first = Affected.Count;
        CollectComponents();
        for (int i = first, end = Affected.Count; i < end; i++) Affected[i].NotifyDestroy();
        Affected.RemoveRange(first, Affected.Count - first);
    }

    private void CollectComponents()
    {
        Affected.AddRange(components);
        foreach (var child in children) child.CollectComponents();
    }

    private void MarkDestroyed()
    {
        IsDoomed = IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    private void RefreshActivity() => RefreshActivity(this);

    private void PassActivityDown()
    {
        var active = IsActive && Parent is { IsActiveInHierarchy: true };
        if (active == IsActiveInHierarchy) return;
        IsActiveInHierarchy = active;
        Affected.AddRange(components);
        foreach (var child in children) child.PassActivityDown();
    }
}
