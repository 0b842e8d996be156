namespace Torvessa.Game.Arms;

// Where a projectile is, where it goes and whom it is after.
public abstract partial class ArmChildBase
{
    private static readonly Rect FlightArea = Camera.View.Part(Rect.Unit.Grown(0.5f));

    public Vector2 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    /// <summary>Setting it turns the object's x axis that way.</summary>
    public virtual Vector2 Direction
    {
        get;
        set => (field, SceneObject.Rotation) = (value, value.ToDegrees());
    }

    /// <summary>The enemy that whoever launched the projectile had in mind.</summary>
    public Entity TargetEnemyByArm { get; set; }

    /// <summary>The enemy it chose for itself while that one lives; otherwise the launcher's.</summary>
    public Entity TargetEnemy
    {
        get => entityManager.IsAvailable(field) ? field : field = TargetEnemyByArm;
        set;
    }

    public virtual void SetDirectionToTarget()
    {
        if (entityManager.IsAvailable(TargetEnemy)) Direction = (entityManager.PositionOf(TargetEnemy) - Position).Normalized();
    }

    /// <summary>
    /// Any enemy that it can hit but <paramref name="nowEnemy"/>. With none, the old target stays and none is returned.
    /// </summary>
    public Entity FindRandomTarget(Entity nowEnemy = default, bool setTargetEnemy = false)
    {
        var enemy = EnemySearch.Any(Config, except: nowEnemy);
        if (setTargetEnemy && !enemy.IsNull) TargetEnemy = enemy;
        return enemy;
    }

    /// <summary>Up to <paramref name="num"/> enemies near a point, drawn at random. Good until the next search.</summary>
    /// <param name="scopeRadius">By default, the configuration's.</param>
    /// <param name="isRandom">Makes the new target the first enemy found; otherwise it is drawn.</param>
    public ReadOnlySpan<Entity> FindTargetInScope(
        Vector2 center, int num, bool setTargetEnemy = false, float scopeRadius = -1,
        ICollection<Entity>? exceptObjs = null, bool isRandom = false)
    {
        var found = EnemySearch.InRange(center, scopeRadius < 0 ? Config.ScopeRadius : scopeRadius, exceptObjs);
        if (setTargetEnemy && !found.IsEmpty) TargetEnemy = found[isRandom ? 0 : Rng.Gameplay.Range(0, found.Length)];

        var count = Math.Clamp(num, 0, found.Length);
        for (var i = 0; i < count; i++)
        {
            var drawn = Rng.Gameplay.Range(i, found.Length);
            (found[i], found[drawn]) = (found[drawn], found[i]);
        }

        return found[..count];
    }

    /// <summary>Flies along the object's x axis, and ends the use well outside the screen.</summary>
    protected virtual void Move()
    {
        if (Config.Speed != 0) Position += Angles.ToDirection(SceneObject.Rotation) * (Config.Speed * Time.Delta);
        if (IsOutOfScreen()) ReturnToPool();
    }

    protected virtual bool IsOutOfScreen() => !FlightArea.Contains(Position);

    /// <summary>Puts the entity, whose shape does the hitting, where the object is.</summary>
    protected virtual void SyncPos() => PlaceEntity(Position);

    protected void PlaceEntity(Vector2 position)
    {
        if (!entityManager.IsAvailable(selfEntity)) return;
        entityManager.Get<LocalTransform>(selfEntity) = new(position, SceneObject.Rotation, Config.SelfScale);
    }
}
