namespace Torvessa.Game.Arms;

/// <summary>Sets a bolt down right on its target.</summary>
public sealed class JumpElectroArm : ArmBase
{
    protected override void Attack()
    {
        if (HasTarget) PlaceAt(TargetPosition).Init();
    }
}

/// <summary>A ball of lightning that leaps from one enemy to another anywhere on the field.</summary>
public sealed class JumpElectro : ArmChildBase
{
    private const float stayTime = 0.4f;
    private const float LongestTail = 2.2f;

    // A touch takes a few updates to come back as a hit. The bolt lands that much early, or the next jump would filter it out.
    private const int UpdatesToReport = 5;

    private Vector2 takeOff;

    protected override BuffType PercentageBuff => BuffType.Dizzy;

    // Mostly its tail.
    protected override float LookArea => 1;

    private int JumpCount => ((JumpElectroConfig)Config).JumpCount;

    public override void Init()
    {
        base.Init();
        takeOff = Position;
        DrawTail();
        Run(StayToJump());
    }

    protected override void OnEnter2D(Entity enemy)
    {
        if (enemy == TargetEnemy) base.OnEnter2D(enemy);
    }

    protected override void Move()
    {
        DrawTail();
        base.Move();
    }

    private IEnumerable<Wait> StayToJump()
    {
        for (var i = 0; i < JumpCount; i++)
        {
            yield return Wait.Seconds(stayTime);
            var next = FindRandomTarget(TargetEnemy);
            if (!entityManager.IsAvailable(next)) break;
            JumpTo(next);
        }

        ReturnToPool();
    }

    private void JumpTo(Entity next)
    {
        // Both, so that a blow that kills still counts as one on the target.
        TargetEnemy = TargetEnemyByArm = next;
        if (!Config.IsLineCast && entityManager.IsAvailable(selfEntity))
        {
            ref var filter = ref entityManager.Get<TargetEnemyFilter>(selfEntity);
            (filter.TargetEnemy, filter.IsFilter) = (next, true);
        }

        takeOff = Position;
        var flightTime = stayTime - UpdatesToReport * Time.Delta;
        ToolManager.Instance.TransmitByStep(flightTime, entityManager.PositionOf(next), SceneObject, isRotate: true);
    }

    private void DrawTail() =>
        theEffect.Child(JumpElectroLooks.Tail).Get<Beam>().Length = Math.Min(Vector2.Distance(takeOff, Position), LongestTail);
}

/// <summary>The bolt's explosion, which goes on crackling and stuns whoever walks in.</summary>
public sealed class JumpElectroBoom : ArmChildBase;
