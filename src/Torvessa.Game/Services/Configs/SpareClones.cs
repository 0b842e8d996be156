using System.Reflection;
using System.Reflection.Emit;

namespace Torvessa.Game.Services;

/// <summary>The used-up clones of a configuration, which are written over to serve again: every shot takes one.</summary>
internal sealed class SpareClones
{
    private static readonly Dictionary<Type, Action<ConfigBase, ConfigBase>> Copiers = [];

    private readonly Stack<ConfigBase> spares = [];
    private Action<ConfigBase, ConfigBase>? copy;

    public void Add(ConfigBase clone) => spares.Push(clone);

    /// <summary>A spare made equal to the original, field for field; null when there is none.</summary>
    public ConfigBase? CopyOf(ConfigBase original)
    {
        if (!spares.TryPop(out var spare)) return null;
        copy ??= Copiers.GetValueOrDefault(original.GetType()) ?? (Copiers[original.GetType()] = BuildCopier(original.GetType()));
        copy(original, spare);
        return spare;
    }

    // The runtime copies fields only into a new object, and reflection would box each one.
    private static Action<ConfigBase, ConfigBase> BuildCopier(Type type)
    {
        var method = new DynamicMethod("Copy" + type.Name, null, [typeof(ConfigBase), typeof(ConfigBase)], type, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in FieldsOf(type))
        {
            // to.field = from.field
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<ConfigBase, ConfigBase>>();
    }

    private static FieldInfo[] FieldsOf(Type? type) => type is null
        ? []
        : [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly),
            .. FieldsOf(type.BaseType)];
}
