namespace Torvessa.Engine.Physics;

/// <summary>Moves a world's bodies, and answers questions about where the latest step left them.</summary>
public sealed class PhysicsWorld
{
    // Faster than anything walks, yet slow enough to be seen as a shove.
    private const float LiftSpeed = 10;

    private const float RestingSpeed = 1e-4f;

    private readonly EntityManager entities;
    private readonly EntityQuery bodyQuery;
    private readonly EntityQuery obstacleQuery;
    private readonly Column<Body> bodies;
    private readonly Column<LocalTransform> transforms;

    internal PhysicsWorld(EntityManager entities)
    {
        this.entities = entities;
        var placed = entities.Query().With<LocalTransform>();
        bodyQuery = placed.With<Body>().Build();
        obstacleQuery = placed.With<Obstacle>().Build();
        bodies = entities.ColumnOf<Body>();
        transforms = entities.ColumnOf<LocalTransform>();
    }

    internal BodyGrid Grid { get; } = new();

    /// <summary>Adds to <paramref name="found"/> the bodies whose edge lies within a distance of a point.</summary>
    public void FindInRange(Vector2 point, float distance, CollisionFilter filter, List<Entity> found)
    {
        if (distance >= 0) Find(new(point, Vector2.UnitX, Vector2.Zero, distance), filter, found);
    }

    /// <summary>Adds to <paramref name="found"/> the bodies that a segment touches, in no particular order.</summary>
    public void CastRay(Vector2 from, Vector2 to, CollisionFilter filter, List<Entity> found) =>
        Find(PlacedShape.Segment(from, to), filter, found);

    internal void Step(float deltaTime)
    {
        Integrate(deltaTime);
        foreach (var obstacle in obstacleQuery) Lift(entities.Get<Obstacle>(obstacle), transforms[obstacle], deltaTime);
        Grid.Rebuild(bodyQuery.Entities, bodies, transforms);
    }

    private void Integrate(float deltaTime)
    {
        foreach (var entity in bodyQuery)
        {
            ref var body = ref bodies[entity];
            if (body.Velocity == Vector2.Zero) continue;
            transforms[entity].Position += body.Velocity * deltaTime;
            body.Velocity *= Math.Max(0, 1 - body.Damping * deltaTime);
            if (body.Velocity.LengthSquared() < RestingSpeed * RestingSpeed) body.Velocity = Vector2.Zero;
        }
    }

    private void Lift(Obstacle obstacle, LocalTransform placement, float deltaTime)
    {
        var shape = obstacle.Shape.At(placement with { Rotation = 0 });
        var top = shape.Bounds.Max.Y;
        foreach (var entity in bodyQuery)
        {
            ref var body = ref bodies[entity];
            ref var transform = ref transforms[entity];
            var radius = body.Radius * transform.Scale;
            if (!shape.Touches(transform.Position, radius) || !obstacle.Filter.Meets(body.Filter)) continue;
            var lifted = Math.Min(top + radius, transform.Position.Y + LiftSpeed * deltaTime);
            transform.Position = transform.Position with { Y = lifted };
            body.Velocity = body.Velocity with { Y = Math.Max(0, body.Velocity.Y) };
        }
    }

    private void Find(in PlacedShape shape, CollisionFilter filter, List<Entity> found)
    {
        var kept = found.Count;
        Grid.Find(shape, filter, found);

        // The grid still holds the bodies destroyed since the step.
        for (var i = kept; i < found.Count; i++)
        {
            if (entities.Exists(found[i])) found[kept++] = found[i];
        }

        found.RemoveRange(kept, found.Count - kept);
    }
}
