/*
 * Declares what can be changed about JumpElectro, and supplies its launcher and templates. The
 * entries edit the shared JumpElectroConfig, reached through Bolt, only when their lambdas run.
 * Most change numbers or add component words, while two perks go through OnLuckyHit, which hooks a
 * random reward onto the bolt's hits.
 */
namespace Torvessa.Game.Arms;

/// <summary>The jump electro's cards and perks.</summary>
internal sealed class JumpElectroFamily() : ArmFamily(nameof(JumpElectro))
{
    /// <summary>
    /// Both lucky perks use this chance, and each registers its own roll, so one hit can win both
    /// rewards.
    /// </summary>
    private const float LuckyHitChance = 0.05f;

    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(142, "跃迁增伤", "伤害+60%", Picks: 1, Needs: [7], () => Bolt.addition += 0.6f),
        new(143, "次数增幅I", "次数+1", Picks: 2, Needs: [7], () => Bolt.AttackCount += 1),
        new(144, "次数增幅II", "伤害-20%,次数+2", Picks: 1, Needs: [7], () =>
        {
            // Damage is traded for number: from the configured 10, AttackCount becomes 12.
            Bolt.addition -= 0.2f;
            Bolt.AttackCount += 2;
        }),
        new(145, "弹射增幅", "弹射次数+2,伤害提高30%", Picks: 1, Needs: [7], () =>
        {
            // From the default of 5, a bolt now makes up to 7 jumps; it stops sooner if no other
            // enemy is available.
            Bolt.JumpCount += 2;
            Bolt.addition += 0.3f;
        }),
        new(146, "麻痹增幅", "麻痹时间+2s", Picks: 3, Needs: [7], () => Bolt.PalsyTime += 2),
        new(147, "电磁释放", "弹射目标处释放1次无强化电流直击", Picks: 1, Needs: [7], () => Bolt.StrikeOn(HookKeys.Enter)),
        new(148, "受伤增幅", "弹射目标受到的伤害增加25%", Picks: 1, Needs: [7], () => Bolt.Weakens(0.25f)),
        new(149, "爆炸效果", "弹射目标处发生爆炸", Picks: 1, Needs: [7], () => Bolt.ComponentStrs.Add(ArmWords.Boom)),
        new(150, "爆炸范围扩展", "爆炸范围+60%", Picks: 1, Needs: [7, 149], () => Bolt.BoomChildConfig.SelfScale += 0.6f),
    ];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("弹射次数+1", () => Bolt.JumpCount += 1),
        new("麻痹时间+0.5s", () => Bolt.PalsyTime += 0.5f),
        new("cd - 1s", () => Bolt.Cd -= 1),
        new("命中敌人5%概率再次释放一次", () => OnLuckyHit(arm =>
        {
            // The hit that won the roll may also have killed the target, so the arm fires again
            // only while that enemy is available.
            if (World.Default.EntityManager.IsAvailable(arm.TargetEnemy)) arm.ReAttack();
        })),
        new("伤害倍率增加0.5", () => Bolt.Tlc += 0.5f),
        new("点燃敌人3s", () =>
        {
            // The word switches burning on and FireTime sets its length, so the perk needs both.
            Bolt.ComponentStrs.Add(ArmWords.Ignite);
            Bolt.FireTime = 3;
        }),
        new("每次命中5%减少0.5sCd", () => OnLuckyHit(arm => arm.SubtractCd(0.5f))),
        new("cd - 2s", () => Bolt.Cd -= 2),
    ];

    private static JumpElectroConfig Bolt => ArmUtil.jumpElectroConfig;

    public override SceneObject BuildLauncher() => Launcher(new JumpElectroArm());

    public override IEnumerable<SceneObject> BuildTemplates() => JumpElectroLooks.Templates();

    /// <summary>
    /// The callback looks up the arm at the moment of the hit, not when the perk is taken. If there
    /// is no arm then, a winning roll gives nothing.
    /// </summary>
    private static void OnLuckyHit(Action<ArmBase> reward) => Bolt.On(HookKeys.Enter, (_, _) =>
    {
        if (SkillUtil.RandomValue <= LuckyHitChance && Bolt.TheArm is { } arm) reward(arm);
    });
}
