namespace Torvessa.Game.Services;

/// <summary>The combat values that hold for the whole battle, which jewels and skills raise.</summary>
public sealed class GlobalConfig : ConfigBase
{
    public const float CritDamagePerUpgrade = 0.02f;

    private const float AdditionPerSkillCore = 0.2f;

    public GlobalConfig()
    {
        IsCreatePool = false;
        Init();
    }

    public int AttackValue { get; set; }
    public int Life { get; set; }
    public float CritRate { get; set; }

    /// <summary>A critical hit multiplies its damage by this plus 2.</summary>
    public float CritDamage { get; set; }

    // Additions by element.
    public float FireAddition { get; set; }
    public float IceAddition { get; set; }
    public float ElecAddition { get; set; }
    public float EnergyAddition { get; set; }
    public float WindAddition { get; set; }
    public float AdAddition { get; set; }
    public float AllAddition { get; set; }
    public float BoomAddition { get; set; }

    // Additions by situation.
    public float RandomAdditonMin { get; set; }
    public float RandomAdditonMax { get; set; }
    public float AdditionToEliteOrBoss { get; set; }
    public float posAddition { get; set; }
    public float wallAdditon { get; set; }
    public float lifeAdditon { get; set; }
    public float liveCountAddition { get; set; }
    public float buffAdditon { get; set; }

    // Extra damage as (share of the enemy's life bar, multiple of the attack value).
    public float[] CritWithPercentageAndMax { get; set; } = [0, 0];
    public float[] DamageWithPercentageAndMax { get; set; } = [0, 0];

    // Chances of a hit.
    public float crushProb { get; set; }
    public float transmitProb { get; set; }

    // Buffs.
    public float EnemyBuffTimeAddition { get; set; } = 1;
    public float buffTimeAdditon { get; set; }
    public int frozenHurtMaxCount { get; set; } = 5;

    // Read by the weapons when they fire.
    public float infiniteProb { get; set; }
    public int AllPenetrationLevel { get; set; }
    public int allReboundCount { get; set; }
    public float cdReduceRate { get; set; }
    public bool isFireBallDie { get; set; }
    public bool isFireOrbDie { get; set; }

    private static PlayerDataConfig PlayerDataConfig => ConfigManager.Get<PlayerDataConfig>();

    public void Init()
    {
        AttackValue = PlayerDataConfig.AttackValue;
        CritRate = 0.05f;
        CritDamage = 0;
    }

    /// <summary>
    /// Applies the player's jewels, levels and skill cores; once a battle, since a second call adds them again.
    /// </summary>
    public void Load()
    {
        LoadJewel();
        AddCritDamage();
        AllAddition += PlayerDataConfig.skillCore * AdditionPerSkillCore;
    }

    public void LoadJewel()
    {
        foreach (var jewel in PlayerDataConfig.EmbeddedJewels) ItemUtil.CreateJewelAction(jewel.id, jewel.level)();
        AddTopJewelBonus(PlayerDataConfig.Level7JewelCount);
    }

    public void AddCritDamage()
    {
        CritDamage += PlayerDataConfig.AllLevelArm * CritDamagePerUpgrade;
        CritDamage += PlayerDataConfig.AllLevelEquipment * CritDamagePerUpgrade;
    }

    /// <summary>What all embedded jewels give together, a line each.</summary>
    public string MergeJewelDes() => string.Concat(
        AffixMerger.MergeAffixes(PlayerDataConfig.EmbeddedJewels.Select(jewel => jewel.description)).Select(line => line + "\n"));

    public Dictionary<DamageType, float> GetDamageAddition() => new()
    {
        [DamageType.Fire] = FireAddition,
        [DamageType.Ice] = IceAddition,
        [DamageType.Elec] = ElecAddition,
        [DamageType.Energy] = EnergyAddition,
        [DamageType.Wind] = WindAddition,
        [DamageType.Ad] = AdAddition,
    };

    public override GlobalConfig Clone()
    {
        var copy = (GlobalConfig)base.Clone();
        copy.CritWithPercentageAndMax = [.. CritWithPercentageAndMax];
        copy.DamageWithPercentageAndMax = [.. DamageWithPercentageAndMax];
        return copy;
    }

    /// <summary>Jewels of the highest grade help from inside the bag.</summary>
    private void AddTopJewelBonus(int stacks)
    {
        if (stacks == 0) return;
        AllPenetrationLevel += stacks / 2;
        var heroGun = ArmUtil.magicBulletConfig;
        heroGun.Tlc += stacks * 2;
        heroGun.CritRate += stacks * 0.01f;
    }
}
