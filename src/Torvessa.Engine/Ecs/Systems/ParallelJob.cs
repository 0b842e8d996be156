using System.Diagnostics;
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
    private TimeSpan usualWork;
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
        var threads = usualWork < world.WorkWorthSharing ? 1 : Math.Min(count, world.ThreadCount);
        for (var i = 1; i < threads; i++) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        // The caller works too, so it never waits for a thread that is slow to wake.
        var start = Stopwatch.GetTimestamp();
        var done = WorkThroughChunks();
        if (done > 0) NoteWork(Stopwatch.GetElapsedTime(start) * count / done);
        for (var spinner = new SpinWait(); Volatile.Read(ref unfinished) > 0;) spinner.SpinOnce(sleep1Threshold: -1);
        if (Interlocked.Exchange(ref failure, null) is { } thrown) ExceptionDispatchInfo.Throw(thrown);
    }

    void IThreadPoolWorkItem.Execute() => WorkThroughChunks();

    // A running mean, capped so that one interruption does not pass for heavy work.
    private void NoteWork(TimeSpan time)
    {
        var most = 2 * world.WorkWorthSharing;
        usualWork += ((time < most ? time : most) - usualWork) / 8;
    }

    /// <returns>How many chunks this thread did.</returns>
    private int WorkThroughChunks()
    {
        var done = 0;
        for (; Interlocked.Decrement(ref unclaimed) is >= 0 and var claimed; done++)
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

        return done;
    }
}
