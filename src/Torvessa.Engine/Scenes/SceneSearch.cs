namespace Torvessa.Engine.Scenes;

/// <summary>Searches of a tree. They go depth first, begin with the object itself and see inactive objects too.</summary>
public static class SceneSearch
{
    public static List<SceneObject> SelfAndDescendants(this SceneObject root)
    {
        List<SceneObject> found = [];
        Collect(root);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
        }
    }

    public static SceneObject? FindChild(this SceneObject root, string name, bool activeOnly = false)
    {
        if (activeOnly && !root.IsActiveInHierarchy) return null;
        if (root.Name == name) return root;
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].FindChild(name, activeOnly) is { } found) return found;
        }

        return null;
    }

    /// <summary>The descendant of that name, which must be there.</summary>
    public static SceneObject Child(this SceneObject root, string name) =>
        root.FindChild(name) ?? throw new InvalidOperationException($"{root} has no descendant \"{name}\".");

    /// <summary>A component of the descendant of that name; both must be there.</summary>
    public static T Child<T>(this SceneObject root, string name)
        where T : class => root.Child(name).Get<T>();

    public static List<T> AllInChildren<T>(this SceneObject root)
    {
        List<T> found = [];
        Collect(root);
        return found;

        void Collect(SceneObject node)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T match) found.Add(match);
            }

            for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
        }
    }

    /// <summary>The nearest component of a type on the object or above it.</summary>
    public static T? FindInParents<T>(this SceneObject start)
        where T : class => start.Find<T>() ?? start.Parent?.FindInParents<T>();

    public static bool IsWithin(this SceneObject node, SceneObject ancestor) =>
        node == ancestor || (node.Parent?.IsWithin(ancestor) ?? false);
}
