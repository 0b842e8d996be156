namespace Torvessa.Game.Arms;

/// <summary>The hero's own weapon: it stays on one target, which the player can choose with a swipe.</summary>
public sealed class MagicBulletArm : ArmBase
{
    /// <summary>How far a swipe looks for an enemy from where it began, however short it is.</summary>
    private const float SwipeReach = 4;

    private Vector2? touchStartPos;

    public required Hero role { get; init; }

    /// <summary>From the start of the swing to the first volley.</summary>
    public float attackDelay { get; init; } = 0.15f;

    /// <summary>From the last volley to the end of the swing.</summary>
    public float attackTime { get; init; } = 0.2f;

    private static MagicBulletConfig ConcreteConfig => ArmUtil.magicBulletConfig;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowSwipe();
    }

    protected override void FisrtFindTarget()
    {
        if (!HasTarget) FindTargetNearestOrElite();
    }

    protected override void OtherFindTarget() => FisrtFindTarget();

    protected override void Attack()
    {
        role.ChangeRoleRotate(TargetPosition);
        role.BeginSwing(ConcreteConfig.aniSpeed);
        Run(ShootAtTarget());
    }

    private IEnumerable<Wait> ShootAtTarget()
    {
        yield return Wait.Seconds(attackDelay);
        for (var volley = 0; volley < ConcreteConfig.RepeatLevel; volley++)
        {
            if (HasTarget) role.FlashStaff(MagicBulletLooks.ColorOf(ConcreteConfig.DamageType));
            AttackMultipleOnce();
            yield return Wait.Seconds(ConcreteConfig.RepeatCd);
        }

        yield return Wait.Seconds(attackTime);
        role.EndSwing();
    }

    private void FollowSwipe()
    {
        if (Pointer.WentDown) touchStartPos = Pointer.Position;
        else if (Pointer.WentUp) ClearLock();
        else if (touchStartPos is { } start && Pointer.Delta != default) DetectEnemy(SwipeFrom(start), start);

        static Vector2 SwipeFrom(Vector2 start) => (Pointer.Position - start).Normalized();
    }

    private void DetectEnemy(Vector2 direction, Vector2 screenStart)
    {
        var from = Camera.ScreenToWorld(screenStart);
        var hits = EnemySearch.Raycast(from, from + direction * SwipeReach);
        Log.Info($"Raycast hits: {hits.Length}");
        if (hits.IsEmpty) return;

        var first = hits[0];
        foreach (var enemy in hits)
        {
            if (DistanceTo(enemy) < DistanceTo(first)) first = enemy;
        }

        LockEnemy(first);

        float DistanceTo(Entity enemy) => Vector2.DistanceSquared(from, Entities.PositionOf(enemy));
    }

    private void ClearLock() => (touchStartPos, TargetEnemy) = (null, Entity.Null);

    private void LockEnemy(Entity enemy)
    {
        // The ring tells the player that the swipe has taken.
        if (enemy != TargetEnemy) MagicBulletLooks.LockRing.Burst(Entities.PositionOf(enemy));
        TargetEnemy = enemy;
        Log.Info($"Locked enemy: {enemy}");
    }
}

/// <summary>A bullet of the hero gun, which wears the look of its element.</summary>
public class MagicBullet : ArmChildBase
{
    protected override void ProcessObj() => Wear(Config.DamageType);
}

/// <summary>A small bullet thrown from an enemy that a bullet hit.</summary>
public sealed class MagicBulletFission : MagicBullet;

/// <summary>A bullet's explosion.</summary>
public sealed class MagicBulletBoom : ArmChildBase;
