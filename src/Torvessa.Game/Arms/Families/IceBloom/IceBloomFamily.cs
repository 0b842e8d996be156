/*
 * Declares what can be changed about IceBloom, and supplies its launcher and templates. Building
 * the lists changes nothing: each entry holds a lambda that edits the shared IceBloomConfig,
 * reached through Bloom, when it runs. Effects add up on that one object, so entries that touch
 * the same value depend on each other.
 */
namespace Torvessa.Game.Arms;

/// <summary>The ice bloom's cards and perks.</summary>
internal sealed class IceBloomFamily() : ArmFamily(nameof(IceBloom))
{
    /// <summary>
    /// One instance fills three places in ArmSkills. From the default of 6, one use gives 12 chips,
    /// 30 degrees apart, and three give 24, 15 degrees apart.
    /// </summary>
    private static readonly ArmSkill MoreChips = new("结束时释放冰片+6", () => Bloom.IceChipNum += 6);

    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(127, "冰暴增伤", "伤害+60%", Picks: 1, Needs: [6], () => Bloom.addition += 0.6f),
        new(128, "范围扩展", "范围+80%", Picks: 1, Needs: [6], () => Bloom.SelfScale += 0.8f),
        new(129, "持续延长", "持续时间+2s", Picks: 1, Needs: [6], () => Bloom.Duration += 2),
        new(130, "次数增幅I", "多释放+1", Picks: 2, Needs: [6], () => Bloom.AttackCount += 1),
        new(131, "深度冻结", "5%概率深度冻结,无视冰冻抗性", Picks: 1, Needs: [6], () =>
        {
            Bloom.ComponentStrs.Add(ArmWords.DeepFreeze);
            Bloom.DeepFreezeProb = 0.05f;
            Bloom.DeepFreezeTime = 1;
        }) { IsLocked = true },
        new(132, "冻伤解放", "可以叠加冻伤,冻伤层数上限+5", Picks: 1, Needs: [6], () =>
        {
            // The layer cap lives in the global config, so raising it is not confined to the
            // bloom.
            Bloom.ComponentStrs.Add(ArmWords.Frostbite);
            ArmUtil.globalConfig.frozenHurtMaxCount += 5;
        }),
        new(133, "释放冰片", "结束后释放冰魔法弹冰片", Picks: 1, Needs: [6], () => Bloom.ComponentStrs.Add(ArmWords.FissionOnReturn)),
    ];

    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("增加30%的减速效果", () =>
        {
            Bloom.ComponentStrs.Add(ArmWords.Slow);
            // This assigns rather than adds. The doubling perk below turns 0.3 into 0.6 only if it
            // runs afterwards.
            Bloom.SlowDegree = 0.3f;
        }),
        new("cd - 2s", () => Bloom.Cd -= 2),
        new("持续时间+1s", () => Bloom.Duration += 1),
        new("解锁技能：效果：[5%概率触发深度冻结,无视冰冻抗性]", () => Unlock(131)),
        new("减速效果翻倍", () => Bloom.SlowDegree *= 2),
        MoreChips,
        MoreChips,
        MoreChips,
    ];

    private static IceBloomConfig Bloom => ArmUtil.iceBloomConfig;

    public override SceneObject BuildLauncher() => Launcher(new IceBloomArm());

    public override IEnumerable<SceneObject> BuildTemplates() => IceBloomLooks.Templates();
}
