/*
 * Lists the upgrades of the spike wave and supplies its launcher and templates. The delegates
 * write to the shared config, whose starting values come from GroundStabConfig.Init; some add and
 * some multiply, so the order of picks can change the outcome. Card 89 starts locked and is opened
 * by a perk.
 */
namespace Torvessa.Game.Arms;

/// <summary>The ground stab's cards and perks.</summary>
internal sealed class GroundStabFamily() : ArmFamily(nameof(GroundStab))
{
    public override IReadOnlyList<Skill> Skills { get; } =
    [
        new(85, "车辆增量", "次数+1", Picks: 2, Needs: [3], () => Stab.AttackCount += 1),
        new(86, "车辆增幅", " 次数+2", Picks: 1, Needs: [3], () => Stab.AttackCount += 2),
        new(87, "眩晕增幅", "击退+100%,10%几率眩晕1s", Picks: 1, Needs: [3], () =>
        {
            // Doubles the current force: from the 20 set in Init, this card and the last perk
            // together make 80.
            Stab.MaxForce *= 2;
            Stab.DizzyProb = 0.1f;
        }),
        new(88, "冷却缩减", "速度加快20%,冷却-25%", Picks: 1, Needs: [3], () =>
        {
            // From the starting 1.5 this gives 1.8. Rows rise at a fixed interval, so a faster
            // wave also sets them further apart.
            Stab.Speed *= 1.2f;
            Stab.Cd *= 0.75f;
        }),
        new(89, "点燃效果", "点燃怪物3s", Picks: 1, Needs: [3], () =>
        {
            Stab.ComponentStrs.Add(ArmWords.Ignite);
            Stab.FireTime = 3;
            // This flag only chooses the molten look, which GroundStab passes to Thrust for each
            // row; the word and the time above are set for the burning.
            Stab.isFire = true;
        }) { IsLocked = true },
        new(90, "体积增大", "体积增大20%", Picks: 2, Needs: [3], () => Stab.SelfScale += 0.2f),
        new(91, "伤害强化", "伤害+80%", Picks: 1, Needs: [3], () => Stab.addition += 0.8f),
    ];

    /// <summary>
    /// The first two perks are alike and add up: from the 0.3 set in Init they bring the slowing to
    /// 0.5.
    /// </summary>
    public override IReadOnlyList<ArmSkill> ArmSkills { get; } =
    [
        new("减速效果提高10%", () => Stab.SlowDegree += 0.1f),
        new("减速效果提高10%", () => Stab.SlowDegree += 0.1f),
        new("解锁技能：效果:[附加火焰]", () => Unlock(89)),
        new("附加的火焰造成最大生命值2%的伤害", () => Stab.FirePercentage += 0.02f),
        new("使敌人受到的伤害提高10%", () => Stab.Weakens(0.1f)),
        new("有1%概率秒杀普通敌人", () => Stab.CrushProb += 0.01f),
        new("减速效果持续时间增加2s", () => Stab.SlowTime += 2),
        new("击退力度增加100%", () => Stab.MaxForce *= 2),
    ];

    private static GroundStabConfig Stab => ArmUtil.groundStabConfig;

    public override SceneObject BuildLauncher() => Launcher(new GroundStabArm());

    public override IEnumerable<SceneObject> BuildTemplates() => GroundStabLooks.Templates();
}
