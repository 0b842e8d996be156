/*
 * Detects whether an action changes battle state, without knowing which field it touches. Take
 * turns the configurations, launchers and managers into one flat list of strings, and IsChangedBy
 * compares the lists from before and after the action, position by position. FieldsOf and Describe
 * call each other to reach nested objects.
 */
using System.Collections;
using System.Reflection;

namespace Torvessa.Tests.Game;

/// <summary>Everything that a skill, a perk or an affix may change, as a list of values to compare.</summary>
internal static class BattleFingerprint
{
    /// <summary>
    /// FieldsOf climbs the base classes itself, so each level lists just its own fields. Without
    /// DeclaredOnly, inherited ones would appear repeatedly.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] WeaponConfigs =
        [.. typeof(ArmConfigBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ArmConfigBase)))];

    public static bool IsChangedBy(Action action)
    {
        // The first look builds the configurations that nobody has asked for yet.
        Take();
        var before = Take();
        action();
        return !before.SequenceEqual(Take());
    }

    private static List<string> Take()
    {
        var launchers = ArmFamilies.All.Select(family => Armoury.Launcher(family.ArmType)).ToList();
        // MasterConfig wants the weapon's name, which is the type's name without its suffix:
        // "LaserConfig" becomes "Laser".
        object[] owners =
        [
            .. WeaponConfigs.Select(type => ArmUtil.MasterConfig(type.Name[..^"Config".Length])),
            .. launchers.Select(launcher => launcher.Get<ArmBase>()),
            ArmUtil.globalConfig,
            FighteManager.Instance,
            FighteManager.Instance.WallConfig,
            SkillManager.Instance,
        ];
        // Whether a launcher is active belongs to its scene object, not to the ArmBase read above,
        // so it is added separately.
        return [.. owners.SelectMany(FieldsOf), .. launchers.Select(launcher => $"{launcher.IsActive}")];
    }

    private static IEnumerable<string> FieldsOf(object owner)
    {
        // The climb ends at the first base class from another assembly, which keeps framework
        // fields out.
        for (var type = owner.GetType(); type?.Assembly == typeof(ArmBase).Assembly; type = type.BaseType)
        {
            foreach (var value in type.GetFields(OwnFields).SelectMany(field => Describe(field.GetValue(owner))))
            {
                yield return value;
            }
        }
    }

    /// <summary>
    /// The order of the arms matters. Scene references end the walk as bare type names, so it does
    /// not wander through the scene. Dictionaries must come before other collections, because they
    /// are collections too and would otherwise be listed as key and value pairs.
    /// </summary>
    private static IEnumerable<string> Describe(object? value) => value switch
    {
        null or Component or SceneObject or Delegate => [value?.GetType().Name ?? "null"],
        IDictionary table => table.Values.Cast<object>().SelectMany(Describe),
        ICollection list => list.Cast<object>().SelectMany(Describe),
        string or ValueType => [$"{value}"],
        _ => FieldsOf(value),
    };
}
