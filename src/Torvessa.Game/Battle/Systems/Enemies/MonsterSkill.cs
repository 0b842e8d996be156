/*
 * Maps a monster's number to an immutable set of effects: Of looks the set up, Apply adds it to an
 * enemy and Revert subtracts it. The changes are plain sums, so several skills can stack on one
 * enemy. Each Apply therefore needs one Revert of the same record. HealShare and Hops are only
 * carried as data, and neither method acts on them.
 */
namespace Torvessa.Game.Battle;

/// <summary>What a monster's skill does to the enemy that receives it. Shields and heals are never taken back.</summary>
public sealed record MonsterSkill(
    MonsterSkill.Ward? Resists = null, float Speed = 0, int Shields = 0, float HealShare = 0, bool Hops = false)
{
    public const double Duration = 4;

    private const float Resistance = 0.2f;

    /// <summary>
    /// Shared by the numbers without an entry, so callers of Of need no null check.
    /// </summary>
    private static readonly MonsterSkill None = new();

    private static readonly Dictionary<int, MonsterSkill> ByMonster = new()
    {
        [1] = new(static (ref defense, amount) => defense.DamageReductionWind += amount),
        [2] = new(HealShare: 0.05f),
        [4] = new(static (ref defense, amount) => defense.DamageReductionAD += amount),
        [6] = new(static (ref defense, amount) => defense.DamageReductionFire += amount),
        [8] = new(static (ref defense, amount) => defense.DamageReductionIce += amount),
        [10] = new(Speed: 0.5f),
        [11] = new(static (ref defense, amount) => defense.DamageReductionPenetrate += amount),
        [MonsterTraits.Dashing] = new(Speed: 2),
        [13] = new(static (ref defense, amount) => defense.DamageReductionElec += amount),
        [MonsterTraits.Hopping] = new(Hops: true),
        [15] = new(Shields: 3),
        [16] = new(Shields: 1, HealShare: 0.1f),
        [18] = new(static (ref defense, amount) => defense.DamageReductionEnergy += amount),
        [MonsterTraits.EvadingToSprint] = new(Speed: 0.5f),
        [MonsterTraits.Shielding] = new(Shields: 3),
        [MonsterTraits.EvadingToHeal] = new(HealShare: 0.05f),
    };

    /// <summary>
    /// The defense comes by reference so that a ward changes the enemy's own values, and the amount
    /// is signed so that one ward serves both Apply and Revert.
    /// </summary>
    public delegate void Ward(ref EnemyDefense defense, float amount);

    public static MonsterSkill Of(int monsterId) => ByMonster.GetValueOrDefault(monsterId, None);

    public void Apply(ref EnemyState state, ref EnemyDefense defense)
    {
        // Two such skills of the same element add 0.2 each, 0.4 together.
        Resists?.Invoke(ref defense, Resistance);
        state.SpeedFast += Speed;
        defense.ImmunityCount += Shields;
    }

    public void Revert(ref EnemyState state, ref EnemyDefense defense)
    {
        Resists?.Invoke(ref defense, -Resistance);
        state.SpeedFast -= Speed;
    }
}
