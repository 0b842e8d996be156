namespace Torvessa.Engine.Widgets;

/// <summary>Runs the arrangers of a tree.</summary>
public static class Layout
{
    /// <summary>Arranges a tree now, for code that needs the sizes before the end of the update.</summary>
    public static void ArrangeTree(SceneObject root)
    {
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].IsActive) ArrangeTree(root.Children[i]);
        }

        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is IArranger arranger && root.Components[i].Enabled) arranger.Arrange();
        }
    }
}
