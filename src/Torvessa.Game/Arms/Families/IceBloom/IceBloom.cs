namespace Torvessa.Game.Arms;

/// <summary>Makes a bloom open under its target.</summary>
public sealed class IceBloomArm : ArmBase
{
    protected override void Attack() => PlaceAt(TargetPosition).Init();
}

/// <summary>A flower of ice that freezes the walkers standing in it.</summary>
public sealed class IceBloom : ArmChildBase;

/// <summary>One of the ring of chips that a bloom throws as it ends.</summary>
public sealed class IceBloomFission : ArmChildBase;
