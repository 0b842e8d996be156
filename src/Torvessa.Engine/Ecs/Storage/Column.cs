namespace Torvessa.Engine.Ecs;

/// <summary>The values of one type, side by side in the order of the entities' slots.</summary>
public abstract class Column
{
    internal const int InitialCapacity = 256;

    /// <summary>The queries whose members depend on this type.</summary>
    internal List<EntityQuery> Watchers { get; } = [];

    internal abstract void Copy(int from, int to);

    /// <summary>The slot's entity no longer carries this type.</summary>
    internal virtual void Release(int slot)
    {
    }

    /// <summary>Lets go of what was kept for entities to come.</summary>
    internal virtual void DropSpares()
    {
    }
}

/// <summary>Quick, unchecked access to one type of data, for entities that a query has shown to carry it.</summary>
public sealed class Column<T> : Column
    where T : struct, IEntityData
{
    private T[] values = new T[InitialCapacity];

    public ref T this[Entity entity] => ref values[entity.Index];

    internal void Put(int slot, T value)
    {
        Slots.Reserve(ref values, slot);
        values[slot] = value;
    }

    internal override void Copy(int from, int to) => Put(to, values[from]);
}
