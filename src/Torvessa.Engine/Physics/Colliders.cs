namespace Torvessa.Engine.Physics;

/// <summary>A circle that impulses move and that triggers and queries find. Bodies pass through each other.</summary>
/// <param name="Radius">At scale 1.</param>
/// <param name="Damping">The share of its velocity that the body loses per second.</param>
public record struct Body(float Radius, CollisionFilter Filter, float Damping = 0, float InverseMass = 1) : IEntityData
{
    public Vector2 Velocity { get; set; }

    public void ApplyImpulse(Vector2 impulse) => Velocity += impulse * InverseMass;
}

/// <summary>A shape that reports the bodies inside it.</summary>
public record struct Trigger(Shape Shape, CollisionFilter Filter) : IEntityData;

/// <summary>An upright solid box that lifts the bodies inside it to its top and holds them there.</summary>
public record struct Obstacle(Shape Shape, CollisionFilter Filter) : IEntityData;
