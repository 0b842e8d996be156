/*
 * Defines the tornado's cards and perks, and builds its launcher and template. Effects edit the
 * shared tornado config, which tornadoes read for their movement, look and extra elemental damage.
 * One perk counts hits and throws a wind blade, borrowing the other family's config type.
 */
namespace Torvessa.Game.Arms;

/// <summary>The tornado's cards and perks.</summary>
internal sealed class TornadoFamily() : ArmFamily(nameof(Tornado))
{
    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(160, "伤害增幅", "伤害+60%", Picks: 1, Needs: [8], () => Wind.addition += 0.6f),
        new(161, "速度增幅", "速度+40%,持续时间+40%", Picks: 1, Needs: [8], () =>
        {
            Wind.Speed *= 1.4f;
            Wind.Duration += 2;
        }),
        new(162, "持续增幅", "持续时间+100%", Picks: 1, Needs: [8], () => Wind.Duration *= 2),
        new(163, "牵引力强化", "牵引力+40%", Picks: 1, Needs: [8], () => Wind.MaxForce *= 1.4f),
        new(164, "双重龙卷", "双重龙卷,持续时间-30%", Picks: 1, Needs: [8], () =>
        {
            Wind.AttackCount += 1;
            Wind.Duration *= 0.7f;
        }),
        new(165, "范围扩展", "范围+50%", Picks: 1, Needs: [8], () => Wind.SelfScale += 0.5f),
        new(166, "冰龙卷", "冰龙卷", Picks: 1, Needs: [8, 6], () =>
        {
            // The flag selects the look and the extra ice damage in Tornado, while the word and
            // the time serve the freeze on the tornado's own hits.
            Wind.IsIceTornado = true;
            Wind.ComponentStrs.Add(ArmWords.Freeze);
            Wind.FreezeTime = 0.3f;
        }),
        new(167, "雷龙卷", "雷龙卷", Picks: 1, Needs: [8, 2], () =>
        {
            Wind.IsElecTornado = true;
            Wind.ComponentStrs.Add(ArmWords.Palsy);
            Wind.PalsyTime = 0.3f;
        }),
    ];

    /// <summary>
    /// Tornado tests the ice flag first, so with both set the thunder look and its extra damage
    /// would never show.
    /// </summary>
    public override IReadOnlyList<int[]> Conflicts { get; } = [[166, 167]];

    /// <summary>
    /// The pull is a negative MaxForce, so subtracting strengthens it: -30 becomes -35, and card
    /// 163 would then make it -49.
    /// </summary>
    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("伤害倍率增加0.2", () => Wind.Tlc += 0.2f),
        new("持续时间+2s", () => Wind.Duration += 2),
        new("范围增加0.2", () => Wind.SelfScale += 0.2f),
        new("解锁技能：效果：[变为冰龙卷]", () => Unlock(166)),
        new("解锁技能：效果：[变为雷龙卷]", () => Unlock(167)),
        new("牵引力增加", () => Wind.MaxForce -= 5),
        new("cd - 3", () => Wind.Cd -= 3),
        new("每牵引30个敌人,释放一次无强化压缩气刃", () =>
            Wind.OnEvery(hits: 30, ThrowWindBlade)),
    ];

    private static TornadoConfig Wind => ArmUtil.tornadoConfig;

    public override SceneObject BuildLauncher() => Launcher(new TornadoArm());

    public override IEnumerable<SceneObject> BuildTemplates() => TornadoLooks.Templates();

    /// <summary>
    /// Called on every thirtieth hit. Without a launcher there is nothing to pick a random target,
    /// so no blade is thrown.
    /// </summary>
    private static void ThrowWindBlade(SceneObject tornado)
    {
        if (Wind.TheArm is not { } launcher) return;
        var blade = Wind.CreateInitConfig<PressureCutterConfig>(IsClear: false);
        // As with the storm's blades, this one's hits are not to be counted.
        blade.isAccumulate = false;
        FighteManager.Instance.AttackWithCustomConfig(launcher.FindRandomTarget(), blade, tornado, setDirection: true);
    }
}
