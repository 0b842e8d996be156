namespace Torvessa.Testing;

// Putting weapons to work.
public sealed partial class HeadlessGame
{
    /// <summary>So much that nothing a test does will kill it.</summary>
    public const long EndlessLife = 1_000_000_000;

    /// <summary>A monster that flies.</summary>
    public const int FlyerId = 7;

    /// <summary>An empty battle in which only one weapon fires, at a saved level and with some skills picked.</summary>
    public static HeadlessGame WithWeapon(string armType, int level = 1, params int[] skills)
    {
        var game = InEmptyBattle(prepare: record => record.UpdateValue(ArmUtil.ArmTypeToLevelFieldName(armType), level));
        if (armType != nameof(MagicBullet))
        {
            Armoury.Launcher(nameof(MagicBullet)).Get<ArmBase>().Enabled = false;
            game.Pick(ArmUtil.ArmTypeToId(armType));
        }

        foreach (var skill in skills) SkillManager.Instance.SelectById(skill);
        return game;
    }

    /// <summary>Picks a skill, after whatever it needs that has not been picked yet.</summary>
    public void Pick(int skillId)
    {
        PickPrerequisites(skillId);
        SkillManager.Instance.SelectById(skillId);
    }

    public void PickPrerequisites(int skillId)
    {
        foreach (var need in SkillUtil.IdToPreList(skillId))
        {
            if (SkillManager.Instance.SelectedSkills.All(picked => picked.id != need)) Pick(need);
        }
    }

    /// <summary>An ordinary walker that stands still and does not die.</summary>
    public Entity SpawnDummy(float x, float y) => Spawn(1, new(x, y), life: EndlessLife);

    /// <summary>Rows of five dummies up the field from just above the wall, the nearest within every weapon's range.</summary>
    public List<Entity> SpawnCrowd(int count = 15) =>
        [.. Enumerable.Range(0, count).Select(i => SpawnDummy((i + 2) % 5 * 0.8f - 1.6f, i / 5 * 0.8f - 1.8f))];

    /// <summary>The projectiles of exactly this class that are in use.</summary>
    public List<T> InFlight<T>()
        where T : ArmChildBase =>
        [.. Fight.ArmchildEntityDict.Values.Where(projectile => projectile.GetType() == typeof(T)).Cast<T>()];

    public bool AnyEnemyHas(BuffType buff) => EnemyManager.Instance.theEnemys.Exists(enemy => ArmChildBase.IsInBuff(enemy, buff));

    public long DamageBy(string armType) => Fight.harmStatistics.GetValueOrDefault(armType);
}
