namespace Torvessa.Game.Arms;

/// <summary>Drops a spinning blade on its target and sends it off towards a neighbour.</summary>
public sealed class WhirlingBladeArm : ArmBase
{
    protected override void Attack()
    {
        var blade = GetOneFromPool();
        blade.Position = TargetPosition;
        var neighbours = blade.FindTargetInScope(
            blade.Position, num: 1, setTargetEnemy: true, exceptObjs: [TargetEnemy], isRandom: true);
        if (neighbours is [var next]) blade.Direction = (Entities.PositionOf(next) - blade.Position).Normalized();
        else (blade.TargetEnemyByArm, blade.Direction) = (TargetEnemy, Rng.Gameplay.Direction());

        InitUnderCountDown(blade);
    }
}

/// <summary>Bounces about the field until its time is up, and slows down to grind through a crowd.</summary>
public sealed class WhirlingBlade : ArmChildBase
{
    public const string FireLook = "fire";

    protected override bool IsOutOfScreen() => false;

    protected override void ProcessObj()
    {
        var isFire = ArmUtil.whirlingBladeConfig.IsFire;
        Wear(isFire ? FireLook : Look.Origin);
        if (isFire) Log.Info("WhirlingBlade着火");
    }
}
