namespace Torvessa.Game.Arms;

/// <summary>Fires a fan of ice bolts at its target.</summary>
public sealed class IceBallArm : ArmBase
{
    protected override void Attack() => AttackMultipleOnce();
}

/// <summary>A bolt of ice that pierces a few enemies and may freeze them.</summary>
public sealed class IceBall : ArmChildBase
{
    private const float ChanceFreezeTime = 2;

    protected override void OnEnter2D(Entity enemy)
    {
        base.OnEnter2D(enemy);
        if (Config is not IceBallConfig { FreezenProb: > 0 and var chance } || !Rng.Gameplay.Chance(chance)) return;
        entityManager.TryAppend(enemy, Config.GetBuffRequests(ArmWords.Freeze) with { Duration = ChanceFreezeTime });
    }
}
