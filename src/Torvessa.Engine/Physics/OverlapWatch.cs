using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Torvessa.Engine.Physics;

/// <summary>
/// Tells which bodies have entered a trigger since the previous look, and which have stayed. A crowd makes hundreds of thousands
/// of overlaps, so it remembers where everything was, not what touched what, and tests both places, several bodies at a time.
/// </summary>
public sealed class OverlapWatch(World world, EntityQuery watchedTriggers, EntityQuery watchedBodies)
{
    private const int Lanes = 8;
    private const int BatchSize = 64;

    // No shape touches a circle of this radius.
    private static readonly Vector3 Nowhere = new(0, 0, float.NaN);

    private readonly BodyGrid grid = world.Physics.Grid;
    private readonly Column<Trigger> triggers = world.EntityManager.ColumnOf<Trigger>();
    private readonly Column<LocalTransform> transforms = world.EntityManager.ColumnOf<LocalTransform>();
    private readonly Circles now = new();
    private readonly Circles before = new();

    // By slot.
    private Sighting<Vector3>[] bodySightings = [];
    private Sighting<LocalTransform>[] triggerSightings = [];
    private int looks;

    /// <summary>Notes where the triggers are, and where the latest step left the bodies.</summary>
    public void Look()
    {
        looks++;
        foreach (var trigger in watchedTriggers) Note(ref triggerSightings, trigger, transforms[trigger]);

        var bodies = grid.Entries;
        now.Reserve(bodies.Length);
        before.Reserve(bodies.Length);
        for (var i = 0; i < bodies.Length; i++)
        {
            ref readonly var body = ref bodies[i];
            var circle = watchedBodies.Contains(body.Entity) ? new(body.Center, body.Radius) : Nowhere;
            now.Put(i, circle);
            before.Put(i, Note(ref bodySightings, body.Entity, circle) ?? Nowhere);
        }
    }

    /// <summary>
    /// Adds to <paramref name="found"/> the bodies inside a watched trigger that were not at the previous look.
    /// </summary>
    public void FindEntered(Entity trigger, List<Entity> found) => Find(trigger, wereInside: false, found);

    /// <summary>
    /// Adds to <paramref name="found"/> the bodies inside a watched trigger that were at the previous look too.
    /// </summary>
    public void FindStaying(Entity trigger, List<Entity> found) => Find(trigger, wereInside: true, found);

    /// <returns>The entity's place at the previous look, if it was seen then.</returns>
    private T? Note<T>(ref Sighting<T>[] sightings, Entity entity, T place)
        where T : struct
    {
        Slots.Reserve(ref sightings, entity.Index);
        ref var last = ref sightings[entity.Index];
        last = new(entity.Version, looks, place, last.Version == entity.Version && last.Look == looks - 1 ? last.Place : null);
        return last.PlaceBefore;
    }

    private void Find(Entity entity, bool wereInside, List<Entity> found)
    {
        var (trigger, sighting) = (triggers[entity], triggerSightings[entity.Index]);
        var shape = trigger.Shape.At(sighting.Place);
        var oldShape = sighting.PlaceBefore switch
        {
            null => shape with { Radius = float.NaN },
            { } old when old != sighting.Place => trigger.Shape.At(old),
            _ => shape,
        };
        var (wide, oldWide) = (new WideShape(shape), new WideShape(oldShape));
        var bodies = grid.Entries;
        foreach (var (start, end) in grid.RunsNear(shape, stackalloc (int, int)[BodyGrid.MostRuns]))
        {
            for (var first = start; first < end; first += BatchSize)
            {
                var count = Math.Min(end - first, BatchSize);
                var inside = now.Touching(wide, first, count);
                if (inside == 0) continue;

                var insideBefore = before.Touching(oldWide, first, count);
                for (inside &= wereInside ? insideBefore : ~insideBefore; inside != 0; inside &= inside - 1)
                {
                    ref readonly var body = ref bodies[first + BitOperations.TrailingZeroCount(inside)];
                    if (trigger.Filter.Meets(body.Filter)) found.Add(body.Entity);
                }
            }
        }
    }

    private readonly record struct Sighting<T>(int Version, int Look, T Place, T? PlaceBefore)
        where T : struct;

    /// <summary>The bodies' circles in the grid's order, each measure in an array of its own.</summary>
    private sealed class Circles
    {
        private float[] x = [];
        private float[] y = [];
        private float[] radius = [];

        public void Reserve(int count)
        {
            Slots.Reserve(ref x, count + Lanes);
            Slots.Reserve(ref y, count + Lanes);
            Slots.Reserve(ref radius, count + Lanes);
        }

        public void Put(int index, Vector3 circle) => (x[index], y[index], radius[index]) = (circle.X, circle.Y, circle.Z);

        /// <returns>A bit for each of up to <see cref="BatchSize"/> circles.</returns>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ulong Touching(in WideShape shape, int first, int count)
        {
            var bits = 0UL;
            for (var i = first; i < first + count; i += Lanes)
            {
                ulong touched = shape.Touches(Vector256.Create(x, i), Vector256.Create(y, i), Vector256.Create(radius, i));
                bits |= touched << (i - first);
            }

            return bits & (ulong.MaxValue >> (BatchSize - count));
        }
    }
}
