namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static LaserConfig laserConfig => ConfigManager.Get<LaserConfig>();
}

/// <summary>The laser and its launcher.</summary>
public class LaserConfig : ArmConfigBase
{
    /// <summary>Whether enemies on the path get a second fire, one that the bonus to buff times lengthens.</summary>
    public virtual bool IsFlame { get; set; }

    /// <summary>Triples the damage to the locked enemy, but not to those on the path.</summary>
    public bool IsMainDamageUp { get; set; }

    public override float Tlc => IsMainDamageUp ? base.Tlc * 3 : base.Tlc;
    public override float PathDamageTlc => base.Tlc;
    public override bool IsUpgrade => base.IsUpgrade || IsMainDamageUp;

    public LaserFissionConfig laserFissionConfig => ConfigManager.Get<LaserFissionConfig>();

    public override void Init()
    {
        base.Init();
        AttackCd = 0.2f;
        OnType = HookKeys.Stay;
        CritRate = 0.2f;
        ScopeRadius = 12;
        CdType = CdTypes.WaitLast;
    }
}

/// <summary>The short beams that split off the locked enemy.</summary>
public sealed class LaserFissionConfig : LaserConfig
{
    /// <summary>The beams thrown at each pulse.</summary>
    public int FissionLevel { get; set; }

    public override float Tlc => ArmUtil.laserConfig.Tlc * 0.1f;
    public override bool IsFlame => ArmUtil.laserConfig.IsFlame;
    public override float CritRate => ArmUtil.laserConfig.CritRate;
    public override float MaxForce => ArmUtil.laserConfig.MaxForce;

    public override void Init()
    {
        base.Init();
        ScopeRadius = 1;
        DamageType = ElementKeys.Energy;
        Duration = 0.15f;
    }
}
