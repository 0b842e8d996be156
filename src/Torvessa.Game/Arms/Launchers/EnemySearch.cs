using System.Runtime.InteropServices;

namespace Torvessa.Game.Arms;

/// <summary>How weapons find enemies. No search copies or sorts the battle's list, which may hold thousands.</summary>
public static class EnemySearch
{
    private const int BlindDraws = 8;

    /// <summary>The bottom centre of the screen, from which a weapon's range is measured.</summary>
    public static readonly Vector2 RangeOrigin = Camera.ViewportToWorld(new(0.5f, 0));

    private static readonly List<Entity> Found = [];

    private static EntityManager Entities => World.Default.EntityManager;

    private static ReadOnlySpan<Entity> Enemies => CollectionsMarshal.AsSpan(EnemyManager.Instance.theEnemys);

    /// <summary>The nearest enemy in range, but an elite or boss as soon as it is the nearest so far in spawn order.</summary>
    public static Entity NearestOrElite(ArmConfigBase weapon)
    {
        var (entities, hitsFlyers) = (Entities, weapon.HitsFlyers);
        var (tags, transforms) = (entities.ColumnOf<EnemyTags>(), entities.ColumnOf<LocalTransform>());
        var (choice, best) = (Entity.Null, MathF.BitIncrement(weapon.RangeFire * weapon.RangeFire));
        foreach (var enemy in Enemies)
        {
            if (!entities.Exists(enemy)) continue;
            var distance = Vector2.DistanceSquared(RangeOrigin, transforms[enemy].Position);
            if (distance >= best || (!hitsFlyers && tags[enemy].ActionType != ActionType.Land)) continue;
            (choice, best) = (enemy, distance);
            if (tags[enemy].EnemyType != EnemyType.Normal) break;
        }

        return choice;
    }

    /// <summary>One of the enemies that a weapon can hit, each as likely as the next; none when there is none.</summary>
    public static Entity Any(ArmConfigBase weapon, Entity except = default)
    {
        var enemies = Enemies;
        var (choice, candidates, hitsFlyers) = (Entity.Null, 0, weapon.HitsFlyers);
        for (var i = 0; i < BlindDraws && enemies.Length > 0; i++)
        {
            var enemy = enemies[Rng.Gameplay.Range(0, enemies.Length)];
            if (Fits(enemy)) return enemy;
        }

        // So few fit that it is quicker to walk the list, giving the n-th of them one chance in n.
        foreach (var enemy in enemies)
        {
            if (Fits(enemy) && Rng.Gameplay.Range(0, ++candidates) == 0) choice = enemy;
        }

        return choice;

        bool Fits(Entity enemy) =>
            enemy != except && Entities.TryGet(enemy, out EnemyTags tags) && (hitsFlyers || tags.ActionType == ActionType.Land);
    }

    /// <summary>
    /// The enemies that reach within a radius of a point, flying and dying ones too. Good until the next search.
    /// </summary>
    public static Span<Entity> InRange(Vector2 center, float radius, ICollection<Entity>? except = null)
    {
        Found.Clear();
        World.Default.Physics.FindInRange(center, radius, BattleFilters.EnemySearch, Found);
        var found = CollectionsMarshal.AsSpan(Found);
        if (except is not { Count: > 0 }) return found;

        var kept = 0;
        foreach (var enemy in found)
        {
            if (!except.Contains(enemy)) found[kept++] = enemy;
        }

        return found[..kept];
    }

    /// <summary>The enemies that a segment crosses, flying and dying ones too. Good until the next search.</summary>
    public static ReadOnlySpan<Entity> Raycast(Vector2 from, Vector2 to)
    {
        Found.Clear();
        World.Default.Physics.CastRay(from, to, BattleFilters.EnemySearch, Found);
        return CollectionsMarshal.AsSpan(Found);
    }
}
