namespace Torvessa.Game.Arms;

// The perks that weapons earn by level.
public static partial class ArmUtil
{
    private static readonly Dictionary<string, List<string>> armSkillsDes = ByArmType(perk => perk.Text);
    private static readonly Dictionary<string, List<Action>> skillActionDict = ByArmType(perk => perk.Apply);

    /// <summary>The texts of a weapon's perks, in the order of <see cref="armLevelPos"/>.</summary>
    public static List<string> ArmTypeToSkills(string armType) => armSkillsDes[armType];

    /// <summary>The actions of the perks that a weapon has reached at a level.</summary>
    public static List<Action> GetArmSkillAction(string armType, int level) =>
        [.. armLevelPos.TakeWhile(threshold => level >= threshold).Select((_, row) => skillActionDict[armType][row])];

    private static Dictionary<string, List<T>> ByArmType<T>(Func<ArmSkill, T> column) =>
        ArmFamilies.All.ToDictionary(family => family.ArmType, family => family.ArmSkills.Select(column).ToList());
}
