namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static GroundStabConfig groundStabConfig => ConfigManager.Get<GroundStabConfig>();
}

/// <summary>The wave of spikes and its launcher.</summary>
public sealed class GroundStabConfig : ArmConfigBase
{
    /// <summary>Whether the spikes come up molten.</summary>
    public bool isFire { get; set; }

    public override void Init()
    {
        base.Init();
        OnType = HookKeys.Stay;
        DamagePos = "land";
        AttackCd = 0.1f;
        Speed = 1.5f;
        MaxForce = 20;
        SlowDegree = 0.3f;
        SlowTime = 2;
        ComponentStrs.AddRange(ArmWords.Slow, ArmWords.Damp);
    }
}
