using System.Collections.Immutable;

namespace Torvessa.Game.Battle;

/// <summary>The families that buffs fall into.</summary>
public static class BuffRules
{
    /// <summary>The buffs that show an effect entity on the enemy.</summary>
    public static readonly ImmutableArray<BuffType> effectTypes =
        [BuffType.Dizzy, BuffType.FrozenHurt, BuffType.Palsy, BuffType.Fire, BuffType.GBH];

    private static readonly int EffectBits = effectTypes.Sum(Bit);

    public static bool ShowsEffect(this BuffType type) => (EffectBits & type.Bit()) != 0;

    public static int Bit(this BuffType type) => 1 << (int)type;

    /// <summary>Whether the buff keeps an enemy from acting.</summary>
    public static bool IsControl(this BuffType type) =>
        type is BuffType.Freeze or BuffType.Dizzy or BuffType.DeepFrozen or BuffType.Palsy;

    public static bool IsIgnoredInRage(this BuffType type) =>
        type is BuffType.Freeze or BuffType.Dizzy or BuffType.FrozenHurt or BuffType.Palsy or BuffType.Slow;
}

/// <summary>What tells one of an enemy's buffs from another.</summary>
public readonly record struct BuffKey(BuffType Type, ArmChildType ArmChildType)
{
    public static BuffKey Of(in BuffRequest request) => new(request.Type, request.ArmChildType);
}
