/*
 * Looks up the component columns and buffers once, at construction, so that a system can index
 * them by entity, as in Data.State[enemy], without asking the entity manager again in every step.
 * Writes through a column reach the stored component, which is how one system's changes become
 * visible to the next.
 */
namespace Torvessa.Game.Battle;

/// <summary>The data that the systems read for every enemy in every step.</summary>
public sealed class BattleColumns(EntityManager entities)
{
    public Column<LocalTransform> Transform { get; } = entities.ColumnOf<LocalTransform>();
    public Column<EnemyTags> Tags { get; } = entities.ColumnOf<EnemyTags>();
    public Column<EnemyState> State { get; } = entities.ColumnOf<EnemyState>();
    public Column<EnemyAnimState> Animation { get; } = entities.ColumnOf<EnemyAnimState>();
    public Column<EnemyLife> Life { get; } = entities.ColumnOf<EnemyLife>();
    public Column<EnemyDefense> Defense { get; } = entities.ColumnOf<EnemyDefense>();
    public Column<Move> Move { get; } = entities.ColumnOf<Move>();
    /// <summary>
    /// Requests wait here between systems: BuffsHandle and FrozenHurtHandle append damage through
    /// command buffers, and ApplyDamageSystem resolves it and empties the buffer.
    /// </summary>
    public BufferColumn<DamageRequest> DamageRequests { get; } = entities.BuffersOf<DamageRequest>();
    public BufferColumn<BuffRequest> BuffRequests { get; } = entities.BuffersOf<BuffRequest>();
    public BufferColumn<NowBuffs> Buffs { get; } = entities.BuffersOf<NowBuffs>();
    public BufferColumn<SkillRequest> Skills { get; } = entities.BuffersOf<SkillRequest>();
    public BufferColumn<BloodRecoveryReq> Heals { get; } = entities.BuffersOf<BloodRecoveryReq>();
    public BufferColumn<TransmitRequest> Glides { get; } = entities.BuffersOf<TransmitRequest>();
}
