/*
 * Sets a boss's rage when its time has come, then picks a heal interval by kind, number and
 * status, and queues a heal once that interval has passed since LastTime. Rage is not cleared
 * here.
 */
namespace Torvessa.Game.Battle;

/// <summary>The traits that depend on time alone: the bosses' rage, and the enemies that heal themselves.</summary>
public sealed class SelfFeaturesSystem(World world) : ParallelSystem(world, LiveEnemies(world).With<EnemyLife>())
{
    private const double RageTime = 600;
    private const float HealShare = 0.05f;

    protected override void Step(Entity enemy, Chunk chunk)
    {
        ref var tags = ref Data.Tags[enemy];
        ref var state = ref Data.State[enemy];
        var isBoss = tags.EnemyType == EnemyType.Boss;
        // Counted from the creation of this system, not of the boss.
        if (isBoss && Now - CreateTime > RageTime) state.IsRaging = true;

        // Infinity never passes, so LastTime stands still meanwhile, and a long burn can be
        // followed by an immediate heal.
        var healInterval = (isBoss, tags.EnemyTypeId) switch
        {
            (true, MonsterTraits.RegeneratingBoss) => 10,
            (true, MonsterTraits.FrostFedBoss) when state.IsFreeze => 2,
            (false, MonsterTraits.Regenerating) when !state.IsFire => 3,
            _ => double.PositiveInfinity,
        };
        if (Now - state.LastTime <= healInterval) return;
        state.LastTime = Now;
        chunk.Commands.Append(enemy, Data.Life[enemy].Heal(HealShare));
    }
}
