namespace Torvessa.Game.Services;

/// <summary>Finding, counting, clearing and replacing objects of the scene tree.</summary>
public static class TransformExtensions
{
    /// <summary>The first object of that name, depth first, the parent itself and inactive objects included.</summary>
    public static SceneObject? RecursiveFind(this SceneObject parent, string name) => parent.FindChild(name);

    /// <summary>Puts a widget in the place of another.</summary>
    public static void CopyRectTransform(this SceneObject newTransform, SceneObject source, bool isDestroy)
    {
        if (newTransform is not Widget widget || source is not Widget { Parent: { } parent } model)
        {
            Log.Warning("Both original and new Transform must be RectTransforms.");
            return;
        }

        widget.SetParent(parent);
        widget.MatchPlacement(model);
        if (isDestroy) model.Destroy();
    }

    public static void ClearChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children) child.Destroy();
    }

    public static int GetChildCountRecursive(this SceneObject parent) => parent.SelfAndDescendants().Count - 1;

    public static List<T> GetComponentsInDirectChildren<T>(this SceneObject parent)
        where T : class => [.. parent.Children.Select(child => child.Find<T>()).OfType<T>()];
}
