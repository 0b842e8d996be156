namespace Torvessa.Game.Arms;

/// <summary>An optional behaviour of a projectile, switched on by a word in its configuration.</summary>
/// <param name="types">The <see cref="HookKeys"/> under which it runs.</param>
internal abstract class ComponentBase(ArmChildBase projectile, params string[] types)
{
    private const float SetBack = 0.1f;
    private static readonly Vector2 ToFeet = new(0, -0.2f);

    protected ArmChildBase Projectile => projectile;
    protected ArmConfigBase Config => projectile.Config;

    public bool RunsOn(string key) => types.AsSpan().Contains(key);

    /// <summary>A new use of the projectile begins.</summary>
    public virtual void Init() { }

    public abstract void Exec(string key, Entity enemy);

    /// <summary>Starts a child a little behind the projectile, so that a blast pushes the enemy onwards.</summary>
    protected void GetObjAndInitOnSelf(ArmConfigBase child) => Spawn(child, projectile.Position - projectile.Direction * SetBack);

    protected void GetObjAndInitOnEnemy(ArmConfigBase child, Entity enemy) => Spawn(child, PositionOf(enemy) + ToFeet);

    /// <summary>
    /// An enemy may be gone by the time its hit comes up; the projectile is then the best guess of where it stood.
    /// </summary>
    protected Vector2 PositionOf(Entity enemy) =>
        World.Default.EntityManager.TryGet(enemy, out LocalTransform place) ? place.Position : projectile.Position;

    private static void Spawn(ArmConfigBase child, Vector2 position)
    {
        var spawned = child.GetOneFromPool();
        spawned.Position = position;
        spawned.Init();
    }
}
