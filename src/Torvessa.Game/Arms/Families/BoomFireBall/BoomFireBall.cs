namespace Torvessa.Game.Arms;

/// <summary>Hurls one fire ball straight at its target.</summary>
public sealed class BoomFireBallArm : ArmBase
{
    protected override void Attack() => AimAtTarget().Init();
}

/// <summary>A ball that explodes at each enemy it passes through.</summary>
public sealed class BoomFireBall : ArmChildBase;

/// <summary>The fire ball's explosion.</summary>
public sealed class BoomFireBallBoom : ArmChildBase;

/// <summary>A burning shard thrown from an enemy that a fire ball hit.</summary>
public sealed class BoomFireBallFission : ArmChildBase;

/// <summary>Ground left burning under an enemy that a fire ball hit.</summary>
public sealed class BoomFireBallHold : ArmChildBase;
