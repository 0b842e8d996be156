using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Ecs;

/// <summary>
/// A queue whose pages go back to a common stock as it drains, so that a burst in one chunk reuses what a burst in another left.
/// </summary>
internal sealed class PagedQueue<T>
    where T : struct
{
    private const int PageSize = 128;

    private static readonly Stack<Page> Spares = [];
    private static readonly Lock Gate = new();

    private Page first;
    private Page last;
    private int read;
    private int written;

    public PagedQueue() => first = last = TakePage();

    public int Count { get; private set; }

    /// <summary>The place of a new last item, for the caller to fill.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Enqueue()
    {
        if (Count++ == 0) (read, written) = (0, 0);
        else if (written == PageSize) AddPage();
        return ref last.Items[written++];
    }

    /// <summary>The first item; the reference is good until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref T Dequeue()
    {
        Count--;
        if (read == PageSize) DropPage();
        return ref first.Items[read++];
    }

    /// <summary>Takes the first items, as many as lie side by side; the span is good until the next call.</summary>
    public Span<T> DequeueAdjacent()
    {
        if (read == PageSize) DropPage();
        var count = Math.Min(Count, PageSize - read);
        var taken = first.Items.AsSpan(read, count);
        (read, Count) = (read + count, Count - count);
        return taken;
    }

    private static Page TakePage()
    {
        lock (Gate) return Spares.TryPop(out var spare) ? spare : new();
    }

    private void AddPage()
    {
        last.Next = TakePage();
        (last, written) = (last.Next, 0);
    }

    private void DropPage()
    {
        var used = first;
        (first, read) = (used.Next ?? throw new InvalidOperationException("The queue is empty."), 0);
        used.Next = null;
        lock (Gate) Spares.Push(used);
    }

    private sealed class Page
    {
        public T[] Items { get; } = new T[PageSize];
        public Page? Next { get; set; }
    }
}
