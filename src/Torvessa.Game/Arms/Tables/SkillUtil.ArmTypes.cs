namespace Torvessa.Game.Arms;

// The arm ids, which are also the ids of the skills that learn each weapon.
public static partial class SkillUtil
{
    public static IReadOnlyDictionary<int, string> armTypeDict => ArmStats.TypesById;

    public static string ArmTypeToResName(string armType) => ArmStats.Find(armType)?.Icon ?? "icon_Other";
}
