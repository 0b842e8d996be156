/*
 * Combines a level with the constants of one arm type and computes the results on demand.
 * Everything but the level and the type is a property that asks ArmUtil, SkillUtil or Constant
 * again at each read, so no value can go stale. An unknown type throws from some properties, such
 * as cd and tlc, and yields a fallback from others, such as duration.
 */
namespace Torvessa.Game.Arms;

/// <summary>One weapon at one level: the values it fights with and the price of its next upgrade.</summary>
public sealed class ArmPropBase(int level, string armtype) : ReflectiveBase
{
    /// <summary>
    /// Can be changed in place; cooldown, damage ratio and prices follow at the next read.
    /// </summary>
    public int level { get; set; } = level;
    public string armtype { get; } = armtype;

    public (float Base, float PerLevel) cdAP => ArmUtil.ArmTypeToCdAP(armtype);
    /// <summary>
    /// BoomFireBall at level 10 gives 6 - 0.03 * 10 = 5.7; at level 67 the formula gives 3.99, so
    /// the minimum of 4 holds.
    /// </summary>
    public float cd => Math.Max(cdAP.Base - cdAP.PerLevel * level, ArmUtil.ArmTypeToMinCd(armtype));

    public (float Base, float PerLevel) tlcAP => ArmUtil.ArmTypeToTlcAP(armtype);

    /// <summary>The damage ratio, cut to one decimal.</summary>
    public float tlc => MathF.Truncate((tlcAP.Base + tlcAP.PerLevel * level) * 10) / 10;

    public float rangeFire => ArmUtil.ArmTypeToRangeFire(armtype);
    public string damagePos => ArmUtil.ArmTypeToDamagePos(armtype);
    public string damageType => ArmUtil.ArmTypeToDamageType(armtype);
    public float duration => ArmUtil.ArmTypeToDuration(armtype);
    public float attackCd => ArmUtil.ArmTypeToAttackCd(armtype);
    public int penetration => ArmUtil.ArmTypeToPenetration(armtype);

    public string resName => SkillUtil.ArmTypeToResName(armtype);
    public string armName => ArmUtil.ArmTypeToArmName(armtype);
    public string des => ArmUtil.ArmTypeToDes(armtype);
    /// <summary>
    /// This is the stored list itself, so a change to it would show up for every reader.
    /// </summary>
    public List<string> skillsDes => ArmUtil.ArmTypeToSkills(armtype);
    public IReadOnlyList<int> armLevelPos => ArmUtil.armLevelPos;

    public string chipResName => ArmUtil.ArmTypeToChipResName(armtype);
    public string chipFieldName => ArmUtil.ArmTypeToChipFieldName(armtype);
    public string levelFieldName => ArmUtil.ArmTypeToLevelFieldName(armtype);
    public int moneyNeed => Constant.upgradeMoneyNeed.At(level);
    public int chipNeed => Constant.upgradeChipNeed.At(level);
}
