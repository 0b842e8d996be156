namespace Torvessa.Game.Arms;

/// <summary>Builds what the weapons need in the battle's scene.</summary>
public static class Armoury
{
    public static readonly Vector2 LauncherPosition = new(0, -3.3f);

    private const string LaunchersName = "Arms";

    /// <summary>Every launcher on the wall; one that has to be learnt is switched off until then.</summary>
    public static SceneObject BuildLaunchers() =>
        new SceneObject(LaunchersName) { LocalPosition = LauncherPosition }.Children(ArmFamilies.All.Select(BuildLauncher));

    public static IEnumerable<SceneObject> BuildTemplates() =>
        [.. ArmFamilies.All.SelectMany(family => family.BuildTemplates()), .. BigSkillLooks.Templates()];

    /// <summary>The object of a weapon's launcher, learnt or not.</summary>
    public static SceneObject Launcher(string armType) => Stage.Root.Child(LaunchersName).Child(armType + "Arm");

    private static SceneObject BuildLauncher(ArmFamily family) =>
        SkillUtil.IsLearnArm(family.ArmId) ? family.BuildLauncher().Hidden() : family.BuildLauncher();
}
