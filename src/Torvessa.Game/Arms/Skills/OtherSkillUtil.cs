namespace Torvessa.Game.Arms;

/// <summary>The big skills, in the order of their buttons.</summary>
public static class OtherSkillUtil
{
    public static IReadOnlyList<string> SkillList { get; } = ["BigElec", "BigFireBall", "BigForzen", "BlackHole", "BigShield"];

    public static string GetResName(string name) => "icon_" + name;
}
