/*
 * Walks every live enemy's buffs once per update and either runs or ends each one. Running sets
 * the state flags again and, for fire, queues damage for ApplyDamageSystem; ending clears the
 * flags and returns the effects to the shared pool. The Effects buffer records which effect
 * entities an enemy wears, and a bit mask of their types decides whether a buff still needs one.
 */
namespace Torvessa.Game.Battle;

/// <summary>Runs each enemy's buffs: keeps its flags, burns it, shows the effects and ends what has run out.</summary>
public sealed class BuffsHandle(World world, EffectsPool pool) : MySystemBase(world)
{
    private const double BurnInterval = 0.5;

    private readonly EntityQuery enemies = LiveEnemies(world).Build();
    private readonly BufferColumn<Effects> effects = world.EntityManager.BuffersOf<Effects>();
    private EffectPrefabs prefabs;

    public override IReadOnlyList<Type> After => [typeof(ApplyBuffSystem)];

    public override IReadOnlyList<Type> Before => [typeof(ApplyDamageSystem)];

    protected override void OnUpdate()
    {
        // The prefabs are fetched anew in each update. While they are absent, no buff runs, burns
        // or ends.
        if (!Entities.TryGetSingleton(out prefabs)) return;
        var commands = GetEntityCommandBuffer();
        foreach (var enemy in enemies)
        {
            var buffs = Data.Buffs[enemy];
            var shown = ShownEffects(enemy);
            // Backwards, because RemoveAt shifts the later items down and a forward loop would
            // skip one.
            for (var i = buffs.Count - 1; i >= 0; i--)
            {
                ref var buff = ref buffs[i];
                if (Now > buff.indeedBuff.theBuffBase.EndTime)
                {
                    End(enemy, buff.buffType, commands);
                    // End has taken away the effects of this type from every source, so the bit
                    // must go too. Another buff of the type that comes later in this loop can then
                    // show its own.
                    shown &= ~buff.buffType.Bit();
                    buffs.RemoveAt(i);
                }
                else
                {
                    Run(enemy, ref buff, commands);
                    if (buff.buffType.ShowsEffect() && (shown & buff.buffType.Bit()) == 0) ShowEffect(enemy, buff, commands);
                }
            }
        }
    }

    protected override void OnDestroy()
    {
        // Effects in use have left their queues, so Release does not reach them.
        pool.Release();
        Log.Info($"{nameof(BuffsHandle)} 销毁特效池完成");
        base.OnDestroy();
    }

    /// <summary>
    /// Freeze and DeepFrozen touch two flags, IsFreeze and CanAction, while Dizzy and Palsy touch
    /// just CanAction. Run repeats this in every step, so when one control buff ends and another
    /// goes on, the next Run of the other takes CanAction away again.
    /// </summary>
    private static void SetFlags(ref EnemyState state, BuffType type, bool isRunning)
    {
        if (type is BuffType.DeepFrozen or BuffType.Freeze) state.IsFreeze = isRunning;
        if (type is BuffType.Fire) state.IsFire = isRunning;
        if (type.IsControl()) state.CanAction = !isRunning;
    }

    private void Run(Entity enemy, ref NowBuffs buff, CommandBuffer commands)
    {
        SetFlags(ref Data.State[enemy], buff.buffType, isRunning: true);
        if (buff.buffType == BuffType.Fire && Now > buff.indeedBuff.theBuffBase.LastAttackTime + BurnInterval)
        {
            // The time is noted before the next check, which keeps burns more than half a second
            // apart: after one at 10.0, the next comes in the first step past 10.5.
            buff.upgradeLastAttakTime(Now);
            var burn = buff.indeedBuff;
            // Arg1 scales the player's attack, and Arg2 is the share of the enemy's PerLife that
            // DamageFormula adds.
            commands.Append(enemy, new DamageRequest { Tlc = burn.Arg1, Percentage = burn.Arg2, DamageType = DamageType.Fire });
        }
    }

    private void ShowEffect(Entity enemy, in NowBuffs buff, CommandBuffer commands)
    {
        var template = prefabs.GetByType(buff.buffType);
        // Without a template nothing is recorded in Effects, so the lookup is repeated in each
        // step while the buff runs.
        if (template.IsNull) return;
        var effect = pool.GetOrCreateEffectEntity(buff.buffType, template, enemy, commands);
        commands.Append(enemy, new Effects { entity = effect, buffType = buff.buffType, armChildType = buff.armChildType });
    }

    private void End(Entity enemy, BuffType type, CommandBuffer commands)
    {
        ref var state = ref Data.State[enemy];
        SetFlags(ref state, type, isRunning: false);
        // Zero stacks make FrozenHurtHandle pass the enemy over.
        if (type == BuffType.FrozenHurt) state.FrozenHurtCount = 0;

        var shown = effects[enemy];
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            // Effects match by type alone, whatever the source of the buff that ended.
            if (shown[i].buffType != type) continue;
            pool.ReturnEffectEntityToPool(shown[i].entity, type, commands);
            shown.RemoveAt(i);
        }
    }

    /// <returns>A bit for each type of buff.</returns>
    private int ShownEffects(Entity enemy)
    {
        var bits = 0;
        foreach (ref var effect in effects[enemy]) bits |= effect.buffType.Bit();
        return bits;
    }
}
