namespace Torvessa.Engine.Physics;

/// <summary>The bodies as one step left them, sorted into a uniform grid by their centres.</summary>
internal sealed class BodyGrid
{
    public const int MostRuns = Side + 1;
    private const int Side = 32;
    private const float CellSize = 0.5f;
    private const float RoundingSlack = 0.001f;

    // Larger bodies share one extra cell that every search visits.
    private const float SmallRadius = 0.5f;
    private const int LargeCell = Side * Side;

    private readonly int[] cellStarts = new int[LargeCell + 2];
    private Entry[] unsorted = [];
    private Entry[] sorted = [];

    // The largest of the small radii, and so how far beyond its shape a search must look.
    private float margin;

    public ReadOnlySpan<Entry> Entries => sorted.AsSpan(0, cellStarts[^1]);

    public void Rebuild(ReadOnlySpan<Entity> entities, Column<Body> bodies, Column<LocalTransform> transforms)
    {
        Slots.Reserve(ref unsorted, entities.Length);
        Slots.Reserve(ref sorted, entities.Length);
        Array.Clear(cellStarts);
        margin = 0;
        for (var i = 0; i < entities.Length; i++)
        {
            ref var body = ref bodies[entities[i]];
            ref var transform = ref transforms[entities[i]];
            var radius = body.Radius * Math.Abs(transform.Scale);
            var cell = radius > SmallRadius ? LargeCell : LineOf(transform.Position.Y) * Side + LineOf(transform.Position.X);
            unsorted[i] = new(entities[i], transform.Position, radius, body.Filter, cell);
            cellStarts[cell]++;
            if (cell != LargeCell && radius > margin) margin = radius;
        }

        // Each count becomes its cell's end, and filling the cell backwards brings it down to the start.
        for (var cell = 1; cell < cellStarts.Length; cell++) cellStarts[cell] += cellStarts[cell - 1];
        for (var i = entities.Length - 1; i >= 0; i--) sorted[--cellStarts[unsorted[i].Cell]] = unsorted[i];
    }

    /// <summary>Adds the bodies that touch the shape to <paramref name="found"/>.</summary>
    public void Find(in PlacedShape shape, CollisionFilter filter, List<Entity> found)
    {
        foreach (var (start, end) in RunsNear(shape, stackalloc (int, int)[MostRuns]))
        {
            foreach (ref var entry in sorted.AsSpan(start..end))
            {
                if (shape.Touches(entry.Center, entry.Radius) && filter.Meets(entry.Filter)) found.Add(entry.Entity);
            }
        }
    }

    /// <summary>The stretches of <see cref="Entries"/> that hold every body which may touch the shape.</summary>
    /// <param name="runs">Room for <see cref="MostRuns"/>.</param>
    public Span<(int Start, int End)> RunsNear(in PlacedShape shape, Span<(int, int)> runs)
    {
        var bounds = shape.Bounds.Grown(margin + RoundingSlack);
        var (left, right, top, count) = (LineOf(bounds.Min.X), LineOf(bounds.Max.X), LineOf(bounds.Max.Y), 0);
        for (var row = LineOf(bounds.Min.Y); row <= top; row++)
        {
            runs[count++] = (cellStarts[row * Side + left], cellStarts[row * Side + right + 1]);
        }

        runs[count++] = (cellStarts[LargeCell], cellStarts[LargeCell + 1]);
        return runs[..count];
    }

    // The cells at the rim take in everything beyond them.
    private static int LineOf(float coordinate) => Math.Clamp((int)(coordinate / CellSize + Side / 2), 0, Side - 1);

    public readonly record struct Entry(Entity Entity, Vector2 Center, float Radius, CollisionFilter Filter, int Cell);
}
