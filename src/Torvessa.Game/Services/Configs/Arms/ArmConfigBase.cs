namespace Torvessa.Game.Services;

/// <summary>
/// The values of a launcher and its projectiles; each projectile flies with a clone that shares the master's lists.
/// </summary>
/// <remarks>
/// A family overrides <see cref="Init"/> to set its values, and overrides a getter where a child follows its parent weapon:
/// <c>public override float Tlc => ArmUtil.boomFireBallConfig.Tlc * 0.2f;</c>
/// </remarks>
public abstract partial class ArmConfigBase : ConfigBase
{
    /// <summary>A piercing projectile ends by leaving the screen or spending its penetration, not by age.</summary>
    private const float PenetratingDuration = 20;

    private bool isCloneInUse;

    protected ArmConfigBase()
    {
        pureName = ConfigFactory.NameOf(GetType());
        Init();
    }

    public string pureName { get; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public int Level { get; set; } = 1;

    /// <summary>The arm type that is credited with this projectile's damage.</summary>
    public string Owner { get; set; } = "other";

    public string ChineseOwner => ArmUtil.ArmTypeToArmName(Owner);

    public override SceneObject? Prefab => base.Prefab ??= CommonUtil.GetAssetByName<SceneObject>(pureName);

    // The launcher, which is absent until its weapon has been learnt.
    public ArmBase? TheArm { get; set; }
    public float RangeFire { get; set; }
    public float Cd { get; set; }
    public CdTypes CdType { get; set; }
    public int AttackCount { get; set; } = 1;
    public int CurrentAttackedNum { get; set; }
    public float CurrentCd { get; set; }

    /// <summary>Seconds between the shots of a sequence, and between the hits of a projectile that stays.</summary>
    public virtual float AttackCd { get; set; } = 0.5f;

    // The projectile.
    public virtual float Speed { get; set; }
    public virtual float SelfScale { get; set; } = 1;
    public virtual float Duration { get; set; } = 3;
    public virtual bool IsUpgrade { get; set; }
    public ControlBy ControlBy { get; set; }
    public float ScopeRadius { get; set; } = 3;
    public bool IsLineCast { get; set; }
    public float infiniteReboundProb { get; set; }
    public bool isPlaySfx { get; set; } = true;

    /// <summary>Whether hits count towards the actions that run every so many hits.</summary>
    public bool isAccumulate { get; set; } = true;

    /// <summary>Cleared on a projectile's clone by a follow-up that must run only once.</summary>
    public bool isFirst { get; set; } = true;

    /// <summary>The words that name the projectile's components, buffs and flags.</summary>
    public List<string> ComponentStrs { get; set; } = [];

    /// <summary>Hooks by moment, each given the projectile's object and an enemy.</summary>
    public Hooks typeActions { get; } = new();

    /// <summary>Run by the launcher, now and then, with a main projectile of its own that has killed.</summary>
    public List<Action<ArmChildBase>> killActions { get; } = [];

    protected static PlayerDataConfig PlayerDataConfig => ConfigManager.Get<PlayerDataConfig>();

    /// <summary>Runs inside the constructor, after the field initialisers of every subclass.</summary>
    public virtual void Init()
    {
        AutoGetOwner();
        InjectData();
    }

    public override ArmConfigBase Clone()
    {
        var clone = (ArmConfigBase)(ConfigManager.InstanceOrNull?.SpareClones.CopyOf(this) ?? base.Clone());
        clone.isCloneInUse = true;
        return clone;
    }

    /// <summary>Lets a later <see cref="Clone"/> write over this one, if it is a clone; nobody may read it afterwards.</summary>
    internal void Recycle()
    {
        if (isCloneInUse) ConfigManager.InstanceOrNull?.SpareClones.Add(this);
        isCloneInUse = false;
    }

    /// <summary>A configuration that no skill or jewel has touched, whose damage counts for this weapon.</summary>
    /// <remarks>Like any clone it shares its lists, here with the others of its kind.</remarks>
    public T CreateInitConfig<T>(bool IsClear) where T : ArmConfigBase, new()
    {
        var config = (T)ConfigManager.Instance.Untouched<T>(IsClear).Clone();
        config.Owner = Owner;
        return config;
    }

    protected void AutoGetOwner()
    {
        foreach (var arm in ArmStats.All)
        {
            if (pureName.Contains(arm.Type)) Owner = arm.Type;
        }
    }

    /// <summary>Gives a family's main configuration the values of the level that the player has bought.</summary>
    protected void InjectData()
    {
        if (pureName != Owner) return;
        var props = new ArmPropBase(PlayerDataConfig.GetCount(ArmUtil.ArmTypeToLevelFieldName(Owner)), Owner);
        Cd = props.cd;
        RangeFire = props.rangeFire;
        Tlc = props.tlc;
        DamagePos = props.damagePos;
        DamageType = props.damageType;
        Duration = props.duration;
        AttackCd = props.attackCd;
        if (this is not IPenetrable penetrable) return;
        penetrable.PenetrationLevel = props.penetration;
        Duration = PenetratingDuration;
    }
}
