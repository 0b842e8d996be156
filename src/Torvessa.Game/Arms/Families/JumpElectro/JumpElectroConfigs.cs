namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static JumpElectroConfig jumpElectroConfig => ConfigManager.Get<JumpElectroConfig>();
}

/// <summary>The jump electro and its launcher.</summary>
public class JumpElectroConfig : ArmConfigBase, IBoomable
{
    /// <summary>The enemies that a bolt hits, the first included.</summary>
    public int JumpCount { get; set; } = 5;

    public override float PathDamageTlc { get; set; } = 0.1f;

    public ArmConfigBase BoomChildConfig => ConfigManager.Get<JumpElectroBoomConfig>();

    /// <summary>A bolt that explodes looks the part.</summary>
    public override bool IsUpgrade => base.IsUpgrade || ComponentStrs.Contains(ArmWords.Boom);

    public override void Init()
    {
        base.Init();
        AttackCount = 10;
        AttackCd = 0.2f;
        OnType = HookKeys.Enter;
        Duration = 5;
        ComponentStrs.Add(ArmWords.Palsy);
    }
}

/// <summary>The explosion, which follows the bolt's damage and paralysis.</summary>
public sealed class JumpElectroBoomConfig : ArmConfigBase
{
    public override float Tlc => parentConfig.Tlc * 0.25f;
    public override float PalsyTime => parentConfig.PalsyTime;
    public override float addition => parentConfig.addition;

    private static JumpElectroConfig parentConfig => ArmUtil.jumpElectroConfig;

    public override void Init()
    {
        base.Init();
        DamageType = ElementKeys.Elec;
        OnType = HookKeys.Enter;
        ComponentStrs.Add(ArmWords.Palsy);
    }
}
