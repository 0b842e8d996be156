namespace Torvessa.Engine.Physics;

/// <summary>The bodies as one step left them, sorted into a uniform grid by their centres.</summary>
internal sealed class BodyGrid
{
    private const int Side = 32;
    private const float CellSize = 0.5f;

    // A search looks this far beyond its shape. Larger bodies share one extra cell that every search visits.
    private const float SmallRadius = 0.5f;
    private const int LargeCell = Side * Side;

    private readonly int[] cellStarts = new int[LargeCell + 2];
    private Entry[] unsorted = [];
    private Entry[] sorted = [];

    public void Rebuild(ReadOnlySpan<Entity> entities, Column<Body> bodies, Column<LocalTransform> transforms)
    {
        Slots.Reserve(ref unsorted, entities.Length);
        Slots.Reserve(ref sorted, entities.Length);
        Array.Clear(cellStarts);
        for (var i = 0; i < entities.Length; i++)
        {
            ref var body = ref bodies[entities[i]];
            ref var transform = ref transforms[entities[i]];
            var radius = body.Radius * Math.Abs(transform.Scale);
            var cell = radius > SmallRadius ? LargeCell : LineOf(transform.Position.Y) * Side + LineOf(transform.Position.X);
            unsorted[i] = new(entities[i], transform.Position, radius, body.Filter, cell);
            cellStarts[cell]++;
        }

        // Each count becomes its cell's end, and filling the cell backwards brings it down to the start.
        for (var cell = 1; cell < cellStarts.Length; cell++) cellStarts[cell] += cellStarts[cell - 1];
        for (var i = entities.Length - 1; i >= 0; i--) sorted[--cellStarts[unsorted[i].Cell]] = unsorted[i];
    }

    /// <summary>Adds the bodies that touch the shape to <paramref name="found"/>.</summary>
    public void Find(in PlacedShape shape, CollisionFilter filter, List<Entity> found)
    {
        var bounds = shape.Bounds.Grown(SmallRadius);
        var (left, right, top) = (LineOf(bounds.Min.X), LineOf(bounds.Max.X), LineOf(bounds.Max.Y));
        for (var row = LineOf(bounds.Min.Y); row <= top; row++) Search(row * Side + left, row * Side + right, shape, filter, found);
        Search(LargeCell, LargeCell, shape, filter, found);
    }

    // The cells at the rim take in everything beyond them.
    private static int LineOf(float coordinate) => Math.Clamp((int)(coordinate / CellSize + Side / 2), 0, Side - 1);

    private void Search(int firstCell, int lastCell, PlacedShape shape, CollisionFilter filter, List<Entity> found)
    {
        foreach (ref var entry in sorted.AsSpan(cellStarts[firstCell]..cellStarts[lastCell + 1]))
        {
            if (shape.Touches(entry.Center, entry.Radius) && filter.Meets(entry.Filter)) found.Add(entry.Entity);
        }
    }

    private readonly record struct Entry(Entity Entity, Vector2 Center, float Radius, CollisionFilter Filter, int Cell);
}
