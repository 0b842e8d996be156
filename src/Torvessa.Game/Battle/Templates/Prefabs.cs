/*
 * Bakes one parked template per enemy type, the three differing only in body radius, and keeps
 * them on the baked entity for lookup by type.
 */
namespace Torvessa.Game.Battle;

/// <summary>The three enemy templates.</summary>
public record struct Prefabs(Entity Boss, Entity Elite, Entity Normal) : IEntityData
{
    /// <summary>
    /// An unlisted type yields Entity.Null instead of an exception, so a caller must be ready for
    /// it.
    /// </summary>
    public readonly Entity Get(EnemyType type) => type switch
    {
        EnemyType.Normal => Normal,
        EnemyType.Elite => Elite,
        EnemyType.Boss => Boss,
        _ => Entity.Null,
    };
}

/// <summary>The enemies' bodies, before each enemy's own scale.</summary>
public sealed class PrefabsAuthoring : IAuthoring
{
    private const float Damping = 4;

    public Body BossPrefab { get; init; } = new(Radius: 0.6f, BattleFilters.Enemy, Damping);

    public Body ElitePrefab { get; init; } = new(Radius: 0.36f, BattleFilters.Enemy, Damping);

    public Body NormalPrefab { get; init; } = new(Radius: 0.24f, BattleFilters.Enemy, Damping);

    /// <summary>
    /// The arguments are positional: keep them in the record's order, or enemies silently swap
    /// bodies.
    /// </summary>
    public void Bake(EntityManager entities, Entity entity) => entities.Add(entity, new Prefabs(
        entities.CreateParkedTemplate(BossPrefab),
        entities.CreateParkedTemplate(ElitePrefab),
        entities.CreateParkedTemplate(NormalPrefab)));
}
