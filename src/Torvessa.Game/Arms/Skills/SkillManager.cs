namespace Torvessa.Game.Arms;

/// <summary>One battle's skill tree: what has been picked, and what may be offered next.</summary>
public sealed class SkillManager : ManagerBase<SkillManager>
{
    private readonly List<SkillNode> selectedSkills = [];
    private int initialSkillCount;

    public List<SkillNode> Skills { get; } = SkillUtil.AllSkill();
    public Dictionary<int, List<int>> PreList { get; } = SkillUtil.GetPreListDict();

    /// <summary>The picks in order; a skill stands here once for each.</summary>
    public IReadOnlyList<SkillNode> SelectedSkills => selectedSkills;

    /// <summary>The weapons that have started, the hero gun among them.</summary>
    public List<string> SelectedArmTypes { get; } = [];

    /// <summary>Skills to grant, one an update, for trying a build out.</summary>
    public List<int> testSkillWithID { get; } = [];

    /// <summary>Affixes to apply at the highest grade, likewise.</summary>
    public List<int> testJewelId { get; } = [];

    public SkillNode? GetById(int theId) => Skills.Find(skill => skill.id == theId);

    public List<int> IdToPreList(int id) => PreList[id];

    public void CancelPreList(int id) => PreList[id].Clear();

    public void UnlockSkill(int id) => GetById(id)?.isUnlocked = true;

    public List<SkillNode> GetAvailableSkills()
    {
        UpdateSatisfiedStatus();
        return Skills.FindAll(skill => skill.isSatisfied && skill.isUnlocked);
    }

    public void UpdateSatisfiedStatus()
    {
        foreach (var skill in Skills) skill.isSatisfied = Check(skill);
    }

    /// <summary>Whether its prerequisites are picked, no rival is, and for a weapon the mission allows one more.</summary>
    public bool Check(SkillNode skill) =>
        PreList[skill.id].TrueForAll(id => CountPicks(id) > 0)
        && !selectedSkills.Exists(picked => picked != skill && picked.conflictIds.Contains(skill.id))
        && (!SkillUtil.IsLearnArm(skill.id) || initialSkillCount < MissionManager.Instance.mb.SkillCount);

    /// <summary>Applies and records a pick, without asking whether it could have been offered.</summary>
    public void SelectSkill(SkillNode skill)
    {
        SkillUtil.IdToUseAction(skill.id)();
        if (SkillUtil.IsLearnArm(skill.id)) initialSkillCount++;
        selectedSkills.Add(skill);
        if (CountPicks(skill.id) >= skill.maxSelCount) skill.isUnlocked = false;
    }

    public void SelectById(int theId)
    {
        if (GetById(theId) is { } skill) SelectSkill(skill);
    }

    protected override void OnUpdate()
    {
        if (testSkillWithID is [var skill, ..] && testSkillWithID.Remove(skill)) SelectById(skill);
        if (testJewelId is [var affix, ..] && testJewelId.Remove(affix)) ItemUtil.CreateJewelAction(affix, JewelBase.MaxLevel)();
    }

    private int CountPicks(int id) => selectedSkills.Count(picked => picked.id == id);
}
