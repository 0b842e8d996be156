using System.Runtime.CompilerServices;

namespace Torvessa.Game.Battle;

/// <summary>The template of each kind of projectile, and that of the floating numbers.</summary>
public struct ArmChildPrefabs : IEntityData
{
    private static readonly Dictionary<string, ArmChildType> KindsByName =
        Enum.GetValues<ArmChildType>().Where(kind => kind != ArmChildType.Other).ToDictionary(kind => kind.ToString());

    public Entity Text;

    private Table templates;

    public Entity this[ArmChildType kind]
    {
        readonly get => templates[(int)kind];
        set => templates[(int)kind] = value;
    }

    /// <summary>The template for a projectile's class name.</summary>
    public readonly Entity Get(string name) =>
        KindsByName.TryGetValue(name, out var kind)
            ? this[kind]
            : throw new ArgumentException($"Invalid child prefab name: {name}");

    [InlineArray((int)ArmChildType.BlackHole + 1)]
    private struct Table
    {
        private Entity first;
    }
}
