/*
 * Answers questions about a weapon from three sources: the constant rows of ArmStats, the live
 * configurations of ConfigManager and the player's saved counts. Lookups by type follow one of two
 * policies. Those that go through Known throw for an unknown type, and those that call Find
 * directly return a default. Saved field names are built from the weapon's id, so LevelOf depends
 * on ArmTypeToId.
 */
namespace Torvessa.Game.Arms;

/// <summary>Looks up a weapon's statistics, texts, saved names and configuration by its arm type.</summary>
public static partial class ArmUtil
{
    /// <summary>The weapon levels at which the eight arm skills unlock.</summary>
    public static IReadOnlyList<int> armLevelPos { get; } = [3, 6, 10, 13, 18, 22, 26, 30];

    /// <summary>
    /// Builds a new list at each read, so a caller may change its copy; keep the result when
    /// looping.
    /// </summary>
    public static List<string> AllArmTypes => [.. ArmStats.All.Select(arm => arm.Type)];

    public static float RandomValue => Rng.Gameplay.Value();

    /// <summary>
    /// Fetched anew at each access, so callers see the current configuration.
    /// </summary>
    public static GlobalConfig globalConfig => ConfigManager.Get<GlobalConfig>();

    /// <summary>The master configuration of a weapon or projectile, by class name.</summary>
    public static ArmConfigBase MasterConfig(string name) =>
        ConfigManager.Instance.GetConfigByClassName(name) as ArmConfigBase
        ?? throw new InvalidOperationException($"There is no weapon configuration \"{name}\".");

    /// <summary>The level that the player has bought for a weapon.</summary>
    public static int LevelOf(string armType) => ConfigManager.Get<PlayerDataConfig>().GetCount(ArmTypeToLevelFieldName(armType));

    /// <summary>
    /// Gives -1 for an unknown type, which flows into the field names below without an exception.
    /// </summary>
    public static int ArmTypeToId(string armType) => ArmStats.Find(armType)?.Id ?? -1;

    /// <summary>
    /// An unknown id gives an empty string here, whereas SkillUtil.IdToArmType falls back to
    /// MagicBullet.
    /// </summary>
    public static string IdToArmType(int id) => SkillUtil.armTypeDict.GetValueOrDefault(id, "");

    /// <summary>
    /// "BoomFireBall" has id 0 and gives "levelArm0".
    /// </summary>
    public static string ArmTypeToLevelFieldName(string armType) => "levelArm" + ArmTypeToId(armType);

    public static string ArmTypeToChipFieldName(string armType) => ItemFactory.ArmChip + ArmTypeToId(armType);

    public static string ArmTypeToChipResName(string armType) => "chip_" + armType;

    public static string ArmTypeToArmName(string armType) => ArmStats.Find(armType)?.Name ?? "";

    public static string ArmTypeToDes(string armType) => Known(armType).Description;

    public static string ArmTypeToDamageType(string armType) => Known(armType).Element;

    /// <summary>
    /// Only GroundStab, IceBloom, DragonLaunch and FlameOrb give "land"; an unknown type counts as
    /// "all".
    /// </summary>
    public static string ArmTypeToDamagePos(string armType) => ArmStats.Find(armType) is { LandOnly: true } ? "land" : "all";

    public static (float Base, float PerLevel) ArmTypeToTlcAP(string armType) => Known(armType).Tlc;

    public static (float Base, float PerLevel) ArmTypeToCdAP(string armType) => Known(armType).Cd;

    public static float ArmTypeToMinCd(string armType) => Known(armType).MinCd;

    public static float ArmTypeToRangeFire(string armType) => Known(armType).Range;

    public static float ArmTypeToDuration(string armType) => ArmStats.Find(armType)?.Duration ?? ArmStats.UsualDuration;

    public static float ArmTypeToAttackCd(string armType) => ArmStats.Find(armType)?.AttackCd ?? ArmStats.UsualAttackCd;

    public static int ArmTypeToPenetration(string armType) => ArmStats.Find(armType)?.Penetration ?? ArmStats.Unlimited;

    /// <summary>
    /// Used where no sensible default exists: description, element, damage ratio, cooldown, minimum
    /// cooldown and range.
    /// </summary>
    private static ArmStats Known(string armType) => ArmStats.Find(armType) ?? throw new NotImplementedException();
}
