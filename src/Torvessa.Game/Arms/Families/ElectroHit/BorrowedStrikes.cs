namespace Torvessa.Game.Arms;

/// <summary>Lets another weapon call down the electro hit's strike.</summary>
internal static class BorrowedStrikes
{
    /// <summary>
    /// From now on an unenhanced strike, credited to this weapon, falls on each enemy reported under a hook key.
    /// </summary>
    public static void StrikeOn(this ArmConfigBase weapon, string key) => weapon.typeActions[key].Add((source, enemy) =>
        FighteManager.Instance.AttackWithCustomConfig(
            enemy, weapon.CreateInitConfig<ElectroHitConfig>(IsClear: true), source, pos: 1));
}
