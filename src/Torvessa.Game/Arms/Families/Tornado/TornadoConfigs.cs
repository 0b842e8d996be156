namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static TornadoConfig tornadoConfig => ConfigManager.Get<TornadoConfig>();
}

/// <summary>The tornado and its launcher.</summary>
public sealed class TornadoConfig : ArmConfigBase
{
    /// <summary>When false, a tornado stays where it was dropped.</summary>
    public bool isMove { get; set; } = true;

    public bool IsIceTornado { get; set; }
    public bool IsElecTornado { get; set; }

    public override void Init()
    {
        base.Init();
        AttackCd = 0.2f;
        OnType = HookKeys.Stay;
        ScopeRadius = 15;
        Speed = 2;
        CdType = CdTypes.WaitLast;
        // A negative push is a pull.
        MaxForce = -30;
    }
}
