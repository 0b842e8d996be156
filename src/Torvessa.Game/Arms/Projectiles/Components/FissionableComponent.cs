namespace Torvessa.Game.Arms;

/// <summary>
/// Throws a fan of smaller projectiles towards another enemy, from the one hit or from where the projectile ends.
/// </summary>
internal sealed class FissionableComponent(ArmChildBase projectile, string type) : ComponentBase(projectile, type)
{
    public override void Exec(string key, Entity enemy)
    {
        var (entities, splitter) = (World.Default.EntityManager, (IFissionable)Config);
        var shards = splitter.FissionableChildConfig;
        var found = splitter.FindType == "scope" ? Nearby(shards, enemy) : EnemySearch.Any(shards, except: enemy);

        // The shards' template remembers the latest aim, which serves again when nobody else is left.
        if (shards.Prefab?.Get<ArmChildBase>() is not { } template) return;
        if (!found.IsNull) template.TargetEnemy = found;
        if (!entities.IsAvailable(template.TargetEnemy)) return;
        Fan.MutiInstantiate(shards, PositionOf(enemy), entities.PositionOf(template.TargetEnemy) - Projectile.Position);
    }

    private Entity Nearby(ArmConfigBase shards, Entity except)
    {
        foreach (var enemy in EnemySearch.InRange(Projectile.Position, shards.ScopeRadius))
        {
            if (enemy != except) return enemy;
        }

        return Entity.Null;
    }
}
