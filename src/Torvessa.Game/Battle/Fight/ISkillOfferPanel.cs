namespace Torvessa.Game.Battle;

public enum SkillPanelMode
{
    /// <summary>The player picks one of the skills.</summary>
    Select,

    /// <summary>The skills are granted already, and the player only confirms.</summary>
    Reward,
}

/// <summary>The behaviour on "SelectPanelThree", of which each offer gets a copy of its own.</summary>
public interface ISkillOfferPanel
{
    /// <summary>Shows one to three skills. Once answered, the panel destroys itself and then continues the battle.</summary>
    void Show(SkillPanelMode mode, List<SkillNode> skills);
}
