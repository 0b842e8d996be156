namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static IceBloomConfig iceBloomConfig => ConfigManager.Get<IceBloomConfig>();
}

/// <summary>The ice bloom and its launcher.</summary>
public sealed class IceBloomConfig : ArmConfigBase, IFissionable
{
    /// <summary>The chips in the ring that a bloom may throw as it ends.</summary>
    public int IceChipNum { get; set; } = 6;

    public string FindType { get; set; } = "random";

    public ArmConfigBase FissionableChildConfig => ConfigManager.Get<IceBloomFissionConfig>();

    /// <summary>A bloom that is going to throw chips wears them.</summary>
    public override bool IsUpgrade => base.IsUpgrade || ComponentStrs.Contains(ArmWords.FissionOnReturn);

    public override void Init()
    {
        base.Init();
        OnType = HookKeys.Stay;
        AttackCd = 0.2f;
        ComponentStrs.Add(ArmWords.Freeze);
    }
}

/// <summary>The chips, which fill a whole circle however many they are.</summary>
public sealed class IceBloomFissionConfig : ArmConfigBase, IMultipleable, IPenetrable
{
    public int PenetrationLevel { get; set; } = 2;

    public int MultipleLevel => ArmUtil.iceBloomConfig.IceChipNum;
    public float AngleDifference => 360f / MultipleLevel;
    public override float Tlc => ArmUtil.iceBloomConfig.Tlc * 0.1f;

    public override void Init()
    {
        base.Init();
        Speed = 15;
        OnType = HookKeys.Enter;
        DamageType = ElementKeys.Ice;
        ComponentStrs.AddRange(ArmWords.Pierce, ArmWords.Freeze);
    }
}
