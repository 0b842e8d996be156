namespace Torvessa.Game.Arms;

/// <summary>Calls lightning down on its target.</summary>
public sealed class ElectroHitArm : ArmBase
{
    protected override void Attack() => PlaceAt(TargetPosition).Init();
}

/// <summary>A strike that paralyses the enemies it falls on.</summary>
public sealed class ElectroHit : ArmChildBase
{
    /// <summary>Lightning falls from above, however it is aimed.</summary>
    public override Vector2 Direction { get; set; }
}

/// <summary>The explosion where a strike hit.</summary>
public sealed class ElectroHitBoom : ArmChildBase;

/// <summary>One of the ring of charged particles thrown from an enemy that was struck.</summary>
public sealed class ElectroHitFission : ArmChildBase;

/// <summary>The slowing field that a strike leaves.</summary>
public sealed class ElectroHitHold : ArmChildBase;
