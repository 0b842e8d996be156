namespace Torvessa.Game.Arms;

/// <summary>The catalogue of battle skills, gathered from the weapon families.</summary>
public static partial class SkillUtil
{
    private static readonly SortedDictionary<int, (Skill Skill, ArmFamily Family)> Rows =
        new(ArmFamilies.All.SelectMany(RowsOf).ToDictionary(row => row.Skill.Id));

    private static readonly int[][] conflictLists = [.. ArmFamilies.All.SelectMany(family => family.Conflicts)];

    public static float RandomValue => Rng.Gameplay.Value();

    /// <summary>Whether a skill brings a new weapon; its id is then that weapon's arm id.</summary>
    public static bool IsLearnArm(int id) => id is >= 0 and < Constant.MaxArms;

    public static string IdToName(int id) => Find(id)?.Name ?? "";

    public static string IdToDesc(int id) => Known(id).Desc;

    public static string? IdToResName(int id) => Rows.TryGetValue(id, out var row) ? ArmTypeToResName(row.Family.ArmType) : null;

    public static string IdToArmType(int id) => armTypeDict.GetValueOrDefault(id, nameof(MagicBullet));

    public static int IdToMaxSelCount(int id) => Find(id)?.Picks ?? 1;

    public static List<int> IdToPreList(int id) => [.. Find(id)?.Needs ?? []];

    /// <summary>The skills of which only one can be picked, the given one among them.</summary>
    public static IReadOnlyList<int> IdToConflictIds(int id) => conflictLists.FirstOrDefault(group => group.Contains(id)) ?? [];

    public static bool IdToIsUnlocked(int id) => Find(id) is not { IsLocked: true };

    /// <summary>The weapons and the hero gun's plain cards: what holds until the tree first checks the picks.</summary>
    public static bool IdToIsSatisfied(int id) => id is <= 16 or 22;

    public static Action IdToUseAction(int id) => Known(id).Use;

    public static SkillNode CreateSkillNode(int id) => new(id);

    public static List<SkillNode> AllSkill() => [.. Rows.Keys.Select(CreateSkillNode)];

    public static Dictionary<int, List<int>> GetPreListDict() =>
        Enumerable.Range(0, Constant.maxSkillId + 1).ToDictionary(id => id, IdToPreList);

    private static Skill? Find(int id) => Rows.GetValueOrDefault(id).Skill;

    private static Skill Known(int id) => Find(id) ?? throw new NotImplementedException();

    private static IEnumerable<(Skill Skill, ArmFamily Family)> RowsOf(ArmFamily family) =>
        (IsLearnArm(family.ArmId) ? family.Skills.Prepend(LearnArm(family)) : family.Skills).Select(skill => (skill, family));

    private static Skill LearnArm(ArmFamily family)
    {
        var name = ArmUtil.ArmTypeToArmName(family.ArmType);
        return new(family.ArmId, name, "学习" + name, Picks: 1, Needs: [], () => Armoury.Launcher(family.ArmType).SetActive(true));
    }
}
