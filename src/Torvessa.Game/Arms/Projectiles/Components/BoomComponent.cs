/*
 * Spawns the configuration's explosion child slightly behind the projectile; Config must be
 * IBoomable, or the cast throws.
 */
namespace Torvessa.Game.Arms;

/// <summary>Explodes at each hit.</summary>
internal sealed class BoomComponent(ArmChildBase projectile) : ComponentBase(projectile, HookKeys.Enter)
{
    public override void Exec(string key, Entity enemy) => GetObjAndInitOnSelf(((IBoomable)Config).BoomChildConfig);
}
