using System.Reflection;
using System.Reflection.Emit;

namespace Torvessa.Game.Services;

/// <summary>Used-up clones of configurations, which are written over to serve again: every shot takes one.</summary>
internal sealed class SpareClones
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Action<ConfigBase, ConfigBase>> Copiers = [];

    private readonly Dictionary<Type, Stack<ConfigBase>> spares = [];

    public void Add(ConfigBase clone)
    {
        if (!spares.TryGetValue(clone.GetType(), out var ofType)) spares[clone.GetType()] = ofType = [];
        ofType.Push(clone);
    }

    /// <summary>A spare made equal to the original, field for field; null when there is none.</summary>
    public ConfigBase? CopyOf(ConfigBase original)
    {
        var type = original.GetType();
        if (!spares.TryGetValue(type, out var ofType) || !ofType.TryPop(out var spare)) return null;
        if (!Copiers.TryGetValue(type, out var copy)) Copiers[type] = copy = BuildCopier(type);
        copy(original, spare);
        return spare;
    }

    // The runtime copies fields only into a new object, and reflection would box each one.
    private static Action<ConfigBase, ConfigBase> BuildCopier(Type type)
    {
        var method = new DynamicMethod("Copy", null, [typeof(ConfigBase), typeof(ConfigBase)], type, skipVisibility: true);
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

    private static FieldInfo[] FieldsOf(Type? type) =>
        type is null ? [] : [.. type.GetFields(OwnFields), .. FieldsOf(type.BaseType)];
}
