namespace Torvessa.Game.Arms;

// The perks that weapons earn by level, and the master configurations that perks and skills change.
public static partial class ArmUtil
{
    /// <summary>The master configuration of a weapon or projectile, by class name.</summary>
    public static ArmConfigBase MasterConfig(string name) =>
        ConfigManager.Instance.GetConfigByClassName(name) as ArmConfigBase
        ?? throw new InvalidOperationException($"There is no weapon configuration \"{name}\".");

    /// <summary>The texts of a weapon's perks, in the order of <see cref="armLevelPos"/>.</summary>
    public static List<string> ArmTypeToSkills(string armType) => [.. ArmSkillsOf(armType).Select(perk => perk.Text)];

    /// <summary>The actions of the perks that a weapon has reached at a level.</summary>
    public static List<Action> GetArmSkillAction(string armType, int level) =>
        [.. ArmSkillsOf(armType).Take(armLevelPos.Count(threshold => level >= threshold)).Select(perk => perk.Apply)];

    private static IReadOnlyList<ArmSkill> ArmSkillsOf(string armType) =>
        ArmTypeToId(armType) < 0
            ? throw new KeyNotFoundException($"There is no arm type \"{armType}\".")
            : ArmFamilies.All.FirstOrDefault(family => family.ArmType == armType)?.ArmSkills ?? [];
}
