namespace Torvessa.Game.Battle;

/// <summary>What an enemy is; never changed after it spawns.</summary>
public struct EnemyTags : IEntityData
{
    public EnemyType EnemyType;

    /// <summary>The monster's or the boss's number, which the two kinds share from 1 to 7.</summary>
    public int EnemyTypeId;

    public ActionType ActionType;

    /// <summary>The penetration that a projectile loses by entering this enemy.</summary>
    public int Block;
}

/// <summary>An enemy's life, in one or more bars.</summary>
public struct EnemyLife : IEntityData
{
    /// <summary>The life of one bar, and the base of percentage damage.</summary>
    public long PerLife;

    public int BloodBarCount;
    public long Life;
    public long CurrentLife;

    /// <summary>A request to heal a share of the whole life.</summary>
    public readonly BloodRecoveryReq Heal(float share) => new() { Value = (long)(Life * share) };
}

/// <summary>The hits that an enemy ignores and the shares of damage that it resists.</summary>
public struct EnemyDefense : IEntityData
{
    public int ImmunityCount;
    public float DamageReductionAD;
    public float DamageReductionIce;
    public float DamageReductionFire;
    public float DamageReductionElec;
    public float DamageReductionWind;
    public float DamageReductionEnergy;
    public float DamageReductionPenetrate;

    public readonly float GetDamageReduction(DamageType type) => type switch
    {
        DamageType.Fire => DamageReductionFire,
        DamageType.Ad => DamageReductionAD,
        DamageType.Ice => DamageReductionIce,
        DamageType.Elec => DamageReductionElec,
        DamageType.Wind => DamageReductionWind,
        DamageType.Energy => DamageReductionEnergy,
        _ => DamageReductionPenetrate,
    };
}

/// <summary>What one finished attack animation does to the wall.</summary>
public struct EnemyCombat : IEntityData
{
    public int Damage;
    public float AttackCd;
    public int AttackCount;
}

/// <summary>How an enemy walks, in world units per second.</summary>
public struct Move : IEntityData
{
    public float BaseSpeed;
    public float CurrentSpeed;
    public Vector2 Direction;

    /// <summary>How far above the wall line the enemy stops to attack.</summary>
    public float RangeFire;
}

/// <summary>The buffs that an enemy cannot be given.</summary>
public struct BuffImunity : IEntityData
{
    public bool Freeze;
    public bool Fire;
    public bool Slow;
    public bool Palsy;
    public bool Dizzy;
    public bool FrozenHurt;

    public readonly bool IsImmune(BuffType type) => type switch
    {
        BuffType.Freeze => Freeze,
        BuffType.Fire => Fire,
        BuffType.Slow => Slow,
        BuffType.Palsy => Palsy,
        BuffType.Dizzy => Dizzy,
        BuffType.FrozenHurt => FrozenHurt,
        _ => false,
    };

    public void InjectFromStringList(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            Freeze |= word == ArmWords.Freeze;
            Fire |= word == ArmWords.Ignite;
            Slow |= word == ArmWords.Slow;
            Palsy |= word == ArmWords.Palsy;
            Dizzy |= word == ArmWords.Dizzy;
            FrozenHurt |= word == ArmWords.Frostbite;
        }
    }
}
