/*
 * Supplies the rows for the beams, bolts and zones, in the same form as the other groups: a text
 * and an effect, both functions of the grade. Effects run when a jewel is applied and change the
 * weapon's shared config, so what they set holds for its later attacks. Those that depend on a hit
 * or an attack register a hook on the config, which rolls its chance later in the battle.
 */
namespace Torvessa.Game.Economy;

// Affixes of the beams, bolts and zones.
public static partial class AffixCatalogue
{
    /// <summary>
    /// Like the other groups' getters, these fetch the config only when an effect runs.
    /// </summary>
    private static ElectroHitConfig Strike => ArmUtil.electroHitConfig;
    private static EnergyRayConfig Ray => ArmUtil.energyRayConfig;
    private static LaserConfig Laser => ArmUtil.laserConfig;
    private static JumpElectroConfig Bolt => ArmUtil.jumpElectroConfig;
    private static TornadoConfig Tornado => ArmUtil.tornadoConfig;
    private static FlameOrbConfig Orb => ArmUtil.flameOrbConfig;

    /// <summary>
    /// Cooldowns and intervals shrink by a fixed amount, not by a share: grade 4 takes 0.5 * 4 = 2
    /// off the ground stab's Cd, and two such jewels take 4. Chances are fractions, so the second
    /// electro hit at grade 5 shows 10 and passes 0.1.
    /// </summary>
    private static Affix[] SpellRows() =>
    [
        // Electro hit
        new(32, 4, [1], l => $"电流直击释放时附带一个弹射{l - 1}次的无强化跳跃电子",
            _ => Strike.On(HookKeys.Attack, ElectroHitFamily.StartChain)),
        new(33, 5, [2], l => $"电流直击释放时有{2 * l}的概率再释放一次", l => Strike.AttacksAgain(0.02f * l)),
        new(68, 5, [5], l => $"电流直击可造成点燃,并附带{l - 4}最大生命值伤害", l =>
        {
            // The component has to be added for the strike to ignite at all; the percentage is
            // assigned, grade 5 giving 0.01 of maximum life.
            Strike.ComponentStrs.Add(ArmWords.Ignite);
            Strike.FirePercentage = 0.01f * (l - 4);
        }),

        // Ground stab
        new(60, 4, [2], l => $"地刺cd减少{l / 2f}", l => ArmUtil.groundStabConfig.Cd -= 0.5f * l),

        // Energy ray
        new(37, 5, [1], l => $"能量射线释放时, 有{l}%几率再释放一次", l => Ray.AttacksAgain(0.01f * l)),
        new(39, 5, [3], l => $"能量射线附带{l - 4}s的眩晕", l =>
        {
            // The word adds the stun and the next line sets its length: grade 5 stuns for one
            // second. A later jewel replaces the time instead of extending it.
            Ray.ComponentStrs.Add(ArmWords.Dizzy);
            Ray.DizzyTime = l - 4;
        }),
        new(54, 4, [2], l => $"能量射线持续时间加{0.2f * (2 * l)}s", l => Ray.Duration += 0.4f * l),
        new(76, 7, [1], _ => $"初始能量射线+1", _ => Ray.AttackCount += 1),

        // Laser
        new(36, 5, [6], l => $"锁定激光释放时,有{l}%几率再释放一次", l => Laser.AttacksAgain(0.01f * l)),
        new(38, 5, [2], l => $"锁定激光每次造成最大生命值的{l - 4}%", l => Laser.percentage = 0.01f * (l - 4)),
        new(75, 6, [6], l => $"初始激光+{l - 5}", l => Laser.AttackCount += l - 5),

        // Ice bloom
        new(34, 4, [3], l => $"寒冰绽放结束时冰片增加{2 * l - 6}", l => ArmUtil.iceBloomConfig.IceChipNum += 2 * l - 6),

        // Jump electro
        new(48, 4, [3], l => $"跳跃电子弹射次数加{l - 2}", l =>
        {
            // Adds to the jumps the bolt already has, so jewels stack: grade 4 brings two more.
            Bolt.JumpCount += l - 2;
            Bolt.PathDamageTlc = 0.2f * (l - 4);
        }),
        new(49, 5, [4], l => $"跳跃电子开启路径伤害,倍率为{0.2f * (l - 4)},并可以造成麻痹", _ => Bolt.IsLineCast = true),
        new(53, 5, [1], l => $"跳跃电子对眩晕敌人造成最大生命值{l - 4}%的伤害", l => Bolt.percentage += 0.01f * (l - 4)),
        new(65, 4, [1, 2, 3], l => $"跳跃电子弹射时有{l}几率再拉出一条",
            l => Bolt.On(HookKeys.Enter, AffixHooks.SpareBolt(0.01f * l))),

        // Tornado
        new(44, 5, [5], l => $"龙卷风有{l}%几率再释放一次", l => Tornado.AttacksAgain(0.01f * l)),
        new(45, 5, [6], l => $"龙卷风对点燃的敌人附加最大生命值{l - 4}%的伤害", l => Tornado.percentage += 0.01f * (l - 4)),
        new(51, 4, [5], l => $"龙卷风牵引力加{l}, 范围增加{0.05f * l}", l =>
        {
            // A pull is a negative force.
            Tornado.MaxForce -= l;
            // Grows together with the pull: grade 4 adds 0.2 to the scale and takes 4 from the
            // force.
            Tornado.SelfScale += 0.05f * l;
        }),
        new(67, 5, [4], l => $"龙卷风造成伤害时有{l - 4}几率发出一个小号无强化龙卷风6s",
            l => Tornado.On(HookKeys.Stay, AffixHooks.SmallTornado(0.01f * (l - 4)))),

        // Flame orb
        new(57, 4, [5], l => $"滞留火焰射程增加{0.3f * l}", l => Orb.RangeFire += 0.3f * l),
        new(58, 4, [6], l => $"滞留火焰伤害间隔缩小{0.03f * l}", l => Orb.AttackCd -= 0.03f * l),
        new(59, 4, [1], l => $"滞留火焰范围增加{0.07f * l}", l => Orb.SelfScale += 0.07f * l),
    ];
}
