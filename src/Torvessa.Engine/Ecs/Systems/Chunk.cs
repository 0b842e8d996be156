namespace Torvessa.Engine.Ecs;

/// <summary>A run of a query's entities, with a generator and commands that no other thread touches.</summary>
public sealed class Chunk
{
    /// <summary>Fixed, so that which draws an entity gets never depends on the number of threads.</summary>
    public const int UsualSize = 1024;

    /// <summary>For work that is heavy for each entity, to spread it over more threads.</summary>
    public const int SmallSize = 256;

    private readonly EntityQuery query;
    private readonly int first;
    private readonly int size;
    private Xorshift random;

    internal Chunk(EntityQuery query, int first, int size) => (this.query, this.first, this.size) = (query, first, size);

    public ReadOnlySpan<Entity> Entities => query.Entities.Slice(first, Math.Min(size, query.Count - first));

    public ref Xorshift Random => ref random;

    public CommandBuffer Commands { get; } = new();
}
