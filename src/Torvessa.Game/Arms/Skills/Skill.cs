namespace Torvessa.Game.Arms;

/// <summary>A card that can be picked in battle.</summary>
/// <param name="Picks">How often it can be picked in one battle.</param>
/// <param name="Needs">The skills that must have been picked first.</param>
/// <param name="Use">Run once for each pick.</param>
public sealed record Skill(int Id, string Name, string Desc, int Picks, int[] Needs, Action Use)
{
    /// <summary>Whether it is withheld until an arm skill unlocks it.</summary>
    public bool IsLocked { get; init; }
}

/// <summary>A lasting perk that a weapon earns by its level, applied at the start of every battle.</summary>
public sealed record ArmSkill(string Text, Action Apply);
