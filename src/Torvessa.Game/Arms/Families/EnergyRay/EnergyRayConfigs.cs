namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static EnergyRayConfig energyRayConfig => ConfigManager.Get<EnergyRayConfig>();
}

/// <summary>The energy ray and its launcher.</summary>
public sealed class EnergyRayConfig : ArmConfigBase
{
    /// <summary>False on a ray that is itself a link of a chain.</summary>
    public bool enableRebound { get; set; } = true;

    /// <summary>The links that follow the first ray.</summary>
    public int ReboundCount { get; set; }

    public override void Init()
    {
        base.Init();
        OnType = HookKeys.Stay;
        AttackCd = 0.2f;
        CdType = CdTypes.WaitLast;
    }
}
