namespace Torvessa.Game.Battle;

/// <summary>Where a child sits on its parent.</summary>
public record struct ChildLocalOffset(Vector2 Value) : IEntityData;

/// <summary>How many children a parent still wants.</summary>
public record struct NeedsChildComponent(int ChildrenToSpawn) : IEntityData;

/// <summary>The template of a parent's children.</summary>
public record struct ChildPrefab(Entity Value) : IEntityData;

/// <summary>A source of parents with children.</summary>
public record struct Spawner(
    Entity MainPrefab, Entity ChildPrefab, Vector2 ChildLocalOffset, float SpawnRate, float NextSpawnTime, Xorshift Random)
    : IEntityData;

/// <summary>A sample of baking a plain value.</summary>
public sealed record ChildOffsetAuthoring(Vector2 LocalPosition) : IAuthoring
{
    public void Bake(EntityManager entities, Entity entity) => entities.Add(entity, new ChildLocalOffset(LocalPosition));
}

/// <summary>A sample of baking a reference to a template.</summary>
public sealed record ParentAuthoring(IAuthoring? ChildPrefab) : IAuthoring
{
    public void Bake(EntityManager entities, Entity entity)
    {
        entities.Add(entity, new NeedsChildComponent(3));
        entities.Add(entity, new ChildPrefab(entities.BakeTemplate(ChildPrefab)));
    }
}

/// <summary>A sample of baking an additional entity from other templates.</summary>
public sealed record SpawnerAuthoring(IAuthoring? MainPrefab, IAuthoring? ChildPrefab, float SpawnRate = 2) : IAuthoring
{
    public void Bake(EntityManager entities, Entity entity)
    {
        var (main, child) = (entities.BakeTemplate(MainPrefab), entities.BakeTemplate(ChildPrefab));
        var offset = entities.TryGet(child, out ChildLocalOffset baked) ? baked.Value : Vector2.Zero;
        entities.Create(new Spawner(main, child, offset, SpawnRate, NextSpawnTime: 0, new((uint)Rng.Gameplay.Range(1, 9999999))));
    }
}
