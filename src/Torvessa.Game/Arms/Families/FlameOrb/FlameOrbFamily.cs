/*
 * Holds the upgrades of the lingering fire, which alter its shared config in place, and supplies
 * the launcher and templates. A perk unlocks the evolution card, which stays locked until then.
 * Card 215 works through the global config instead: it raises a flag that OnEnemyKilled reads at
 * each kill, and that method then lights a separate, short fire where the enemy died.
 */
namespace Torvessa.Game.Arms;

/// <summary>The lingering fire's cards and perks.</summary>
internal sealed class FlameOrbFamily() : ArmFamily(nameof(FlameOrb))
{
    private const float DeathFlameSeconds = 2;

    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(209, "数量增幅I", "次数+1", Picks: 2, Needs: [11], () => Fire.AttackCount += 1),
        new(210, "数量增幅II", "伤害-20%, 次数+2", Picks: 1, Needs: [11], () =>
        {
            // Taken off the sum of bonuses, not multiplied in: after one pick of card 211, 0.8 -
            // 0.2 leaves 0.6.
            Fire.addition -= 0.2f;
            Fire.AttackCount += 2;
        }),
        new(211, "灼烧增伤", "灼烧伤害+80%", Picks: 3, Needs: [11], () => Fire.addition += 0.8f),
        new(212, "点燃增伤", "点燃伤害倍率+0.5", Picks: 2, Needs: [11], () => Fire.fireTlc += 0.5f),
        new(213, "范围扩展", "范围增加100%", Picks: 1, Needs: [11], () => Fire.SelfScale += 1),
        new(214, "减速效果", "范围内减速50%", Picks: 1, Needs: [11], () =>
        {
            Fire.SlowDegree += 0.5f;
            // FlameOrbConfig.Init lists Ignite but not Slow, so the word is added here beside its
            // strength.
            Fire.ComponentStrs.Add(ArmWords.Slow);
        }),
        new(215, "燃烧区域", "点燃的怪物死亡后留下一片无强化燃烧区域", Picks: 1, Needs: [11], () => ArmUtil.globalConfig.isFireOrbDie = true),
        new(216, "燃油进化", "滞留火焰进化, 灼烧伤害+100%, 点燃倍率+0.8", Picks: 1, Needs: [11, 211, 212, 214], () =>
        {
            // FlameOrbArm reads this flag at each throw to choose the ball's look, so the change
            // shows from the next ball on.
            Fire.IsUpgrade = true;
            Fire.addition += 1;
            // The rate starts at 0.5 in Init; two picks of card 212 and this card bring it to 0.5
            // + 1 + 0.8 = 2.3.
            Fire.fireTlc += 0.8f;
        }) { IsLocked = true },
    ];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("cd - 0.5s", () => Fire.Cd -= 0.5f),
        new("射程增加1", () => Fire.RangeFire += 1),
        new("持续时间+1s", () => Fire.Duration += 1),
        new("解锁技能：效果：[伤害翻倍]", () => Unlock(216)),
        new("cd - 0.6s", () => Fire.Cd -= 0.1f),
        new("增加20%的减速效果", () =>
        {
            Fire.ComponentStrs.Add(ArmWords.Slow);
            Fire.SlowDegree = 0.2f;
            Fire.SlowTime = 0.2f;
        }),
        new("灼烧时造成最大生命值1%的伤害", () => Fire.percentage += 0.01f),
        new("点燃时造成最大生命值1%的伤害", () => Fire.FirePercentage += 0.01f),
    ];

    private static FlameOrbConfig Fire => ArmUtil.flameOrbConfig;

    public override SceneObject BuildLauncher() => Launcher(new FlameOrbArm());

    public override IEnumerable<SceneObject> BuildTemplates() => FlameOrbLooks.Templates();

    /// <summary>
    /// An enemy that this fire has marked leaves flames as it dies. They ignite nobody, so they cannot spread for ever.
    /// </summary>
    public override void OnEnemyKilled(in DamageData kill)
    {
        // Both conditions must hold: the killing damage carries this fire's mark, and card 215 has
        // been taken.
        if (!kill.isWithFlameOrbFire || !ArmUtil.globalConfig.isFireOrbDie) return;
        var flames = Fire.CreateInitConfig<FlameOrbConfig>(IsClear: true);
        // Set on the new config only, so fires that are thrown keep the duration gained from
        // perks.
        flames.Duration = DeathFlameSeconds;
        // The place comes from the kill's own data, so the dead enemy need not be looked up.
        FighteManager.Instance.AttackWithCustomConfigDie(kill.pos, flames);
    }
}
