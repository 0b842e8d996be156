namespace Torvessa.Game.Arms;

/// <summary>Locks one beam on its target, and waits for it to go out.</summary>
public sealed class LaserArm : ArmBase
{
    protected override void Attack() => InitUnderCountDown(AimAtTarget());
}

/// <summary>
/// A beam that stays on one enemy and burns those on its way. Its entity sits on that enemy, not along the beam.
/// </summary>
public class Laser : ArmChildBase
{
    // Knock-back points away from the entity, which trails a walker by an update and would push it on towards the wall.
    private const float SetBack = 0.05f;

    private readonly List<Entity> spared = [];
    private Entity expectEnemy;
    private double lastTime;

    private LaserConfig ConcreteConfig => (LaserConfig)Config;

    public override void Init()
    {
        base.Init();
        // Locked at once, or the first pulse would land on whoever this object was after in its last use.
        expectEnemy = TargetEnemyByArm;
        SyncPos();
        Move();
    }

    protected override void SyncPos()
    {
        var end = entityManager.IsAvailable(expectEnemy) ? entityManager.PositionOf(expectEnemy) : Vector2.Zero;
        PlaceEntity(end - (end - Position).Normalized() * SetBack);
    }

    protected override void Move()
    {
        var hasTarget = entityManager.IsAvailable(AllKindFindTarget());
        if (hasTarget) (expectEnemy, Direction) = (TargetEnemyByArm, entityManager.PositionOf(TargetEnemyByArm) - Position);
        theEffect.Get<Beam>().Length = hasTarget ? Direction.Length() / Config.SelfScale : 0;
    }

    protected override void OnStay2D(Entity enemy)
    {
        base.OnStay2D(enemy);
        // Pulses come exactly one interval apart; without the slack, rounding would drop every other one.
        if (Time.Now - lastTime < Config.AttackCd - Time.Delta / 2) return;
        lastTime = Time.Now;
        var end = entityManager.PositionOf(expectEnemy);
        Split(end);
        PathFlame(PathDamage(end));
    }

    protected override void OnReturn() => theEffect.Get<Beam>().BreakUp();

    /// <summary>Throws short beams from the locked enemy to its neighbours.</summary>
    protected virtual void Split(Vector2 from)
    {
        var fission = ConcreteConfig.laserFissionConfig;
        if (fission.FissionLevel == 0) return;
        spared.Clear();
        spared.Add(expectEnemy);
        var neighbours = FindTargetInScope(from, fission.FissionLevel, scopeRadius: fission.ScopeRadius, exceptObjs: spared);
        foreach (var target in neighbours)
        {
            if (!entityManager.IsAvailable(target)) continue;
            var beam = fission.GetOneFromPool();
            (beam.Position, beam.TargetEnemyByArm) = (from, target);
            beam.Init();
        }
    }

    /// <summary>The enemy that it was given while that one lives, and then any other in range.</summary>
    private Entity AllKindFindTarget()
    {
        if (entityManager.IsAvailable(TargetEnemyByArm)) return TargetEnemyByArm;
        return TargetEnemyByArm = FindTargetInScope(entityManager.PositionOf(selfEntity), 1) is [var found] ? found : Entity.Null;
    }

    /// <returns>The enemies on the path. Good until the next search.</returns>
    private ReadOnlySpan<Entity> PathDamage(Vector2 end)
    {
        var config = Config;
        var flame = config.GetBuffRequests(ArmWords.Ignite) with { Beilv = 0 };
        var damage = new DamageRequest
        {
            Tlc = config.PathDamageTlc,
            Addition = config.addition,
            DamageType = config.Element(),
            ArmChildType = ArmChildType.Other,
            AttackCd = config.AttackCd,
        };

        var hits = EnemySearch.Raycast(Position, end);
        foreach (var enemy in hits)
        {
            if (!entityManager.IsAvailable(enemy)) continue;
            entityManager.TryAppend(enemy, damage);
            entityManager.TryAppend(enemy, flame);
        }

        return hits;
    }

    private void PathFlame(ReadOnlySpan<Entity> hits)
    {
        if (!ConcreteConfig.IsFlame) return;
        var flame = Config.GetBuffRequests(ArmWords.Ignite);
        foreach (var enemy in hits)
        {
            if (entityManager.IsAvailable(enemy)) entityManager.TryAppend(enemy, flame);
        }
    }
}

/// <summary>A short beam from the locked enemy to a neighbour, which splits no further.</summary>
public sealed class LaserFission : Laser
{
    protected override void Split(Vector2 from) { }
}
