/*
 * Sets the wind blade's starting values, which PressureCutterFamily's cards and perks then change
 * on the shared config.
 */
namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static PressureCutterConfig pressureCutterConfig => ConfigManager.Get<PressureCutterConfig>();
}

/// <summary>The wind blade and its launcher.</summary>
public sealed class PressureCutterConfig : ArmConfigBase, IPenetrable, IMultipleable, IReboundable
{
    public int PenetrationLevel { get; set; } = 1;
    public int MultipleLevel { get; set; } = 1;
    public float AngleDifference { get; set; } = 5;
    public int ReboundCount { get; set; }

    public override void Init()
    {
        base.Init();
        Speed = 8;
        OnType = HookKeys.Enter;
        ScopeRadius = 10;
        MaxForce = 100;
        // The Rebound word is present from the start while ReboundCount is 0, so the perk only has
        // to raise the count.
        ComponentStrs.AddRange(ArmWords.Pierce, ArmWords.Rebound);
    }
}
