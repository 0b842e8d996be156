/*
 * Sets up a node through chained calls, each of which changes the node it is given and returns
 * that same node, so the calls nest into a tree. Off the stage nothing wakes meanwhile; on an
 * active object, components wake as they are added.
 */
namespace Torvessa.Engine.Scenes;

/// <summary>Lets a tree be written as one nested expression.</summary>
public static class SceneBuilding
{
    public static TObject With<TObject>(this TObject node, params ReadOnlySpan<Component> components)
        where TObject : SceneObject
    {
        foreach (var component in components) node.Add(component);
        return node;
    }

    /// <summary>
    /// Argument order becomes child order, and so drawing order. A child that had another parent is
    /// moved, not copied.
    /// </summary>
    public static TObject Children<TObject>(this TObject node, params IEnumerable<SceneObject> children)
        where TObject : SceneObject
    {
        foreach (var child in children) child.SetParent(node);
        return node;
    }

    public static TObject Hidden<TObject>(this TObject node)
        where TObject : SceneObject
    {
        node.SetActive(false);
        return node;
    }

    public static TObject Named<TObject>(this TObject node, string name)
        where TObject : SceneObject
    {
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Without y the scale is even: Scaled(2) gives (2, 2), while Scaled(2, 1) gives (2, 1).
    /// </summary>
    public static TObject Scaled<TObject>(this TObject node, float x, float? y = null)
        where TObject : SceneObject
    {
        node.LocalScale = new(x, y ?? x);
        return node;
    }

    public static TObject Turned<TObject>(this TObject node, float degrees)
        where TObject : SceneObject
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static SceneObject Placed(this SceneObject node, float x, float y)
    {
        node.LocalPosition = new(x, y);
        return node;
    }
}
