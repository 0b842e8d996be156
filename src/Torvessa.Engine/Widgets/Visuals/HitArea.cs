namespace Torvessa.Engine.Widgets;

/// <summary>An invisible rectangle that the pointer hits.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    public override void Draw(DrawList list, in Rect rect, in Matrix3x2 toScreen, Color color) { }
}
