/*
 * Hands out entities as slot numbers with versions, and keeps for each slot a mask of the types
 * that its entity carries. The values lie in columns, one for each type id, indexed by the same
 * slot. Changes of a mask go through SetTypes, which has the affected queries test the entity
 * again, so a query scans the slots only when it is first built.
 */
using System.Runtime.CompilerServices;

namespace Torvessa.Engine.Ecs;

/// <summary>
/// The entities of a world and the data that they carry; only jobs' own data may be touched off the main thread.
/// </summary>
public sealed partial class EntityManager
{
    private readonly Column?[] columns = new Column[DataType.Limit];
    private readonly List<EntityQuery> queries = [];
    private readonly Stack<int> freeSlots = [];
    private Slot[] slots = new Slot[Column.InitialCapacity];
    private int slotCount;

    /// <summary>How many entities exist, templates included.</summary>
    public int Count => slotCount - freeSlots.Count;

    /// <summary>
    /// A destroyed slot keeps its version until reuse, so IsLive is what rejects a stale handle in
    /// between. The casts make a negative index fail the range test.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Exists(Entity entity) =>
        (uint)entity.Index < (uint)slotCount && slots[entity.Index].Version == entity.Version && slots[entity.Index].IsLive;

    public Entity Create()
    {
        var index = freeSlots.TryPop(out var free) ? free : slotCount++;
        Slots.Reserve(ref slots, index);
        slots[index].IsLive = true;
        // The first entity in slot 0 is 0:1 and the next 0:2, so old handles stop matching and
        // version 0 stays free for Entity.Null.
        return new(index, ++slots[index].Version);
    }

    public Entity Create<T>(in T value)
        where T : struct, IEntityData
    {
        var entity = Create();
        Add(entity, value);
        return entity;
    }

    public Entity CreateTemplate() => Create(new EntityTemplate());

    /// <summary>Makes the entity that an authoring describes.</summary>
    public Entity Bake(IAuthoring authoring) => Bake(authoring, Create());

    public Entity BakeTemplate(IAuthoring? authoring) => authoring is null ? Entity.Null : Bake(authoring, CreateTemplate());

    /// <summary>Makes an entity with copies of a template's data and buffers.</summary>
    public Entity Instantiate(Entity template)
    {
        var types = SlotOf(template).Types & ~DataType<EntityTemplate>.Bit;
        var entity = Create();
        // Each round clears the lowest set bit: 1010 visits column 1, then column 3.
        for (var rest = types; rest != 0; rest &= rest - 1) FirstColumnOf(rest)?.Copy(template.Index, entity.Index);
        SetTypes(entity, types, queries);
        return entity;
    }

    /// <summary>Destroys an entity at once, unless it is gone already.</summary>
    public void Destroy(Entity entity)
    {
        if (!Exists(entity)) return;
        for (var rest = slots[entity.Index].Types; rest != 0; rest &= rest - 1) FirstColumnOf(rest)?.Release(entity.Index);
        // An empty mask fits no query, so the entity leaves them all before its slot can be
        // reused.
        SetTypes(entity, 0, queries);
        slots[entity.Index].IsLive = false;
        freeSlots.Push(entity.Index);
    }

    /// <summary>Destroys every entity, templates included.</summary>
    public void DestroyAll()
    {
        // Versions stay in the slots, so handles from before do not match entities made
        // afterwards.
        for (var index = 0; index < slotCount; index++) Destroy(new(index, slots[index].Version));
        foreach (var column in columns) column?.DropSpares();
        freeSlots.Clear();
        slotCount = 0;
    }

    public QueryBuilder Query() => new(this, 0, DataType<EntityTemplate>.Bit);

    internal EntityQuery FindQuery(UInt128 required, UInt128 excluded)
    {
        foreach (var known in queries)
        {
            if (known.Required == required && known.Excluded == excluded) return known;
        }

        var query = new EntityQuery(required, excluded);
        queries.Add(query);
        // A column that is made later picks the query up in Watched.
        for (var rest = required | excluded; rest != 0; rest &= rest - 1) FirstColumnOf(rest)?.Watchers.Add(query);
        for (var index = 0; index < slotCount; index++) query.Reconsider(new(index, slots[index].Version), slots[index].Types);
        return query;
    }

    private Entity Bake(IAuthoring authoring, Entity entity)
    {
        authoring.Bake(this, entity);
        return entity;
    }

    /// <summary>
    /// The mask must not be empty: its index would be 128, past the end.
    /// </summary>
    private Column? FirstColumnOf(UInt128 types) => columns[(int)UInt128.TrailingZeroCount(types)];

    private ref Slot SlotOf(Entity entity)
    {
        if (!Exists(entity)) throw new ArgumentException($"Entity {entity.Index}:{entity.Version} does not exist.");
        return ref slots[entity.Index];
    }

    /// <summary>
    /// The affected queries must include each one that names a changed type, or its members go
    /// stale.
    /// </summary>
    private void SetTypes(Entity entity, UInt128 types, List<EntityQuery> affected)
    {
        slots[entity.Index].Types = types;
        foreach (var query in affected) query.Reconsider(entity, types);
    }

    private struct Slot
    {
        public UInt128 Types;
        public int Version;
        public bool IsLive;
    }
}
