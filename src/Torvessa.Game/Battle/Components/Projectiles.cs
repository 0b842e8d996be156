namespace Torvessa.Game.Battle;

/// <summary>Whether a projectile hits an enemy once as they meet, or in pulses while they overlap.</summary>
public enum TriggerType
{
    Enter,
    Stay,
}

/// <summary>What a projectile is and what it can hit.</summary>
public struct ArmChildTags : IEntityData
{
    public ArmChildType ArmChildType;
    public TriggerType TriggerType;
    public ActionType ActionType;

    /// <summary>How many copies of each damage request one hit leaves on the enemy.</summary>
    public int DamageCount;
}

/// <summary>A projectile's knock-back, which falls to nothing at MaxDistance; a negative force pulls.</summary>
public struct ForceData : IEntityData
{
    public float MaxForce;
    public TriggerType TriggerType;
    public float MaxDistance;
}

/// <summary>The penetration that a projectile has left.</summary>
public struct PenerateData : IEntityData
{
    public int Count;

    public const int Unlimited = 99999999;
}

/// <summary>While IsFilter is set, the only enemy that a projectile may hit.</summary>
public struct TargetEnemyFilter : IEntityData
{
    public Entity TargetEnemy;
    public bool IsFilter;
    public float NotTargetTlc;
}

/// <summary>Marks a projectile that hits enemies as it meets them.</summary>
public struct EnterTriggerFlag : IEntityData;

/// <summary>The pulse of a projectile that hits the enemies inside it.</summary>
public struct StayTriggerTags : IEntityData
{
    public float AttackCd;
    public double LastAttackTime;

    public readonly bool IsDue(double now) => now - LastAttackTime >= AttackCd;
}

/// <summary>Marks the big shield.</summary>
public struct BigShieldTags : IEntityData;

/// <summary>An enemy that has just begun to overlap this projectile.</summary>
public struct TriggerEnterEvent : IBufferItem
{
    public Entity Entity;
}

/// <summary>An enemy that still overlaps this projectile.</summary>
public struct TriggerStayEvent : IBufferItem
{
    public Entity Entity;
}

/// <summary>An enemy hit on entering, for the projectile's own code to take.</summary>
public struct EnterCallBack : IBufferItem
{
    public Entity Entity;
}

/// <summary>An enemy hit by a pulse, for the projectile's own code to take.</summary>
public struct StayCallBack : IBufferItem
{
    public Entity Entity;
}
