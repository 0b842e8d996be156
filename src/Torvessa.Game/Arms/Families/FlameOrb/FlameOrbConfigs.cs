/*
 * Gives access to the shared fire config and sets the starting values that the fire's cards and
 * perks then change.
 */
namespace Torvessa.Game.Arms;

public static partial class ArmUtil
{
    public static FlameOrbConfig flameOrbConfig => ConfigManager.Get<FlameOrbConfig>();
}

/// <summary>The lingering fire and its launcher.</summary>
public sealed class FlameOrbConfig : ArmConfigBase
{
    public override void Init()
    {
        // The base runs first, so that the values below have the last word.
        base.Init();
        OnType = HookKeys.Stay;
        DamagePos = "land";
        fireTlc = 0.5f;
        ComponentStrs.Add(ArmWords.Ignite);
    }
}
