namespace Torvessa.Game.Battle;

// What projectiles, skills and jewels ask of the battle.
public sealed partial class FighteManager
{
    private readonly HitCounters hitCounters = new();
    private readonly CountDowns countDowns = new();
    private readonly Dictionary<Entity, ArmChildBase> projectiles = [];
    private readonly Dictionary<string, int> countsInFlight = [];
    private readonly Dictionary<(string, bool), Limelight> limelights = [];

    /// <summary>Raised for a kill by a projectile that is still in flight.</summary>
    public event Action<ArmChildBase>? OnKill;

    /// <summary>The projectile of each projectile entity in use.</summary>
    public IReadOnlyDictionary<Entity, ArmChildBase> ArmchildEntityDict => projectiles;

    /// <summary>The latest count-down of each projectile class.</summary>
    public IReadOnlyDictionary<string, RestTimeItem> RestDuration => countDowns.RestDuration;

    public void AddArmChildEntity(Entity entity, ArmChildBase obj)
    {
        projectiles.Add(entity, obj);
        countsInFlight[obj.ClassName] = CountInFlight(obj.ClassName) + 1;
    }

    public void RemoveArmChildEntity(Entity entity)
    {
        if (projectiles.Remove(entity, out var obj)) countsInFlight[obj.ClassName]--;
    }

    /// <summary>How many projectiles of a class are in use.</summary>
    public int CountInFlight(string className) => countsInFlight.GetValueOrDefault(className);

    /// <summary>What a launcher fires has room of its own, so that its follow-ups cannot crowd it out.</summary>
    public Limelight LimelightOf(string className, bool isFiredByLauncher)
    {
        var key = (className, isFiredByLauncher);
        if (!limelights.TryGetValue(key, out var limelight)) limelights[key] = limelight = new();
        return limelight;
    }

    /// <param name="entity">The projectile that made the killing hit; the null entity for a burn or the like.</param>
    public void RecordKill(Entity entity)
    {
        foreach (var action in globalKillActions) action();
        if (!AvailableEntity(entity) || !projectiles.TryGetValue(entity, out var killer)) return;
        OnKill?.Invoke(killer);
        killStatistics[killer.ClassName] = killStatistics.GetValueOrDefault(killer.ClassName) + 1;
    }

    /// <summary>Runs an action at every <paramref name="perNum"/> hits of a projectile class, counted afresh from now.</summary>
    public void AddAccumulateListener(string type, int perNum, Action<SceneObject> action) =>
        hitCounters.Listen(type, perNum, action);

    public bool CountsHitsOf(string type) => hitCounters.IsListenedTo(type);

    public void AddTriggerCount(string type, SceneObject selfObj) => hitCounters.Count(type, selfObj);

    /// <summary>Joins the running count-down of a projectile class or, returning true, leads a new one.</summary>
    public bool BeginCountDown(string type, ArmChildBase s, float duration) => countDowns.Begin(type, s, duration);

    /// <summary>A projectile class's count-down while it has time left.</summary>
    public RestTimeItem? RunningCountDown(string type) => countDowns.Running(type);

    /// <summary>Launches a projectile that uses <paramref name="config"/> itself, if the target is alive.</summary>
    /// <param name="pos">0 starts it at <paramref name="selfObj"/>, anything else at the target.</param>
    /// <param name="randomTarget">Whether to take any enemy but <paramref name="targetEnemy"/> instead.</param>
    public void AttackWithCustomConfig(
        Entity targetEnemy, ArmConfigBase config, SceneObject selfObj,
        int pos = 0, bool randomTarget = false, bool setDirection = false)
    {
        if (randomTarget) targetEnemy = selfObj.Get<ArmChildBase>().FindRandomTarget(targetEnemy);
        if (!AvailableEntity(targetEnemy)) return;

        var projectile = TakeProjectile(config, pos == 0 ? selfObj.Position : ToolManager.Instance.GetEntityPos(targetEnemy));
        projectile.TargetEnemyByArm = targetEnemy;
        if (setDirection) projectile.SetDirectionToTarget();
        projectile.Init();
    }

    /// <summary>Launches a projectile that uses <paramref name="config"/> itself, with no target.</summary>
    public void AttackWithCustomConfigDie(Vector2 position, ArmConfigBase config) => TakeProjectile(config, position).Init();

    private static ArmChildBase TakeProjectile(ArmConfigBase config, Vector2 position)
    {
        var projectile = config.GetOneFromPool();
        (projectile.Position, projectile.Config) = (position, config);
        return projectile;
    }
}
