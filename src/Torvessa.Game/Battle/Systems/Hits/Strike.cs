/*
 * Reads once what a projectile's hits need, and is then asked for each enemy: Reaches first, then
 * Land. Land changes no enemy directly but queues the knock-back, buffs and damage as commands.
 * Being a ref struct that holds spans, it cannot be stored beyond the handling of its projectile.
 */
namespace Torvessa.Game.Battle;

/// <summary>What one projectile does to each enemy that it hits, whether on entering or by a pulse.</summary>
internal readonly ref struct Strike
{
    private readonly BattleColumns data;
    private readonly ArmChildTags tags;
    private readonly TargetEnemyFilter filter;
    private readonly ForceData force;
    private readonly ReadOnlySpan<BuffRequest> buffs;
    private readonly ReadOnlySpan<DamageRequest> damages;

    public Strike(EntityManager entities, BattleColumns data, Entity projectile)
    {
        this.data = data;
        Position = entities.PositionOf(projectile);
        tags = entities.Get<ArmChildTags>(projectile);
        filter = entities.Get<TargetEnemyFilter>(projectile);
        force = entities.Get<ForceData>(projectile);
        buffs = entities.ReadBuffer<BuffRequest>(projectile);
        damages = entities.ReadBuffer<DamageRequest>(projectile);
    }

    public Vector2 Position { get; }

    public static QueryBuilder LiveProjectiles(World world) => world.EntityManager.Query()
        .With<ArmChildTags>().With<TargetEnemyFilter>().With<ForceData>().With<PenerateData>().Without<DestroyTag>();

    /// <summary>
    /// A set filter admits its one target only. Land enemies can be hit by any projectile, others
    /// only by those of the Sky type.
    /// </summary>
    public bool Reaches(Entity enemy, in EnemyTags enemyTags) =>
        (!filter.IsFilter || enemy == filter.TargetEnemy)
        && (enemyTags.ActionType == ActionType.Land || tags.ActionType == ActionType.Sky);

    public void Land(Entity enemy, in EnemyTags enemyTags, CommandBuffer commands)
    {
        // A raging enemy is not pushed, but still takes the buffs and damage.
        if (!data.State[enemy].IsRaging) commands.Add(enemy, KnockBack(enemy, enemyTags));
        for (var i = buffs.Length - 1; i >= 0; i--) commands.Append(enemy, buffs[i]);
        for (var i = damages.Length - 1; i >= 0; i--)
        {
            // Two damage entries with a DamageCount of 3 make six requests; a count of 0 leaves
            // only push and buffs.
            for (var copy = 0; copy < tags.DamageCount; copy++) commands.Append(enemy, damages[i]);
        }
    }

    private ForceRequest KnockBack(Entity enemy, in EnemyTags enemyTags)
    {
        var away = data.Transform[enemy].Position - Position;
        // The force fades evenly with distance: at 1 of 4 it is 75 percent, and from MaxDistance
        // on it is zero. A MaxDistance of zero gives no push and avoids the division.
        var falloff = force.MaxDistance > 0 ? Math.Min(away.Length() / force.MaxDistance, 1) : 1;
        // Makes up for the boss's multiplied mass, which would otherwise all but cancel the push.
        var factor = enemyTags.EnemyType == EnemyType.Boss ? MonsterTraits.BossMassFactor : 1;
        return new() { Force = force.MaxForce * (1 - falloff) * factor, Direction = away.Normalized() };
    }
}
