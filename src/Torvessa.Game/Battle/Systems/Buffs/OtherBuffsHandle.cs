/*
 * Recomputes three totals in the enemy's state from the buffs present in this step.
 * ApplyDamageSystem then reads EasyHurt, and BloodRecorveySystem reads GBH.
 */
namespace Torvessa.Game.Battle;

/// <summary>Works out each enemy's strongest slow, its strongest grievous wound and the sum of its vulnerabilities.</summary>
public sealed class OtherBuffsHandle(World world)
    : ParallelSystem(world, world.EntityManager.Query().With<NowBuffs>().With<EnemyState>())
{
    public override IReadOnlyList<Type> After => [typeof(ApplyBuffSystem)];

    public override IReadOnlyList<Type> Before => [typeof(ApplyDamageSystem)];

    protected override void Step(Entity enemy, Chunk chunk)
    {
        ref var state = ref Data.State[enemy];
        (state.SpeedSlow, state.GBH, state.EasyHurt) = (0, 0, 0);
        // The totals start from zero each time, so an ended buff leaves no trace. Slows of 0.2 and
        // 0.5 give 0.5, while vulnerabilities of 0.1 and 0.2 add up to 0.3.
        foreach (ref var buff in Data.Buffs[enemy])
        {
            var degree = buff.indeedBuff.Arg1;
            if (buff.buffType == BuffType.Slow && degree > state.SpeedSlow) state.SpeedSlow = degree;
            if (buff.buffType == BuffType.GBH && degree > state.GBH) state.GBH = degree;
            if (buff.buffType == BuffType.EasyHurt) state.EasyHurt += degree;
        }
    }
}
