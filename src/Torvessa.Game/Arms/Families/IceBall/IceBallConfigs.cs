/*
 * Gives access to the shared ice bolt config and sets its starting values. It also carries the
 * levels for piercing, firing several at once and rebounding that its interfaces call for, which
 * the cards and perks then raise.
 */
namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static IceBallConfig iceBallConfig => ConfigManager.Get<IceBallConfig>();
}

/// <summary>The ice bolts and their launcher.</summary>
public sealed class IceBallConfig : ArmConfigBase, IPenetrable, IMultipleable, IReboundable
{
    /// <summary>
    /// Cards 50, 51 and 54 add 2, 1 and 1, which makes 5 before any perk.
    /// </summary>
    public int PenetrationLevel { get; set; } = 1;
    public int MultipleLevel { get; set; } = 1;
    public float AngleDifference { get; set; } = 5;
    public int ReboundCount { get; set; }

    /// <summary>The chance that a hit freezes its enemy.</summary>
    public float FreezenProb { get; set; }

    public override void Init()
    {
        // The base comes first, so that the assignments below are not overwritten by it.
        base.Init();
        Speed = 8;
        OnType = HookKeys.Enter;
        ScopeRadius = 10;
        MaxForce = 100;
        ComponentStrs.Add(ArmWords.Pierce);
    }
}
