/*
 * Changes the whirling blade's master configuration through small actions, and since the launcher
 * rereads it on every use, they count from the next shot. Sums and products mix, so the order of
 * picks shows in the result. Skill 232 starts locked, is unlocked by number from the second list,
 * and registers ThrowSmallBlade to run at every thirtieth hit.
 */
namespace Torvessa.Game.Arms;

/// <summary>The whirling blade's cards and perks.</summary>
internal sealed class WhirlingBladeFamily() : ArmFamily(nameof(WhirlingBlade))
{
    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(226, "速度增幅", "速度+40%,持续时间+2s", Picks: 1, Needs: [12], () =>
        {
            // Order counts: from a speed of 3, this and then the flat 0.2 give 4.4, the other way
            // round 4.48.
            Blade.Speed *= 1.4f;
            Blade.Duration += 0.4f;
        }),
        new(227, "点燃附加", "附加点燃", Picks: 1, Needs: [12], () =>
        {
            Blade.IsFire = true;
            Blade.ComponentStrs.Add(ArmWords.Ignite);
        }),
        new(228, "眩晕附加", "附加两秒眩晕", Picks: 1, Needs: [12], () =>
        {
            Blade.DizzyTime = 2;
            Blade.ComponentStrs.Add(ArmWords.Dizzy);
        }),
        new(229, "旋转利刃增伤", "伤害+60%", Picks: 2, Needs: [12], () => Blade.addition += 0.6f),
        new(230, "持续时间延长", "持续时间+50%", Picks: 2, Needs: [12], () => Blade.Duration *= 1.5f),
        new(231, "体积扩展", "体积增加50%", Picks: 2, Needs: [12], () => Blade.SelfScale += 0.5f),
        new(232, "小型利刃", "每次命中30次敌人时,释放一个无强化的小型利刃", Picks: 1, Needs: [12], () =>
            Blade.OnEvery(hits: 30, ThrowSmallBlade)) { IsLocked = true },
    ];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("持续时间+2s", () => Blade.Duration += 2),
        new("初始体积增大20%", () => Blade.SelfScale += 0.2f),
        new("cd - 2s", () => Blade.Cd -= 2),
        new("解锁技能:效果：[每命中30次敌人,释放一个无强化的小利刃]", () => Unlock(232)),
        new("运行速度加快", () => Blade.Speed += 0.2f),
        new("1%概率秒杀敌人", () => Blade.CrushProb += 0.01f),
        new("火焰点燃附加1%最大生命值1%", () => Blade.FirePercentage += 0.01f),
        new("初始变为两个利刃运行", () =>
        {
            // One sequence fires both, AttackCd apart: the first at the nearest enemy or an elite,
            // the second at a random one.
            Blade.AttackCount = 2;
            Blade.SelfScale -= 0.3f;
        }),
    ];

    private static WhirlingBladeConfig Blade => ArmUtil.whirlingBladeConfig;

    /// <summary>
    /// The launcher finds its configuration by its class name without "Arm", so renaming
    /// WhirlingBladeArm alone would break the link.
    /// </summary>
    public override SceneObject BuildLauncher() => Launcher(new WhirlingBladeArm());

    public override IEnumerable<SceneObject> BuildTemplates() => WhirlingBladeLooks.Templates();

    private static void ThrowSmallBlade(SceneObject blade)
    {
        if (Blade.TheArm is not { } launcher) return;
        var small = Blade.CreateInitConfig<WhirlingBladeConfig>(IsClear: true);
        small.SelfScale = 0.5f;
        // Or the small blades would breed.
        small.isAccumulate = false;
        // They do not bounce, so dozens would whirr on out of sight.
        small.isPlaySfx = false;
        // FindRandomTarget also moves the launcher's own TargetEnemy, and returns Entity.Null when
        // it finds nothing to hit.
        FighteManager.Instance.AttackWithCustomConfig(launcher.FindRandomTarget(), small, blade, setDirection: true);
    }
}
