using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Ecs;

/// <summary>A view of one entity's growable list; it is good for as long as the entity keeps that list.</summary>
public readonly struct EntityBuffer<T>
    where T : struct, IBufferItem
{
    private const int KeptLength = 16;

    private readonly BufferColumn<T> column;
    private readonly int slot;

    internal EntityBuffer(BufferColumn<T> column, int slot) => (this.column, this.slot) = (column, slot);

    public int Count => column.At(slot).Count;

    public bool IsEmpty => Count == 0;

    public ref T this[int index] => ref AsSpan()[index];

    public Span<T> AsSpan()
    {
        var (items, count) = column.At(slot);
        return items.AsSpan(0, count);
    }

    public Span<T>.Enumerator GetEnumerator() => AsSpan().GetEnumerator();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in T item)
    {
        ref var buffer = ref column.At(slot);
        if (buffer.Count == buffer.Items.Length) Reserve(1);
        buffer.Items[buffer.Count++] = item;
    }

    /// <summary>Adds so many items at one go, for the caller to fill in.</summary>
    public Span<T> Extend(int count)
    {
        Reserve(count);
        column.At(slot).Count += count;
        return AsSpan()[^count..];
    }

    /// <summary>Removes items and keeps the order of the rest.</summary>
    public void RemoveAt(int index, int count = 1)
    {
        var items = AsSpan();
        items[(index + count)..].CopyTo(items[index..]);
        column.At(slot).Count -= count;
    }

    public void Clear() => column.At(slot).Count = 0;

    /// <summary>Makes room for so many more items at one go.</summary>
    public void Reserve(int more)
    {
        ref var buffer = ref column.At(slot);
        if (buffer.Count + more > buffer.Items.Length)
            buffer.Items = column.Spares.Grow(buffer.Items, buffer.Count, buffer.Count + more);
    }

    /// <summary>Clears a buffer that fills in bursts, and leaves the storage of a large one to the next burst anywhere.</summary>
    public void Vacate()
    {
        ref var buffer = ref column.At(slot);
        buffer.Count = 0;
        if (buffer.Items.Length <= KeptLength) return;
        column.Spares.Put(buffer.Items);
        buffer.Items = [];
    }

    /// <summary>Moves every item to <paramref name="list"/>, in place of what that held.</summary>
    public void DrainTo(List<T> list)
    {
        list.Clear();
        list.AddRange(AsSpan());
        Clear();
    }
}
