/*
 * Supplies the rows whose effects change the shared global config or the current battle's wall.
 * Building the table only creates the delegates; a config is touched when an effect runs with a
 * jewel's grade. The effects add to what is there, so several jewels stack and applying one twice
 * counts it twice. The rows may stand in any order, since the catalogue sorts them by id, but
 * across all its groups the ids must run from 1 without a gap, because Find uses id - 1 as the
 * index.
 */
namespace Torvessa.Game.Economy;

// Affixes that help every weapon, or the wall.
public static partial class AffixCatalogue
{
    /// <summary>
    /// Looked up at each use, so an effect reaches the config that is current when it runs, not the
    /// one at table building.
    /// </summary>
    private static GlobalConfig Global => ArmUtil.globalConfig;

    /// <summary>Absent in the menus, which apply the jewels too, to show the attack value.</summary>
    private static FighteManager? Battle => FighteManager.InstanceOrNull;

    /// <summary>
    /// Text and effect compute their numbers separately, so change both together. Texts speak in
    /// percent and effects in fractions: row 4 at grade 1 shows 3 * 1 + 3 = 6% and adds 0.03 * 2 =
    /// 0.06.
    /// </summary>
    private static Affix[] GeneralRows() =>
    [
        // Damage
        new(1, 1, Anywhere, l => $"攻击力加{20 * l}", l => Global.AttackValue += 20 * l),
        new(2, 1, Anywhere, l => $"暴击率加{l}%", l => Global.CritRate += 0.01f * l),
        new(3, 1, Anywhere, l => $"暴击伤害加{10 * l}%", l => Global.CritDamage += 0.1f * l),
        new(4, 1, Anywhere, l => $"全输出加{3 * l + 3}%", l => Global.AllAddition += 0.03f * (l + 1)),
        new(5, 1, Anywhere, l => $"火系伤害加{5 * l + 5}%", l => Global.FireAddition += 0.05f * (l + 1)),
        new(6, 1, Anywhere, l => $"能量系伤害加{5 * l + 5}%", l => Global.EnergyAddition += 0.05f * (l + 1)),
        new(7, 1, Anywhere, l => $"冰系伤害加{5 * l + 5}%", l => Global.IceAddition += 0.05f * (l + 1)),
        new(8, 1, Anywhere, l => $"风系伤害加{5 * l + 5}%", l => Global.WindAddition += 0.05f * (l + 1)),
        new(9, 1, Anywhere, l => $"物理伤害加{5 * l + 5}%", l => Global.AdAddition += 0.05f * (l + 1)),
        new(10, 1, Anywhere, l => $"电系伤害加{5 * l + 5}%", l => Global.ElecAddition += 0.05f * (l + 1)),
        new(11, 1, Anywhere, l => $"墙血量低于三十时伤害加{10 * l + 50}%", l => Global.wallAdditon += 0.1f * l + 0.5f),
        new(12, 1, Anywhere, l => $"存活敌人数量低于30时,伤害加{10 * l + 50}%,等于1无效",
            l => Global.liveCountAddition += 0.1f * l + 0.5f),
        new(13, 1, Anywhere, l => $"对精英和boss造成的伤害加{10 * l + 50}%", l => Global.AdditionToEliteOrBoss += 0.1f * l + 0.5f),
        new(14, 1, Anywhere, l => $"对距离墙距离小于3的敌人造成的伤害加{10 * l + 30}%", l => Global.posAddition += 0.1f * l + 0.3f),
        new(15, 1, Anywhere, l => $"对血量高于百分之七十的敌人造成的伤害加{10 * l + 20}%",
            l => Global.lifeAdditon += 0.1f * l + 0.2f),
        new(16, 3, Anywhere, l => $"造成的伤害在{5 * l - 35}%到{10 * l}随机浮动", l =>
        {
            // The lower bound is negative below grade 7: grade 3 adds -0.2 here and 0.3 to the
            // upper bound, a range of -20% to +30%. Further jewels shift both bounds.
            Global.RandomAdditonMin += 0.05f * l - 0.35f;
            Global.RandomAdditonMax += 0.1f * l;
        }),
        new(17, 6, [1, 2], l => $"暴击时造成最大生命值的{2 * l - 6},最大不超过攻击力的{100 * l - 200}%",
            l => AddLifeShare(Global.CritWithPercentageAndMax, l)),
        new(18, 7, [3], _ => $"造成伤害造成最大生命值的4%,最大不超过攻击力的500%",
            l => AddLifeShare(Global.DamageWithPercentageAndMax, l)),
        new(28, 1, Anywhere, l => $"敌人身上有任何负面效果时,造成的伤害增加{10 * l}", l => Global.buffAdditon += 0.1f * l),

        // Effects of any hit
        new(19, 5, [4], l => $"造成伤害时有{l - 3}%的概率将普通怪物传送到出生点", l => Global.transmitProb += 0.01f * (l - 3)),
        new(20, 5, [5], l => $"造成伤害时有{l - 4}%的概率将怪物秒杀,精英boss无效", l => Global.crushProb += 0.01f * (l - 4)),
        new(27, 1, Anywhere, l => $"敌人负面效果时间+{5 * l}%", l => Global.buffTimeAdditon += 0.05f * l),
        new(31, 1, Anywhere, l => $"冻伤层数上限+{2 * l}", l => Global.frozenHurtMaxCount += 2 * l),

        // Every weapon
        new(35, 5, [4, 5], l => $"全穿透+{l - 4}", l => Global.AllPenetrationLevel += l - 4),
        new(61, 4, [3], l => $"所有cd减少{l}%", l => Global.cdReduceRate += 0.01f * l),
        new(66, 4, [2, 3], l => $"穿透属性触发时有{l - 2}几率无限穿透", l => Global.infiniteProb += 0.02f * l),
        new(73, 5, [4], l => $"全反弹+{l - 4}", l => Global.allReboundCount += l - 4),

        // The wall
        new(62, 4, [4, 5], l => $"墙血量+{200 * l},降低{2 * l}的伤害", l =>
        {
            // With no battle, the null-conditional assignment does nothing, so showing the attack
            // value in the menus leaves the wall alone.
            Battle?.WallConfig.LifeMax += 200 * l;
            Battle?.WallConfig.DamageReduction += 2 * l;
        }),
        new(63, 1, Anywhere, l => $"墙免疫次数+{l}", l => Battle?.WallConfig.ImmunityCount += l),
        new(64, 4, [6], l => $"杀死怪物后墙回血{l}",
            l => Battle?.globalKillActions.Add(() => FighteManager.Instance.AddWallBlood(l))),
    ];

    /// <summary>
    /// Changes the config's own array in place: the first element is the share of maximum life, the
    /// second the cap as a multiple of attack. Both add up over several jewels.
    /// </summary>
    private static void AddLifeShare(float[] shareAndCap, int level)
    {
        // For row 17, grade 6 gives -0.02 + 0.08 = 0.06 and a cap of 4, which its text shows as 6
        // and 400%.
        shareAndCap[0] += 0.02f * (level - 7) + 0.08f;
        shareAndCap[1] += level - 2;
    }
}
