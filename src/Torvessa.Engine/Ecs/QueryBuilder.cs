namespace Torvessa.Engine.Ecs;

/// <summary>Describes a query by types of data or buffer; equal descriptions give the same query.</summary>
public readonly struct QueryBuilder
{
    private readonly EntityManager entities;
    private readonly UInt128 required;
    private readonly UInt128 excluded;

    internal QueryBuilder(EntityManager entities, UInt128 required, UInt128 excluded) =>
        (this.entities, this.required, this.excluded) = (entities, required, excluded);

    public QueryBuilder With<T>()
        where T : struct => new(entities, required | DataType<T>.Bit, excluded);

    public QueryBuilder Without<T>()
        where T : struct => new(entities, required, excluded | DataType<T>.Bit);

    public EntityQuery Build() => entities.FindQuery(required, excluded);
}
