using System.Runtime.ExceptionServices;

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

/// <summary>
/// Work on every entity of a query, chunk by chunk. The work may write its own entities' data; all else goes through the
/// chunk's commands, which are played back in the query's order at the start of the next step.
/// </summary>
public sealed class ParallelJob(World world, EntityQuery query, Action<Chunk> work, int chunkSize = Chunk.UsualSize)
    : IThreadPoolWorkItem
{
    private readonly List<Chunk> chunks = [];
    private int unclaimed;
    private int unfinished;
    private Exception? failure;

    /// <summary>Returns when all the work is done.</summary>
    public void Run(ref Xorshift random)
    {
        var count = (query.Count + chunkSize - 1) / chunkSize;
        for (var i = 0; i < count; i++)
        {
            if (i == chunks.Count) chunks.Add(new(query, i * chunkSize, chunkSize));
            chunks[i].Random = random.Fork();
            world.Defer(chunks[i].Commands);
        }

        unfinished = count;
        Volatile.Write(ref unclaimed, count);
        for (var i = 1; i < Math.Min(count, world.ThreadCount); i++) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        // The caller works too, so it never waits for a thread that is slow to wake.
        WorkThroughChunks();
        for (var spinner = new SpinWait(); Volatile.Read(ref unfinished) > 0;) spinner.SpinOnce(sleep1Threshold: -1);
        if (Interlocked.Exchange(ref failure, null) is { } thrown) ExceptionDispatchInfo.Throw(thrown);
    }

    void IThreadPoolWorkItem.Execute() => WorkThroughChunks();

    private void WorkThroughChunks()
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and var claimed)
        {
            try
            {
                work(chunks[claimed]);
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            Interlocked.Decrement(ref unfinished);
        }
    }
}
