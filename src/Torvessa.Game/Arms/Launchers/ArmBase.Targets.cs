namespace Torvessa.Game.Arms;

// Whom the next shot goes to, and what follows a kill.
public abstract partial class ArmBase
{
    private double lastKillTime = double.NegativeInfinity;

    public Entity TargetEnemy { get; set; }

    /// <summary>The least game time between two runs of the kill actions.</summary>
    public float killInnerCd { get; init; } = 1;

    /// <summary>Whether the target still exists; one that is already dying does.</summary>
    public bool HasTarget => Entities.Exists(TargetEnemy);

    public Vector2 TargetPosition => Entities.PositionOf(TargetEnemy);

    public void FindTargetNearestOrElite() => TargetEnemy = EnemySearch.NearestOrElite(Config);

    /// <summary>
    /// Targets any enemy that this weapon can hit, however far. With none, the old target stays and none is returned.
    /// </summary>
    public Entity FindRandomTarget()
    {
        var enemy = EnemySearch.Any(Config);
        if (!enemy.IsNull) TargetEnemy = enemy;
        return enemy;
    }

    /// <summary>Chooses the target of a sequence's first shot.</summary>
    protected virtual void FisrtFindTarget() => FindTargetNearestOrElite();

    /// <summary>Chooses the target of each later shot.</summary>
    protected virtual void OtherFindTarget() => FindRandomTarget();

    private void OnKill(ArmChildBase killer)
    {
        // Any weapon's kill uses up the turn, which keeps kill actions rare when many weapons fire.
        if (Time.Now - lastKillTime < killInnerCd) return;
        lastKillTime = Time.Now;
        if (killer.Config.Owner != Config.Owner || killer.ClassName != ArmType || !killer.TryTriggerKill()) return;
        foreach (var action in Config.killActions) action(killer);
    }
}
