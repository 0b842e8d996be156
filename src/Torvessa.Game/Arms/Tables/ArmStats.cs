/*
 * Holds the weapon table and two indexes built from it, one by id and one by type. ArmUtil reaches
 * rows through Find and turns a missing one into a fallback or an exception, while SkillUtil
 * publishes TypesById to link learning skills to weapons. ArmPropBase applies a level to the base
 * and per-level pairs.
 */
namespace Torvessa.Game.Arms;

/// <summary>A weapon's base statistics: each level raises its damage ratio and shortens its cooldown by a step.</summary>
internal sealed record ArmStats(
    int Id, string Type, string Name, string Element, string Description,
    (float Base, float PerLevel) Tlc, (float Base, float PerLevel) Cd, float MinCd, float Range,
    float Duration = ArmStats.UsualDuration, float AttackCd = ArmStats.UsualAttackCd, int Penetration = ArmStats.Unlimited,
    bool LandOnly = false)
{
    /// <summary>
    /// These constants are the defaults of the record's parameters and also what ArmUtil returns
    /// for an unknown type, so changing one affects both.
    /// </summary>
    public const float UsualDuration = 20;
    public const float UsualAttackCd = 0.5f;
    public const int Unlimited = 999;

    /// <summary>
    /// Must stay above the two indexes, since static fields are initialised in textual order and
    /// both read it. Ids and types must be unique, or building the indexes throws. An id is also
    /// part of the names under which a weapon's level and chips are stored, so renumbering a row
    /// would point it at another weapon's saved values.
    /// </summary>
    public static readonly ArmStats[] All =
    [
        new(0, "BoomFireBall", "高爆火球", ElementKeys.Fire, "每穿透一个敌人时爆炸并造成击退",
            Tlc: (3, 0.5f), Cd: (6, 0.03f), MinCd: 4, Range: 7, Penetration: 1),
        new(1, "IceBall", "寒冰弹", ElementKeys.Ice, "造成冰冻伤害并轻微击退",
            Tlc: (2, 0.4f), Cd: (6, 0.04f), MinCd: 4, Range: 7, Penetration: 3),
        new(2, "ElectroHit", "电流直击", ElementKeys.Elec, "小范围伤害,并造成麻痹伤害,同时也是解锁电系魔法弹的前置技能",
            Tlc: (3, 0.6f), Cd: (4, 0.05f), MinCd: 3, Range: 7),
        new(3, "GroundStab", "地刺", ElementKeys.Physical, "从底端到顶端,造成减速和小击退",
            Tlc: (0.3f, 0.2f), Cd: (15, 0.08f), MinCd: 10, Range: 7, LandOnly: true),
        new(4, "EnergyRay", "能量射线", ElementKeys.Energy, "穿透所有敌人",
            Tlc: (2, 0.5f), Cd: (15, 0.1f), MinCd: 10, Range: 7, Duration: 3, AttackCd: 0.2f),
        new(5, "Laser", "锁定激光", ElementKeys.Energy, "锁定一个目标持续到结束或对方死亡,并且对路径造成伤害",
            Tlc: (0.1f, 0.5f), Cd: (15, 0.1f), MinCd: 10, Range: 5, Duration: 4, AttackCd: 0.2f),
        new(6, "IceBloom", "寒冰绽放", ElementKeys.Ice, "持续对敌人造成冰冻",
            Tlc: (0.4f, 0.3f), Cd: (10, 0.1f), MinCd: 6, Range: 5, Duration: 3, LandOnly: true),
        new(7, "JumpElectro", "跳跃电子", ElementKeys.Elec, "在敌人之间进行跳跃,造成单体伤害,同时造成麻痹",
            Tlc: (1, 0.4f), Cd: (10, 0.08f), MinCd: 6, Range: 6),
        new(8, "Tornado", "龙卷风", ElementKeys.Wind, "持续牵引敌人",
            Tlc: (0.4f, 0.3f), Cd: (15, 0.08f), MinCd: 10, Range: 7, Duration: 15, AttackCd: 0.2f),
        new(9, "DragonLaunch", "飞龙投射", ElementKeys.Physical, "选定一个位置投下石块,造成范围物理伤害和击退",
            Tlc: (4, 0.7f), Cd: (15, 0.08f), MinCd: 6, Range: 9, LandOnly: true),
        new(10, "PressureCutter", "压缩气刃", ElementKeys.Wind, "轻微击退",
            Tlc: (3, 0.4f), Cd: (5, 0.03f), MinCd: 3, Range: 7, Penetration: 5),
        new(11, "FlameOrb", "滞留火焰", ElementKeys.Fire, "选定一个位置生成滞留的火焰区域,造成较高伤害",
            Tlc: (4, 0.5f), Cd: (5, 0.02f), MinCd: 3, Range: 3.5f, Duration: 3, LandOnly: true),
        new(12, "WhirlingBlade", "旋转利刃", ElementKeys.Physical, "生成旋转的利刃持续造成物理伤害",
            Tlc: (1.5f, 0.4f), Cd: (10, 0.08f), MinCd: 6, Range: 8, Duration: 15, AttackCd: 0.2f),
        new(13, "MagicBullet", "魔法弹", ElementKeys.Physical, "魔法弹,最基础的技能",
            Tlc: (1, 0.7f), Cd: (2, 0.03f), MinCd: 1, Range: 8, AttackCd: 0.8f, Penetration: 1),
    ];

    /// <summary>
    /// Keeps the order of the table when enumerated.
    /// </summary>
    public static readonly OrderedDictionary<int, string> TypesById =
        new(All.Select(arm => KeyValuePair.Create(arm.Id, arm.Type)));

    /// <summary>
    /// Lookup is case-sensitive: "iceball" does not find "IceBall".
    /// </summary>
    private static readonly Dictionary<string, ArmStats> ByType = All.ToDictionary(arm => arm.Type);

    /// <summary>
    /// Computed once, when the row is constructed; a copy made with a changed Type would keep the
    /// old icon.
    /// </summary>
    public string Icon { get; } = "icon_" + Type;

    /// <summary>
    /// Returns null for an unknown type, which leaves the choice between fallback and exception to
    /// the caller.
    /// </summary>
    public static ArmStats? Find(string armType) => ByType.GetValueOrDefault(armType);
}
