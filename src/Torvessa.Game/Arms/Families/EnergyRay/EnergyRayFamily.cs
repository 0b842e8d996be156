/*
 * Lists the upgrades that change the shared ray config in place, and supplies the ray's launcher
 * and templates. Each card or perk holds a delegate that looks up Ray when it runs, so nothing
 * changes until it is picked. One card goes further and registers LaunchExtraRay on a hit counter.
 * That method builds a config of its own for a short ray and hands it to the fight, unless one of
 * two limits stops it.
 */
namespace Torvessa.Game.Arms;

/// <summary>The energy ray's cards and perks.</summary>
internal sealed class EnergyRayFamily() : ArmFamily(nameof(EnergyRay))
{
    /// <summary>
    /// The running countdown must have more than this left; at exactly 2.5 no extra ray starts.
    /// </summary>
    private const float LastCallForExtraRays = 2.5f;

    // Extra rays feed the counter that launches them, so in a crowd they would multiply without end.
    private const int MostRays = 100;

    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(95, "高能增幅", "伤害次数+6", Picks: 2, Needs: [4], () => Ray.Duration += 1),
        new(96, "冷却增幅", "次数基于当前翻倍(越晚护额的越好),冷却+50%", Picks: 1, Needs: [4], () =>
        {
            // This doubles what has been gathered so far, so the order of picks counts: from 3,
            // adding 1 and then doubling gives 8, while doubling first gives 7. The factor on Cd
            // works the same way with the perk that takes off 1.
            Ray.Duration *= 2;
            Ray.Cd *= 1.5f;
        }),
        new(97, "范围增幅", "范围增加150%", Picks: 1, Needs: [4], () => Ray.SelfScale += 1.5f),
        new(98, "持续伤害增幅", "伤害的怪物5s内受到的伤害+25%,不叠加", Picks: 1, Needs: [4], () => Ray.Weakens(0.25f)),
        new(99, "伤害强化", "伤害+80%", Picks: 2, Needs: [4], () => Ray.addition += 0.8f),
        new(100, "分裂射线", "能量射线每触发60次伤害,随机再释放一条短暂持续的射线(也可算作累计)", Picks: 1, Needs: [4], () =>
            Ray.OnEvery(hits: 60, LaunchExtraRay)),
        new(101, "高能进化", "能量射线进化,变高能射线,伤害增加100%,附带击退", Picks: 1, Needs: [4, 96, 97], () =>
        {
            // LaunchExtraRay copies this flag, so extra rays take the upgraded form too.
            Ray.IsUpgrade = true;
            // Bonuses are summed, not multiplied: two picks of card 99 and this one add 0.8 + 0.8
            // + 1 = 2.6.
            Ray.addition += 1;
            Ray.MaxForce += 10;
        }),
        new(102, "二次折射", "能量射线附带两次反弹", Picks: 1, Needs: [4], () => Ray.ReboundCount = 2),
    ];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("增加1s持续时间", () => Ray.Duration += 1),
        new("增加40%的减速效果", () =>
        {
            Ray.ComponentStrs.Add(ArmWords.Slow);
            Ray.SlowDegree = 0.4f;
        }),
        new("减少1s cd", () => Ray.Cd -= 1),
        new("解锁技能：效果：[重伤50% 持续1s]", () =>
        {
            // The last perk adds to the same rate, so the two together contribute 0.5 + 0.4 = 0.9.
            Ray.ComponentStrs.Add(ArmWords.Wound);
            Ray.GBHRate += 0.5f;
        }),
        new("增加2s持续时间", () => Ray.Duration += 2),
        new("有10%概率眩晕敌人1s", () =>
        {
            Ray.ComponentStrs.Add(ArmWords.Dizzy);
            Ray.DizzyProb = 0.1f;
        }),
        new("使敌人受到伤害提高10%", () => Ray.Weakens(0.1f)),
        new("重伤效果变为90%", () => Ray.GBHRate += 0.4f),
    ];

    /// <summary>
    /// Looked up at each use and not kept in a field, so the delegates above write to the config
    /// that the manager holds at that moment.
    /// </summary>
    private static EnergyRayConfig Ray => ArmUtil.energyRayConfig;

    public override SceneObject BuildLauncher() => Launcher(new EnergyRayArm());

    public override IEnumerable<SceneObject> BuildTemplates() => EnergyRayLooks.Templates();

    private static void LaunchExtraRay(SceneObject source)
    {
        var fight = FighteManager.Instance;
        // With 99 rays in flight one more may start; with 100 the call ends before a config is
        // built.
        if (fight.CountInFlight(nameof(EnergyRay)) >= MostRays) return;
        // The pattern fails on null as well, so nothing is launched while no countdown for the ray
        // is running.
        if (fight.RunningCountDown(nameof(EnergyRay)) is not { rest: > LastCallForExtraRays }) return;
        var extra = Ray.CreateInitConfig<EnergyRayConfig>(IsClear: true);
        (extra.Duration, extra.isPlaySfx, extra.IsUpgrade) = (1, false, Ray.IsUpgrade);
        // No enemy is singled out: Entity.Null goes in as the target, and randomTarget leaves the
        // choice to the fight.
        fight.AttackWithCustomConfig(Entity.Null, extra, source, randomTarget: true, setDirection: true);
    }
}
