/*
 * Defines the wind blade's cards and perks, and builds its launcher and template. Most effects
 * edit the shared blade config; two cards instead hook into hits, one to split a blade and one to
 * count towards a storm run by PressureCutterArm.
 */
namespace Torvessa.Game.Arms;

/// <summary>The wind blade's cards and perks.</summary>
internal sealed class PressureCutterFamily() : ArmFamily(nameof(PressureCutter))
{
    /// <summary>
    /// Effects that multiply and effects that add give different results in a different order.
    /// MaxForce starts at 100: the +20 perk and then card 199 give 180, the other way round 170.
    /// Card 201 does nothing when the arm is absent or is not a PressureCutterArm.
    /// </summary>
    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(191, "数量增幅I", "次数+1", Picks: 2, Needs: [10], () => Blade.AttackCount += 1),
        new(192, "数量增幅II", "伤害-20%,次数+2", Picks: 1, Needs: [10], () =>
        {
            Blade.AttackCount += 2;
            Blade.addition -= 0.2f;
        }),
        new(194, "齐射增幅", "齐射+1", Picks: 2, Needs: [10], () => Blade.MultipleLevel += 1),
        new(195, "穿透强化", "穿透+6", Picks: 1, Needs: [10], () => Blade.PenetrationLevel += 6),
        new(196, "体积扩展", "体积增大50%,伤害增加50%", Picks: 1, Needs: [10], () =>
        {
            Blade.SelfScale += 0.5f;
            Blade.addition += 0.5f;
        }),
        new(197, "伤害强化", "伤害+100%", Picks: 1, Needs: [10], () => Blade.addition += 1),
        new(198, "冷却减少", "冷却-20%,伤害+30%", Picks: 1, Needs: [10], () =>
        {
            Blade.Cd *= 0.8f;
            Blade.addition += 0.3f;
        }),
        new(199, "击退强化", "击退+50%", Picks: 2, Needs: [10], () => Blade.MaxForce *= 1.5f),
        new(200, "分裂风力", "首次命中释放一次30%倍率的小风刃", Picks: 1, Needs: [10], () =>
            Blade.On(HookKeys.Enter, SplitAtFirstHit)),
        new(201, "气刃风暴", "气刃风暴,累计命中120次触发一次气刃风暴,释放次数 * 齐射 * 3的无强化穿透4风刃", Picks: 1, Needs: [10, 194, 196], () =>
            Blade.OnEvery(hits: 120, _ => (Blade.TheArm as PressureCutterArm)?.Storm())),
    ];

    /// <summary>
    /// Despite its name, infiniteReboundProb is the chance PressureCutter.Init rolls for extra
    /// penetration, not for rebounds.
    /// </summary>
    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("cd - 1", () => Blade.Cd -= 1),
        new("击退力度增加", () => Blade.MaxForce += 20),
        new("增加30%减速效果3s", () =>
        {
            Blade.ComponentStrs.Add(ArmWords.Slow);
            Blade.SlowDegree = 0.3f;
            Blade.SlowTime = 3;
        }),
        new("反弹次数+1", () => Blade.ReboundCount += 1),
        new("穿透+2", () => Blade.PenetrationLevel += 2),
        new("初始多发+1", () => Blade.MultipleLevel += 1),
        new("穿透+3", () => Blade.PenetrationLevel += 3),
        new("3%几率无限穿透", () => Blade.infiniteReboundProb += 0.03f),
    ];

    private static PressureCutterConfig Blade => ArmUtil.pressureCutterConfig;

    public override SceneObject BuildLauncher() => Launcher(new PressureCutterArm());

    public override IEnumerable<SceneObject> BuildTemplates() => PressureCutterLooks.Templates();

    /// <summary>
    /// Runs on every hit of a blade, but isFirst on the config it carries lets only the first one
    /// through. The clone takes the blade's current values, then drops to 0.3 of its Tlc and 0.7 of
    /// its size.
    /// </summary>
    private static void SplitAtFirstHit(SceneObject blade, Entity enemy)
    {
        var values = blade.Get<ArmChildBase>().Config;
        if (!values.isFirst) return;
        // Cleared before the copy is made, so that the small blade does not split in its turn.
        values.isFirst = false;

        var small = values.Clone();
        small.Tlc *= 0.3f;
        small.SelfScale *= 0.7f;
        // Keeps the small blade's hits out of the count that sets off a storm.
        small.isAccumulate = false;
        FighteManager.Instance.AttackWithCustomConfig(enemy, small, blade, randomTarget: true, setDirection: true);
    }
}
