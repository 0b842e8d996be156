using System.Runtime.ExceptionServices;

namespace Torvessa.Engine.Ecs;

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
