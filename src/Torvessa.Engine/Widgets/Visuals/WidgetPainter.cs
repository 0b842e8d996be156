/*
 * Walks the widget tree depth first and adds its graphics to a DrawList. The matrix and tint pass
 * down by value, so a widget's changes reach its descendants but not its siblings. The clip
 * instead lives on the shared list, so each call that narrows it must put it back.
 */
namespace Torvessa.Engine.Widgets;

/// <summary>Draws a tree of widgets, parents under their children.</summary>
internal static class WidgetPainter
{
    // Decorations hang over their widget's edge, so a row is skipped only when it is well out of sight.
    private const float Overhang = 64;

    public static void Paint(Widget root, DrawList list)
    {
        // An exception on the way skips the restoring of the clip further down, hence the reset
        // after the guarded walk.
        Log.Guard((root, list), static call => Paint(call.root, call.list, Matrix3x2.Identity, Color.White));
        list.Clip = Screen.Bounds;
    }

    private static void Paint(Widget widget, DrawList list, in Matrix3x2 parentToScreen, Color tint)
    {
        var (rect, clip) = (widget.Rect, list.Clip);
        var toScreen = widget.LocalToParent * parentToScreen;
        // Skips the whole subtree, but only inside a narrowed clip. An empty rectangle is let
        // through, because its children may still be visible.
        if (clip != Screen.Bounds && !rect.IsEmpty && !rect.Transformed(toScreen).Grown(Overhang).Overlaps(clip)) return;

        var components = widget.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // This pass comes before the drawing so that each graphic gets the final matrix and
            // tint, wherever the appearances stand among the components.
            if (components[i] is IAppearance appearance && components[i].Enabled) appearance.Adjust(rect, ref toScreen, ref tint);
        }

        if (tint.A <= 0) return;
        for (var i = 0; i < components.Count; i++)
        {
            // A clip area narrows what comes after it: later graphics of this widget, and its
            // children.
            if (components[i] is Graphic { Enabled: true } graphic) graphic.Draw(list, rect, toScreen, graphic.Color * tint);
            else if (components[i] is ClipArea) list.Clip = clip.Intersect(rect.Transformed(toScreen));
        }

        using var children = DrawOrder.Of(widget);
        for (var i = 0; i < children.Count && !list.Clip.IsEmpty; i++) Paint(children[i], list, toScreen, tint);
        list.Clip = clip;
    }
}
