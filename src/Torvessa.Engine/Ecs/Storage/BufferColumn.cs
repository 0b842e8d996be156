namespace Torvessa.Engine.Ecs;

/// <summary>Quick, unchecked access to one type of buffer, for entities that a query has shown to carry it.</summary>
public sealed class BufferColumn<T> : Column
    where T : struct, IBufferItem
{
    private (T[] Items, int Count)[] buffers = new (T[], int)[InitialCapacity];

    public EntityBuffer<T> this[Entity entity] => new(this, entity.Index);

    internal ArrayShelves<T> Spares { get; } = new();

    internal ref (T[] Items, int Count) At(int slot) => ref buffers[slot];

    /// <summary>Gives a slot an empty buffer.</summary>
    internal void Reset(int slot)
    {
        Slots.Reserve(ref buffers, slot);
        buffers[slot] = (buffers[slot].Items ?? [], 0);
    }

    internal override void Release(int slot)
    {
        Spares.Put(buffers[slot].Items);
        buffers[slot] = default;
    }

    internal override void DropSpares() => Spares.Clear();

    internal override void Copy(int from, int to)
    {
        Reset(to);
        foreach (var item in new EntityBuffer<T>(this, from)) new EntityBuffer<T>(this, to).Add(item);
    }
}
