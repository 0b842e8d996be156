using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Ecs;

// Reading and changing what an entity carries.
public sealed partial class EntityManager
{
    /// <summary>Whether the entity exists and carries this type of data or buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Has<T>(Entity entity)
        where T : struct => Exists(entity) && slots[entity.Index].Types.Has(DataType<T>.Id);

    /// <summary>The entity's value, in place. Do not keep the reference while another entity is given this type.</summary>
    public ref T Get<T>(Entity entity)
        where T : struct, IEntityData
    {
        if (!Has<T>(entity)) throw Missing<T>(entity);
        return ref ColumnOf<T>()[entity];
    }

    public bool TryGet<T>(Entity entity, out T value)
        where T : struct, IEntityData
    {
        var has = Has<T>(entity);
        value = has ? ColumnOf<T>()[entity] : default;
        return has;
    }

    /// <summary>Gives the entity a value, in place of any that it has of this type.</summary>
    public void Add<T>(Entity entity, in T value = default)
        where T : struct, IEntityData
    {
        var column = ColumnOf<T>();
        if (!Has<T>(entity)) SetTypes(entity, SlotOf(entity).Types | DataType<T>.Bit, column.Watchers);
        column.Put(entity.Index, value);
    }

    /// <summary>Takes a type of data or buffer from the entity, if it has it.</summary>
    public void Remove<T>(Entity entity)
        where T : struct
    {
        if (Has<T>(entity) && columns[DataType<T>.Id] is { } column)
        {
            SetTypes(entity, slots[entity.Index].Types & ~DataType<T>.Bit, column.Watchers);
            column.Release(entity.Index);
        }
    }

    /// <summary>Gives the entity an empty buffer, in place of any that it has of this type.</summary>
    public EntityBuffer<T> AddBuffer<T>(Entity entity)
        where T : struct, IBufferItem
    {
        var column = BuffersOf<T>();
        SetTypes(entity, SlotOf(entity).Types | DataType<T>.Bit, column.Watchers);
        column.Reset(entity.Index);
        return column[entity];
    }

    public EntityBuffer<T> GetBuffer<T>(Entity entity)
        where T : struct, IBufferItem => Has<T>(entity) ? BuffersOf<T>()[entity] : throw Missing<T>(entity);

    /// <summary>The items of the entity's buffer; none when the entity or the buffer is missing.</summary>
    public ReadOnlySpan<T> ReadBuffer<T>(Entity entity)
        where T : struct, IBufferItem => Has<T>(entity) ? BuffersOf<T>()[entity].AsSpan() : [];

    /// <summary>Adds an item to the entity's buffer, unless the entity or the buffer is missing.</summary>
    public bool TryAppend<T>(Entity entity, in T item)
        where T : struct, IBufferItem
    {
        var has = Has<T>(entity);
        if (has) BuffersOf<T>()[entity].Add(item);
        return has;
    }

    /// <summary>The value of the one entity that carries this type.</summary>
    public ref T GetSingleton<T>()
        where T : struct, IEntityData
    {
        var holders = Query().With<T>().Build().Entities;
        if (holders.Length != 1) throw new InvalidOperationException($"Expected one {typeof(T).Name}, found {holders.Length}.");
        return ref ColumnOf<T>()[holders[0]];
    }

    public bool TryGetSingleton<T>(out T value)
        where T : struct, IEntityData
    {
        var holders = Query().With<T>().Build().Entities;
        return TryGet(holders.Length == 1 ? holders[0] : Entity.Null, out value);
    }

    public Column<T> ColumnOf<T>()
        where T : struct, IEntityData => (Column<T>)(columns[DataType<T>.Id] ??= Watched<T>(new Column<T>()));

    public BufferColumn<T> BuffersOf<T>()
        where T : struct, IBufferItem => (BufferColumn<T>)(columns[DataType<T>.Id] ??= Watched<T>(new BufferColumn<T>()));

    private Column Watched<T>(Column column)
    {
        column.Watchers.AddRange(queries.Where(query => ((query.Required | query.Excluded) & DataType<T>.Bit) != 0));
        return column;
    }

    private static InvalidOperationException Missing<T>(Entity entity) =>
        new($"Entity {entity.Index}:{entity.Version} has no {typeof(T).Name}.");
}
