/*
 * Reduces circles, boxes and segments to one distance test, which relies on Right having length 1.
 */
namespace Torvessa.Engine.Physics;

/// <summary>Everything within a radius of a box in the world, which covers circles, boxes and segments alike.</summary>
internal readonly record struct PlacedShape(Vector2 Center, Vector2 Right, Vector2 HalfSize, float Radius)
{
    private Vector2 Up => new(-Right.Y, Right.X);

    public Rect Bounds =>
        Rect.Around(Center, 2 * (Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y)).Grown(Radius);

    public static PlacedShape Segment(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        // Equal ends give no direction, and dividing by their zero length would yield NaN, so the
        // x axis stands in.
        return new((from + to) / 2, length > 0 ? (to - from) / length : Vector2.UnitX, new(length / 2, 0), 0);
    }

    public bool Touches(Vector2 circleCenter, float circleRadius)
    {
        var offset = circleCenter - Center;
        // How far the centre lies beyond the box along each axis. Segment (0,0) to (4,0), circle
        // at (5,0): 3 - 2 = 1, touching from radius 1.
        var x = float.MaxNative(Math.Abs(offset.X * Right.X + offset.Y * Right.Y) - HalfSize.X, 0);
        var y = float.MaxNative(Math.Abs(offset.Y * Right.X - offset.X * Right.Y) - HalfSize.Y, 0);
        var reach = Radius + circleRadius;
        return x * x + y * y <= reach * reach;
    }
}
