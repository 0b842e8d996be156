namespace Torvessa.Game.Services;

/// <summary>Finding, counting, clearing and replacing objects of the scene tree.</summary>
public static class TransformExtensions
{
    /// <summary>The first object of that name, depth first, the parent itself and inactive objects included.</summary>
    public static SceneObject? RecursiveFind(this SceneObject parent, string name) => parent.FindChild(name);

    public static void ClearChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children) child.Destroy();
    }

    public static int GetChildCountRecursive(this SceneObject parent) => parent.SelfAndDescendants().Count - 1;

    public static List<T> GetComponentsInDirectChildren<T>(this SceneObject parent)
        where T : class => [.. parent.Children.Select(child => child.Find<T>()).OfType<T>()];
}
