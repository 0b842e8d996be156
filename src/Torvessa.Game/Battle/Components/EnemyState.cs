namespace Torvessa.Game.Battle;

/// <summary>An enemy's running flags and modifiers.</summary>
public struct EnemyState : IEntityData
{
    /// <summary>When the enemy last healed itself.</summary>
    public double LastTime;

    public float SpeedSlow;
    public float SpeedFast;
    public bool IsFire;
    public bool IsFreeze;
    public bool IsRun;
    public bool IsIdle;

    /// <summary>The enemy stands at its stop line.</summary>
    public bool IsReach;

    public bool IsDead;
    public bool IsRaging;
    public bool IsAttacking;

    /// <summary>False while a control buff holds the enemy.</summary>
    public bool CanAction;

    /// <summary>A skill of the enemy's own number is running.</summary>
    public bool IsSkilling;

    /// <summary>The half-life skill has been asked for.</summary>
    public bool IsUsedSkill;

    /// <summary>The extra share of damage taken.</summary>
    public float EasyHurt;

    /// <summary>The share of every heal that is lost to a grievous wound.</summary>
    public float GBH;

    public float FrozenHurtCount;
    public bool isHurt;
}

/// <summary>Where an enemy is in its animation.</summary>
public struct EnemyAnimState : IEntityData
{
    public AnimationType CurrentAnim;
    public int currentIdx;
    public AnimationType LastAnim;
    public double lastUpdateTime;
    public float animSpeed;
    public bool IsNeedChangeUV;
    public Vector4 currentUV;
}

/// <summary>When frostbite last hurt an enemy.</summary>
public struct FrozenHurtBuff : IEntityData
{
    public double lastAttackTime;
}

/// <summary>Marks an entity as dead; it stays readable for a tenth of a second more.</summary>
public struct DestroyTag : IEntityData
{
    public double DestroyTime;
}
