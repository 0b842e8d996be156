namespace Torvessa.Game.Arms;

/// <summary>Lobs a burning ball, which sets the ground alight where the target stood.</summary>
public sealed class FlameOrbArm : ArmBase
{
    public const float moveTime = 2;

    /// <summary>The fire breaks out as the ball touches down, a little before it has rolled to the middle.</summary>
    public const float TimeToIgnite = moveTime - 0.2f;

    public const float TimeToBurnUp = 0.3f;

    private const string BurningSound = "火焰燃烧";

    private readonly PropPool balls = new("FlameOrbBallPool", FlameOrbLooks.Ball());

    protected override void Attack() => Run(Throw(TargetPosition));

    private IEnumerable<Wait> Throw(Vector2 targetPos)
    {
        var ball = balls.GetTempFromPool(Position);
        ball.Get<LobbedBall>().Ball.Wear(Config.IsUpgrade ? Look.Upgrade : Look.Origin);
        ToolManager.Instance.TransmitByStep(moveTime, targetPos, ball);
        yield return Wait.Seconds(TimeToIgnite);
        IndeedAttack(targetPos);
        yield return Wait.Seconds(TimeToBurnUp);
        balls.ReturnToPool(ball);
    }

    private void IndeedAttack(Vector2 targetPos)
    {
        var zone = PlaceAt(targetPos);
        zone.Init();
        zone.returnToPoolActions.Add(AudioManager.Instance.PlayUntilEnded(BurningSound).End);
    }
}

/// <summary>A pool of fire that scorches and ignites the walkers in it.</summary>
public sealed class FlameOrb : ArmChildBase;
