namespace Torvessa.Engine.Ecs;

/// <summary>The entities that carry some types and lack others, kept up to date as entities change.</summary>
public sealed class EntityQuery
{
    private Entity[] members = new Entity[16];

    // By slot: a member's place in the list, counted from 1.
    private int[] places = new int[Column.InitialCapacity];

    internal EntityQuery(UInt128 required, UInt128 excluded) => (Required, Excluded) = (required, excluded);

    public int Count { get; private set; }

    /// <summary>The members. The last takes the place of one that leaves, so walk backwards to remove as you go.</summary>
    public ReadOnlySpan<Entity> Entities => members.AsSpan(0, Count);

    internal UInt128 Required { get; }

    internal UInt128 Excluded { get; }

    public ReadOnlySpan<Entity>.Enumerator GetEnumerator() => Entities.GetEnumerator();

    public bool Contains(Entity entity) =>
        entity.Index < places.Length && places[entity.Index] is > 0 and var place && members[place - 1] == entity;

    internal void Reconsider(Entity entity, UInt128 types)
    {
        var belongs = types != 0 && (types & (Required | Excluded)) == Required;
        var place = entity.Index < places.Length ? places[entity.Index] : 0;
        if (belongs && place == 0)
        {
            Slots.Reserve(ref members, Count);
            Slots.Reserve(ref places, entity.Index);
            members[Count] = entity;
            places[entity.Index] = ++Count;
        }
        else if (!belongs && place != 0)
        {
            var last = members[--Count];
            members[place - 1] = last;
            places[last.Index] = place;
            places[entity.Index] = 0;
        }
    }
}
