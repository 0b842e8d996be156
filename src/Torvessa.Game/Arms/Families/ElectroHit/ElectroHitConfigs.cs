/*
 * Holds the numbers of the lightning strike and of its explosion, particles and slowing field,
 * which the strike's config reaches through its child properties. All three children take
 * IsUpgrade from the strike. The particles and the field also derive Tlc and addition from it on
 * each read, so damage perks on the strike carry over to them, while the explosion's damage is its
 * own. The field in turn takes its size from the explosion.
 */
namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static ElectroHitConfig electroHitConfig => ConfigManager.Get<ElectroHitConfig>();
}

/// <summary>The lightning strike and its launcher.</summary>
public sealed class ElectroHitConfig : ArmConfigBase, IBoomable, IFissionable, IHoldable
{
    public string FindType { get; set; } = "random";
    public string HoldType { get; set; } = "once";

    public ArmConfigBase BoomChildConfig => ConfigManager.Get<ElectroHitBoomConfig>();
    public ArmConfigBase FissionableChildConfig => ConfigManager.Get<ElectroHitFissionConfig>();
    public ArmConfigBase HoldChildConfig => ConfigManager.Get<ElectroHitHoldConfig>();

    public override void Init()
    {
        base.Init();
        ScopeRadius = 2;
        OnType = HookKeys.Enter;
        CritRate = 0.2f;
        Duration = 0.3f;
        ComponentStrs.Add(ArmWords.Palsy);
    }
}

/// <summary>The explosion, which follows the strike's look but not its damage.</summary>
public sealed class ElectroHitBoomConfig : ArmConfigBase
{
    public override bool IsUpgrade => ArmUtil.electroHitConfig.IsUpgrade;

    public override void Init()
    {
        base.Init();
        Duration = 0.5f;
        OnType = HookKeys.Enter;
        // Fixed, so perks that raise the strike's Tlc leave the explosion's as it is.
        Tlc = 0.5f;
        DamageType = ElementKeys.Elec;
        ComponentStrs.Add(ArmWords.Palsy);
    }
}

/// <summary>The ring of charged particles.</summary>
public sealed class ElectroHitFissionConfig : ArmConfigBase, IMultipleable, IPenetrable
{
    public int MultipleLevel { get; set; } = 6;
    /// <summary>
    /// Six particles at 60 degrees make 360, a full ring. Changing either number alone leaves a gap
    /// or an overlap.
    /// </summary>
    public float AngleDifference { get; set; } = 60;
    public int PenetrationLevel { get; set; } = 2;

    public override float Tlc => ArmUtil.electroHitConfig.Tlc * 0.3f;
    public override float addition => ArmUtil.electroHitConfig.addition;
    public override bool IsUpgrade => ArmUtil.electroHitConfig.IsUpgrade;

    public override void Init()
    {
        base.Init();
        DamageType = ElementKeys.Elec;
        OnType = HookKeys.Enter;
        Speed = 3;
        // At a speed of 3, one second lets a particle travel about 3 units.
        Duration = 1;
        ComponentStrs.Add(ArmWords.Pierce);
    }
}

/// <summary>The slowing field, which is as wide as the explosion.</summary>
public sealed class ElectroHitHoldConfig : ArmConfigBase
{
    public override float Tlc => ArmUtil.electroHitConfig.Tlc * 0.1f;
    public override float addition => ArmUtil.electroHitConfig.addition;
    public override bool IsUpgrade => ArmUtil.electroHitConfig.IsUpgrade;
    /// <summary>
    /// Card 72 widens the explosion by 0.6, and the field grows with it through this read.
    /// </summary>
    public override float SelfScale => ArmUtil.electroHitConfig.BoomChildConfig.SelfScale;

    public override void Init()
    {
        base.Init();
        DamageType = ElementKeys.Elec;
        OnType = HookKeys.Stay;
        Duration = 2;
        AttackCd = 0.5f;
        SlowDegree = 0.5f;
        // Equal to AttackCd, so an enemy that stays in the field is slowed again just as the last
        // slowing runs out.
        SlowTime = 0.5f;
        ComponentStrs.Add(ArmWords.Slow);
    }
}
