/*
 * Spends one of a limited number of zones on each entry hit, and ignores hits once none are left.
 */
namespace Torvessa.Game.Arms;

/// <summary>Leaves a zone at the feet of the enemy hit.</summary>
internal sealed class HoldComponent(ArmChildBase projectile) : ComponentBase(projectile, HookKeys.Enter)
{
    private const int MostZones = 999;


    private int triggerCount;

    private IHoldable Holder => (IHoldable)Config;

    /// <summary>
    /// The component outlives a use, so the count is renewed here; any HoldType but HookKeys.Enter
    /// allows one zone.
    /// </summary>
    public override void Init() => triggerCount = Holder.HoldType == HookKeys.Enter ? MostZones : 1;

    public override void Exec(string key, Entity enemy)
    {
        if (triggerCount <= 0) return;
        triggerCount--;
        GetObjAndInitOnEnemy(Holder.HoldChildConfig, enemy);
    }
}
