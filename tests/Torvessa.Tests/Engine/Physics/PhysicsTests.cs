/*
 * Tests collision queries and body movement in a world of its own for each case. The main test
 * scatters circles at random and compares range searches, ray casts and trigger overlaps with a
 * plain distance check over the same circles. Another follows a single body after a push until it
 * rests. Place makes the entities for both, giving each a collider and a transform.
 */
namespace Torvessa.Tests.Engine;

public sealed class PhysicsTests
{
    private static readonly CollisionFilter Sought = new(1, 1);

    private readonly World world = new();

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 6)]
    [InlineData(3, 15)]
    public void TheGridFindsWhatBruteForceFinds(int seed, float spread)
    {
        var random = new Rng(seed);
        // Every fifth body has another filter and must not be found. The list is built at once
        // because the selector creates entities, and a second enumeration would create them again.
        var bodies = Enumerable.Range(0, 600).Select(i =>
        {
            var (center, radius, scale) = (Point(), random.Range(0.05f, 0.7f), random.Range(0.5f, 2));
            var entity = Place(new Body(radius, i % 5 == 0 ? new(2, 2) : Sought), new(center, 0, scale));
            return (Entity: entity, Center: center, Radius: radius * scale, IsSought: i % 5 != 0);
        }).ToList();
        world.Update(0);
        // Removed after the update has seen it, so the queries must not return a body that is
        // gone. It is one of the sought ones, which makes a stale result visible.
        world.EntityManager.Destroy(bodies[1].Entity);
        bodies.RemoveAt(1);

        var placed = world.EntityManager.Query();
        var watch = new OverlapWatch(world, placed.With<Trigger>().Build(), placed.With<Body>().Build());
        for (var round = 0; round < 200; round++)
        {
            var (a, b, range) = (Point(), Point(), random.Range(0f, 3));
            List<Entity> near = [], crossed = [];
            world.Physics.FindInRange(a, range, Sought, near);
            // Subtracting the range turns the check into distance <= range + radius, which is when
            // two circles touch.
            AssertFound(near, center => Vector2.Distance(center, a) - range);
            world.Physics.CastRay(a, b, Sought, crossed);
            AssertFound(crossed, center => DistanceToSegment(center, a, b));

            var (angle, size) = (random.Range(0f, 360), new Vector2(range + 0.1f, 0.4f));
            // The offset of half the length puts the box's near end on the entity. With size (1,
            // 0.4) and scale 2 it reaches from 0 to 2 along the beam and 0.4 to either side.
            var beam = Place(new Trigger(Shape.Box(size, new(size.X / 2, 0)), Sought), new(a, angle, 2));
            List<Entity> entered = [];
            watch.Look();
            watch.FindEntered(beam, entered);
            world.EntityManager.Destroy(beam);
            AssertFound(entered, center =>
            {
                // Turned back into the beam's frame, where clamping the centre to the box gives
                // the nearest point of it.
                var local = (center - a).Rotated(-angle);
                return Vector2.Distance(local, Vector2.Clamp(local, new(0, -size.Y), new(size.X * 2, size.Y)));
            });
        }

        Vector2 Point() => new(random.Range(-spread, spread), random.Range(-spread, spread));

        // Bodies are listed in order of creation, which matches their slot order, so only the
        // found entities need sorting.
        void AssertFound(IEnumerable<Entity> found, Func<Vector2, float> distance) => Assert.Equal(
            bodies.Where(body => body.IsSought && distance(body.Center) <= body.Radius).Select(body => body.Entity),
            found.OrderBy(entity => entity.Index));
    }

    [Fact]
    public void AnImpulseCarriesABodyAsFarAsItsMassAndDampingAllow()
    {
        var body = Place(new Body(0.2f, Sought, Damping: 4, InverseMass: 0.5f), new(Vector2.Zero));
        world.EntityManager.Get<Body>(body).ApplyImpulse(new(8, 0));
        for (var i = 0; i < 600; i++) world.Update(1 / 90f);

        // The impulse gives a speed of 8 * 0.5 = 4, and a speed decaying at a rate of 4 covers 4 /
        // 4 = 1 in all.
        Assert.Equal(1, world.EntityManager.Get<LocalTransform>(body).Position.X, 0.001f);
        // Exact zero: decay alone would leave a tiny speed after these 6.7 seconds, so the body
        // has to be brought to rest.
        Assert.Equal(Vector2.Zero, world.EntityManager.Get<Body>(body).Velocity);
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        // The share of the way along the segment nearest to the point, held to its ends. The two
        // ends must differ, or this divides by zero.
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    private Entity Place<T>(T collider, LocalTransform transform)
        where T : struct, IEntityData
    {
        var entity = world.EntityManager.Create(collider);
        world.EntityManager.Add(entity, transform);
        return entity;
    }
}
