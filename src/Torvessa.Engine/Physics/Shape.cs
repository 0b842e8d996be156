namespace Torvessa.Engine.Physics;

/// <summary>A circle or a box in an entity's own space, where x points along the entity's rotation.</summary>
public readonly record struct Shape(Vector2 Center, Vector2 HalfSize, float Radius)
{
    public static Shape Circle(float radius) => new(Vector2.Zero, Vector2.Zero, radius);

    public static Shape Box(Vector2 size, Vector2 center = default) => new(center, size / 2, 0);

    public float Area => 4 * HalfSize.X * HalfSize.Y + MathF.PI * Radius * Radius;

    internal PlacedShape At(in LocalTransform transform)
    {
        var scale = Math.Abs(transform.Scale);
        var center = Center == Vector2.Zero ? transform.Position : transform.TransformPoint(Center);
        return new(center, transform.Right, HalfSize * scale, Radius * scale);
    }
}
