namespace Torvessa.Game.Battle;

/// <summary>What meets what on the battlefield.</summary>
public static class BattleFilters
{
    private const uint Enemies = 1 << 3;
    private const uint Projectiles = 1 << 7;

    public static readonly CollisionFilter Enemy = new(Enemies, Enemies | Projectiles);
    public static readonly CollisionFilter Projectile = new(Projectiles, Enemies);

    /// <summary>For range and ray queries, which look for enemies only.</summary>
    public static readonly CollisionFilter EnemySearch = new(Enemies | Projectiles, Enemies);
}
