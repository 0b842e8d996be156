namespace Torvessa.Game.Battle;

/// <summary>The entities through which the systems and the rest of the game talk.</summary>
public struct MiddleDatasEntitys : IEntityData
{
    public Entity MessageDatas;
    public Entity DamageDatas;
    public Entity AddBloodDatas;
    public Entity UpdateDatas;
    public Entity EnemyDamageDatas;
    public Entity DamageGlobalArgsEntity;
}

/// <summary>The wall's state and the number of live enemies, rewritten every frame.</summary>
public struct TheUpdateInfo : IEntityData
{
    public int LifeMax;
    public int CurrentLife;
    public int ImmunityCount;
    public int DamageReduction;
    public int LiveCount;
}

/// <summary>The player's damage settings as they stood when the battle began.</summary>
public struct DamageGlobalArgs : IEntityData
{
    public float fireAddition;
    public float iceAddition;
    public float elecAddition;
    public float energyAddition;
    public float windAddition;
    public float adAddition;
    public float allAddition;
    public float AttackValue;
    public float CritDamage;
    public float RandomAdditonMin;
    public float RandomAdditonMax;
    public float AdditionToEliteOrBoss;
    public float posAddition;
    public float wallAdditon;
    public float lifeAdditon;
    public float liveCountAddition;
    public float buffAdditon;
    public float CritPercentage;
    public float CritMax;
    public float DamagePercentage;
    public float DamageMax;

    /// <summary>The chance that a hit sends a normal enemy back to the top edge.</summary>
    public float TransProb;

    public readonly float GetAdditonByType(DamageType type) => allAddition + type switch
    {
        DamageType.Fire => fireAddition,
        DamageType.Ad => adAddition,
        DamageType.Ice => iceAddition,
        DamageType.Elec => elecAddition,
        DamageType.Wind => windAddition,
        DamageType.Energy => energyAddition,
        _ => 0,
    };
}
