namespace Torvessa.Game.Arms;

/// <summary>The big skills, in the order of their buttons.</summary>
public static class OtherSkillUtil
{
    public static IReadOnlyList<string> SkillList { get; } =
        [nameof(BigElec), nameof(BigFireBall), nameof(BigForzen), nameof(BlackHole), nameof(BigShield)];

    public static string GetResName(string name) => "icon_" + name;
}
