/*
 * Supplies the rows that strengthen the throwing weapons by changing their shared configs when a
 * jewel is applied. Some effects add to a number and so stack; knock-back is multiplied and so
 * compounds; a few assign a value, where the last jewel applied wins. Rows that act during the
 * battle register a hook instead, built by AffixHooks with the chance already worked out from the
 * grade.
 */
namespace Torvessa.Game.Economy;

// Affixes of the weapons that throw something.
public static partial class AffixCatalogue
{
    /// <summary>
    /// These getters look the config up at each use, so the table can be built without touching a
    /// weapon.
    /// </summary>
    private static MagicBulletConfig Gun => ArmUtil.magicBulletConfig;
    private static BoomFireBallConfig FireBall => ArmUtil.boomFireBallConfig;
    private static IceBallConfig IceBall => ArmUtil.iceBallConfig;
    private static DragonLaunchConfig Dragon => ArmUtil.dragonLaunchConfig;
    private static PressureCutterConfig Cutter => ArmUtil.pressureCutterConfig;
    private static WhirlingBladeConfig Blade => ArmUtil.whirlingBladeConfig;

    /// <summary>
    /// Chances are passed to the hooks as fractions: a rebound row at grade 4 shows 2 * 4 - 6 = 2
    /// and passes 0.02. ReboundsAndCopies grants a bounce as well, while the whirling blade's
    /// CopiesOnRebound adds only the copies.
    /// </summary>
    private static Affix[] ShotRows() =>
    [
        // Hero gun
        new(22, 5, [2], l => $"魔法弹命中有3%概率造成最大生命值{l - 4}%的额外伤害,不享受任何加成和效果",
            l => Gun.On(HookKeys.Enter, AffixHooks.LifeShareHit(0.01f * (l - 4)))),
        new(24, 4, [2, 3], l => $"魔法弹穿透+1,伤害变化{5 * l - 25}%", l =>
        {
            // The extra penetration is paid for in damage at grade 4, -5%; grade 5 breaks even and
            // higher grades gain.
            Gun.PenetrationLevel += 1;
            Gun.addition += 0.05f * l - 0.25f;
        }),
        new(25, 4, [4], l => $"魔法弹齐射+1,伤害变化{5 * l - 25}%", l =>
        {
            // Without a skill manager the whole effect is dropped, so the damage change never
            // comes without the salvo.
            if (SkillManager.InstanceOrNull is not { } skills) return;
            skills.SelectById(13);
            Gun.addition += 0.05f * l - 0.25f;
        }),
        new(26, 1, Anywhere, l => $"魔法弹伤害倍率+{0.05f * l}", l => Gun.Tlc += 0.05f * l),
        new(42, 1, Anywhere, l => $"魔法弹伤害倍率增加{0.1 * l}", l => Gun.Tlc += 0.1f * l),

        // Fire ball
        new(21, 7, [6], _ => $"高爆火球首次命中时弹出一个强化高爆火球", _ => FireBall.On(HookKeys.Enter, AffixHooks.SpareFireBall)),
        new(23, 1, Anywhere, l => $"高爆火球爆炸范围+{0.05f * l}", l => FireBall.SelfScale += 0.05f * l),
        new(29, 4, [5], l => $"高爆火球命中后留下一个{l - 2}s的火坑", l =>
        {
            // The word switches the component on and the child config tells how long it lasts. The
            // duration is assigned, so a second such jewel replaces it: grade 4 leaves 2 seconds.
            FireBall.ComponentStrs.Add(ArmWords.Hold);
            FireBall.HoldChildConfig.Duration = l - 2;
        }),
        new(30, 4, [6], l => $"高爆火球附加{l - 2}s点燃", l =>
        {
            // Goes on the explosion's child config, not on the ball's own as in the row above.
            FireBall.BoomChildConfig.ComponentStrs.Add(ArmWords.Ignite);
            FireBall.BoomChildConfig.FireTime = l - 2;
        }),
        new(72, 4, [3], l => $"高爆火球可反弹1次,反弹时有{2 * l - 6}几率多发出一个复制体",
            l => FireBall.ReboundsAndCopies(0.01f * (2 * l - 6))),

        // Ice ball
        new(55, 4, [3], l => $"寒冰弹击退增加{10 * l - 20}%", l => IceBall.MaxForce *= 0.1f * l + 0.8f),
        new(56, 4, [4], l => $"寒冰弹有{2 * l}的几率造成深度冻结", l =>
        {
            // Probability and time are assigned together: grade 4 gives a chance of 0.08 for one
            // second, whatever was set before.
            IceBall.ComponentStrs.Add(ArmWords.DeepFreeze);
            (IceBall.DeepFreezeProb, IceBall.DeepFreezeTime) = (0.02f * l, 1);
        }),
        new(71, 4, [2], l => $"寒冰弹可反弹1次,反弹时有{2 * l - 6}几率多发出一个复制体",
            l => IceBall.ReboundsAndCopies(0.01f * (2 * l - 6))),

        // Dragon launch
        new(41, 5, [4], l => $"飞龙轰炸伤害倍率增加{0.2 * l}", l => Dragon.Tlc += 0.2f * l),
        new(46, 5, [1], l => $"飞龙轰炸对麻痹的敌人附加最大生命值{2 * l - 8}", l => Dragon.percentage += 0.01f * (2 * l - 8)),

        // Pressure cutter
        new(47, 6, [2], l => $"风刃初始弹道+1,伤害增加{20 * l - 50} ", l =>
        {
            // Only the selection depends on a skill manager; the damage below is added either way,
            // unlike in the gun's salvo row. Grade 6 adds 1.2 - 0.5 = 0.7.
            SkillManager.InstanceOrNull?.SelectById(194);
            Cutter.addition += 0.2f * l - 0.5f;
        }),
        new(50, 4, Anywhere, l => $"风刃击退增加{10 * l - 20}%", l => Cutter.MaxForce *= 0.1f * l + 0.8f),
        new(70, 4, [1], l => $"压缩气刃可反弹1次,反弹时并有{2 * l - 6}几率多发出一个复制体",
            l => Cutter.ReboundsAndCopies(0.01f * (2 * l - 6))),

        // Whirling blade
        new(40, 1, Anywhere, l => $"旋转利刃伤害倍率增加{0.2 * l}", l => Blade.Tlc += 0.2f * l),
        new(43, 5, [4], l => $"旋转利刃有{l}%几率再释放一次", l => Blade.AttacksAgain(0.01f * l)),
        new(52, 4, [6], l => $"旋转利刃速度增加{0.2 * l},范围增加{0.05f * l}", l =>
        {
            // Both are flat additions to the config's values, not shares of them: grade 4 adds 0.8
            // to the speed and 0.2 to the scale.
            Blade.Speed += 0.2f * l;
            Blade.SelfScale += 0.05f * l;
        }),
        new(69, 5, [6], l => $"旋转利刃反弹时有{2 * l - 8}几率多出一个旋转利刃复制体",
            l => Blade.CopiesOnRebound(0.01f * (2 * l - 8))),
        new(74, 7, [5], _ => $"初始旋转利刃+1", _ => Blade.AttackCount += 1),
    ];
}
