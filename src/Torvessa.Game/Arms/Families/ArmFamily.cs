namespace Torvessa.Game.Arms;

/// <summary>
/// Everything that the rest of the game knows of one weapon. It holds no state: each battle builds its own objects.
/// </summary>
/// <param name="armType">The class name of the weapon's main projectile.</param>
public abstract class ArmFamily(string armType)
{
    public string ArmType => armType;
    public int ArmId => ArmUtil.ArmTypeToId(armType);

    /// <summary>The cards that improve the weapon. The one that brings it into the battle is added by the catalogue.</summary>
    public abstract IReadOnlyList<Skill> Skills { get; }

    /// <summary>Groups of skills of which only one can be picked.</summary>
    public virtual IReadOnlyList<int[]> Conflicts => [];

    /// <summary>One perk for each of <see cref="ArmUtil.armLevelPos"/>.</summary>
    public abstract IReadOnlyList<ArmSkill> ArmSkills { get; }

    /// <summary>An object with the weapon's launcher; the armoury puts it on the wall.</summary>
    public abstract SceneObject BuildLauncher();

    /// <summary>The templates of its projectiles, and of whatever else it pools.</summary>
    public abstract IEnumerable<SceneObject> BuildTemplates();

    /// <summary>Told of every kill in the battle, whichever weapon made it.</summary>
    public virtual void OnEnemyKilled(in DamageData kill) { }

    protected static SceneObject Launcher(ArmBase arm) => new SceneObject(arm.GetType().Name).With(arm);

    protected static void Unlock(int skillId) => SkillManager.Instance.UnlockSkill(skillId);

    protected static void CancelPreList(int skillId) => SkillManager.Instance.CancelPreList(skillId);
}
