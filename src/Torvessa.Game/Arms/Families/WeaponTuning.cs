namespace Torvessa.Game.Arms;

/// <summary>The changes to a weapon that cards, perks and affixes have in common.</summary>
internal static class WeaponTuning
{
    /// <param name="moment">One of the <see cref="HookKeys"/>.</param>
    public static void On(this ArmConfigBase weapon, string moment, Action<SceneObject, Entity> hook) =>
        weapon.typeActions[moment].Add(hook);

    /// <summary>Gives each attack, the extra ones too, a chance of one more.</summary>
    public static void AttacksAgain(this ArmConfigBase weapon, float chance) => weapon.On(HookKeys.Attack, (_, _) =>
    {
        if (Rng.Gameplay.Chance(chance)) weapon.TheArm?.ReAttack();
    });

    public static void AddRebound<T>(this T weapon)
        where T : ArmConfigBase, IReboundable
    {
        weapon.ComponentStrs.Add(ArmWords.Rebound);
        weapon.ReboundCount += 1;
    }

    /// <summary>Makes the enemies that the weapon hits take a further share of damage from everything.</summary>
    public static void Weakens(this ArmConfigBase weapon, float degree)
    {
        weapon.ComponentStrs.Add(ArmWords.EasyHurt);
        weapon.EasyHurtDegree += degree;
    }

    /// <summary>Runs an action at every so many hits of the weapon's main projectile.</summary>
    public static void OnEvery(this ArmConfigBase weapon, int hits, Action<SceneObject> action) =>
        FighteManager.Instance.AddAccumulateListener(weapon.pureName, hits, action);
}
