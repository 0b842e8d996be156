namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static WhirlingBladeConfig whirlingBladeConfig => ConfigManager.Get<WhirlingBladeConfig>();
}

/// <summary>The whirling blade and its launcher.</summary>
public sealed class WhirlingBladeConfig : ArmConfigBase, IReboundable
{
    public int ReboundCount { get; set; } = 999999;

    /// <summary>Only the look; the burn comes from the word that the same skill adds.</summary>
    public bool IsFire { get; set; }

    public override void Init()
    {
        base.Init();
        OnType = HookKeys.Stay;
        AttackCd = 0.2f;
        CdType = CdTypes.WaitLast;
        Speed = 3;
        ScopeRadius = 6;
        ComponentStrs.AddRange(ArmWords.Rebound, ArmWords.Damp);
    }
}
