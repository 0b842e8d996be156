namespace Torvessa.Game.Arms;

/// <summary>Explodes at each hit, a little behind the projectile so that the blast pushes the enemy onwards.</summary>
internal sealed class BoomComponent(ArmChildBase projectile) : ComponentBase(projectile, HookKeys.Enter)
{
    private const float SetBack = 0.1f;

    public override void Exec(string key, Entity enemy) =>
        Spawn(((IBoomable)Config).BoomChildConfig, Projectile.Position - Projectile.Direction * SetBack);
}
