namespace Torvessa.Engine.Ecs;

/// <summary>Where an entity is, in world units and degrees anticlockwise.</summary>
public record struct LocalTransform(Vector2 Position, float Rotation = 0, float Scale = 1) : IEntityData
{
    /// <summary>The world direction of the entity's own x axis.</summary>
    public readonly Vector2 Right => Angles.ToDirection(Rotation);

    public readonly Vector2 TransformPoint(Vector2 local)
    {
        var right = Right;
        return Position + (right * local.X + new Vector2(-right.Y, right.X) * local.Y) * Scale;
    }
}
