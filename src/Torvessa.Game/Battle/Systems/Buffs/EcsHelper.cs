namespace Torvessa.Game.Battle;

/// <summary>Finds a buff among those running on an enemy.</summary>
public static class EcsHelper
{
    /// <summary>Stands in for a buff that is not running.</summary>
    public static readonly NowBuffs NoBuff = new() { buffType = BuffType.Unknow };

    /// <summary>The running buff of this type and source, or else <paramref name="buffSingle"/>.</summary>
    public static ref readonly NowBuffs GetBuff(
        ReadOnlySpan<NowBuffs> nowBuffs, BuffType buffType, ArmChildType armChildType, in NowBuffs buffSingle)
    {
        foreach (ref readonly var buff in nowBuffs)
        {
            if (buff.buffType == buffType && buff.armChildType == armChildType) return ref buff;
        }

        return ref buffSingle;
    }

    public static bool IsEmptyNowBuff(in NowBuffs nowBuff) => nowBuff.buffType == BuffType.Unknow;
}
