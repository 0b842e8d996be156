/*
 * Declares what can be changed about Laser, and supplies its launcher and templates. The entries
 * edit the shared LaserConfig, reached through Main, when their lambdas run. Some reach further:
 * the splitting card edits LaserFissionConfig, and one card also strengthens another arm. The
 * split beams read their fire, critical rate and force from the main config, so changes to those
 * carry over to them.
 */
namespace Torvessa.Game.Arms;

/// <summary>The laser's cards and perks.</summary>
internal sealed class LaserFamily() : ArmFamily(nameof(Laser))
{
    /// <summary>
    /// Hit counts are bought as time. At one pulse every 0.2 seconds, 3 more seconds make 15 pulses
    /// and 5 make 25. Splitting starts at level 0, which throws no beams; two picks make it 4.
    /// </summary>
    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(111, "激光增伤", "伤害+60%", Picks: 3, Needs: [5], () => Main.addition += 0.6f),
        new(112, "主目标增伤", "主目标伤害+200%", Picks: 1, Needs: [5], () => Main.IsMainDamageUp = true),
        new(113, "次数增幅I", "伤害次数+15", Picks: 1, Needs: [5], () => Main.Duration += 3),
        new(114, "次数增幅II", "伤害次数+25", Picks: 1, Needs: [5], () => Main.Duration += 5),
        new(115, "激光分裂", "激光分裂数+2", Picks: 2, Needs: [5], () => Main.laserFissionConfig.FissionLevel += 2),
        new(116, "穿透增伤", "激光和电流直击伤害+60%", Picks: 1, Needs: [5, 2], () =>
        {
            Main.addition += 0.6f;
            // This config belongs to the electro hit, so the card strengthens that arm even apart
            // from the laser.
            ArmUtil.electroHitConfig.addition += 0.6f;
        }),
        new(117, "电磁附加", "主目标持续释放电流直击", Picks: 1, Needs: [5, 2], () => Main.StrikeOn(HookKeys.Stay)) { IsLocked = true },
    ];

    /// <summary>
    /// The numbers are ids from Skills: the two cards that lengthen the beam.
    /// </summary>
    public override IReadOnlyList<int[]> Conflicts { get; } = [[113, 114]];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("伤害倍率增加0.5", () => Main.Tlc += 0.5f),
        new("cd - 2", () => Main.Cd -= 2),
        new("提高2射程", () => Main.RangeFire += 2),
        new("解锁技能:效果:[持续降下无强化的电流直击]", () => Unlock(117)),
        new("点燃敌人2s", () => (Main.FireTime, Main.IsFlame) = (2, true)),
        new("增加击退效果", () => Main.MaxForce = 10),
        new("使敌人受到伤害提高10%", () => Main.Weakens(0.1f)),
        new("击杀敌人后增加0.2s持续时间", () => Main.killActions.Add(_ => Main.TheArm?.AddDuration(0.2f))),
    ];

    private static LaserConfig Main => ArmUtil.laserConfig;

    public override SceneObject BuildLauncher() => Launcher(new LaserArm());

    public override IEnumerable<SceneObject> BuildTemplates() => LaserLooks.Templates();
}
