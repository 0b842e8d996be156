/*
 * Gathers references into the columns for one enemy, so that ApplyDamageSystem and DamageFormula
 * work on the stored components without further lookups.
 */
namespace Torvessa.Game.Battle;

/// <summary>An enemy as a hit finds it.</summary>
public readonly ref struct DamageTarget(BattleColumns data, Entity entity)
{
    /// <summary>
    /// Readonly fixes which component is referenced, not its content: assigning to State.IsDead or
    /// Life.CurrentLife changes the column itself.
    /// </summary>
    public readonly ref EnemyTags Tags = ref data.Tags[entity];
    public readonly ref EnemyState State = ref data.State[entity];
    public readonly ref EnemyLife Life = ref data.Life[entity];
    public readonly ref EnemyDefense Defense = ref data.Defense[entity];

    private readonly long buffSources = SourcesOf(data.Buffs[entity].AsSpan());

    public Entity Entity { get; } = entity;

    public Vector2 Position { get; } = data.Transform[entity].Position;

    public ReadOnlySpan<NowBuffs> Buffs { get; } = data.Buffs[entity].AsSpan();

    public int Kind => Tags.EnemyTypeId;

    public bool IsNormal => Tags.EnemyType == EnemyType.Normal;

    public float HeightAboveWall => Position.Y - MySystemBase._LeftBottomBoundary.Y;

    /// <summary>
    /// Can reach 1 or more; IsIgnored rejects such hits before the formula uses the value.
    /// </summary>
    public float Resistance(in DamageRequest request) =>
        Defense.GetDamageReduction(request.DamageType) + (request.IsPenerate ? Defense.DamageReductionPenetrate : 0);

    public bool HasBuffFrom(ArmChildType source) => (buffSources >> (int)source & 1) != 0;

    private static long SourcesOf(ReadOnlySpan<NowBuffs> buffs)
    {
        var bits = 0L;
        // The long literal matters: with an int, a shift by 32 would wrap round to bit 0 and
        // confuse two sources.
        foreach (ref readonly var buff in buffs) bits |= 1L << (int)buff.armChildType;
        return bits;
    }
}
