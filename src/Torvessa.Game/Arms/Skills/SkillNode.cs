namespace Torvessa.Game.Arms;

/// <summary>A skill as it stands in one battle.</summary>
public sealed class SkillNode(int id)
{
    public int id { get; } = id;
    public string skillName { get; } = SkillUtil.IdToName(id);
    public string desc { get; } = SkillUtil.IdToDesc(id);
    public string? resName { get; } = SkillUtil.IdToResName(id);

    /// <summary>The weapon that a learning skill brings; the hero gun for every other skill.</summary>
    public string armType { get; } = SkillUtil.IdToArmType(id);

    public int maxSelCount { get; } = SkillUtil.IdToMaxSelCount(id);
    public IReadOnlyList<int> conflictIds { get; } = SkillUtil.IdToConflictIds(id);

    /// <summary>Whether the picks so far allowed it when they were last checked.</summary>
    public bool isSatisfied { get; set; } = SkillUtil.IdToIsSatisfied(id);

    /// <summary>False while it is withheld, and once it has been picked as often as it may be.</summary>
    public bool isUnlocked { get; set; } = SkillUtil.IdToIsUnlocked(id);
}
