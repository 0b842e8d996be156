namespace Torvessa.Game.Battle;

/// <summary>A lasting state of an enemy; FrozenHurt is frostbite, GBH a grievous wound and Unknow no buff at all.</summary>
public enum BuffType
{
    DeepFrozen,
    Freeze,
    Fire,
    Slow,
    Palsy,
    Dizzy,
    FrozenHurt,
    GBH,
    Unknow,
    EasyHurt,
}

/// <summary>On an enemy, a buff still to be started; on a projectile, the pattern of one that it gives.</summary>
public struct BuffRequest : IBufferItem
{
    /// <summary>The same buff from two kinds of projectile runs twice.</summary>
    public ArmChildType ArmChildType;

    public BuffType Type;
    public float Duration;

    /// <summary>The share by which the duration is lengthened.</summary>
    public float Beilv;

    /// <summary>A burn's damage ratio, frostbite's most stacks, or the degree of a slow, wound or vulnerability.</summary>
    public float Arg1;

    /// <summary>The share of one life bar that each tick of a burn adds.</summary>
    public float Arg2;

    public float Arg3;
}

/// <summary>A buff that is running on an enemy.</summary>
public struct NowBuffs : IBufferItem
{
    public BuffType buffType;
    public ArmChildType armChildType;
    public IndeedBuff indeedBuff;

    /// <summary>Restarts the buff if it would then end later.</summary>
    public void upgradeStartTimeAndDuration(double time, float duration)
    {
        ref var timing = ref indeedBuff.theBuffBase;
        if (timing.EndTime < time + duration) (timing.StartTime, timing.Duration) = (time, duration);
    }

    public void upgradeLastAttakTime(double time) => indeedBuff.theBuffBase.LastAttackTime = time;
}

/// <summary>A running buff's timing, and the values of the request that started it.</summary>
public struct IndeedBuff
{
    public TheBuffBase theBuffBase;
    public float Arg1;
    public float Arg2;
    public float Arg3;
}

/// <summary>When a buff runs and when it last dealt damage.</summary>
public struct TheBuffBase
{
    public float Duration;
    public double StartTime;
    public double LastAttackTime;
    public BuffType BuffType;
    public ArmChildType armChildType;

    public readonly double EndTime => StartTime + Duration;
}
