using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Ecs;

/// <summary>A view of one entity's growable list; it is good for as long as the entity keeps that list.</summary>
public readonly struct EntityBuffer<T>
    where T : struct, IBufferItem
{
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
        Slots.Reserve(ref buffer.Items, buffer.Count);
        buffer.Items[buffer.Count++] = item;
    }

    /// <summary>Removes an item and keeps the order of the rest.</summary>
    public void RemoveAt(int index)
    {
        var items = AsSpan();
        items[(index + 1)..].CopyTo(items[index..]);
        column.At(slot).Count--;
    }

    public void Clear() => column.At(slot).Count = 0;

    /// <summary>Moves every item to <paramref name="list"/>, in place of what that held.</summary>
    public void DrainTo(List<T> list)
    {
        list.Clear();
        list.AddRange(AsSpan());
        Clear();
    }
}
