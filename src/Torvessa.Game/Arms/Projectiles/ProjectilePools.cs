using System.Collections.Frozen;

namespace Torvessa.Game.Arms;

/// <summary>Takes projectiles from the pools that are named after their classes, and puts them back.</summary>
public static class ProjectilePools
{
    private const float AttackHookDelay = 0.2f;

    private static readonly FrozenDictionary<string, string> PoolNames =
        Enum.GetNames<ArmChildType>().ToFrozenDictionary(name => name, name => name + "Pool");

    /// <summary>A projectile of the configuration's class, active but neither placed nor started.</summary>
    /// <param name="isAttack">Whether a launcher fires it, so that the "attack" hooks follow.</param>
    public static ArmChildBase GetOneFromPool(this ArmConfigBase config, bool isAttack = false)
    {
        // The master has its template at hand, and asking for the master makes the pool.
        var master = ArmUtil.MasterConfig(config.pureName);
        var template = master.Prefab ?? throw new InvalidOperationException($"There is no template \"{master.pureName}\".");
        var projectile = ObjectPoolManager.Instance.GetFromPool(PoolNames[master.pureName], template)?.Get<ArmChildBase>()
            ?? throw new InvalidOperationException($"There is no pool for \"{master.pureName}\".");

        (projectile.TargetEnemyByArm, projectile.IsFiredByLauncher) = (Entity.Null, isAttack);
        if (!isAttack) return projectile;
        foreach (var hook in master.typeActions[HookKeys.Attack]) ScheduleAttackHook(hook, projectile);
        return projectile;
    }

    internal static void Return(ArmChildBase projectile) =>
        ObjectPoolManager.Instance.ReturnToPool(PoolNames[projectile.ClassName], projectile.SceneObject);

    private static void ScheduleAttackHook(Action<SceneObject, Entity> hook, ArmChildBase projectile) =>
        ToolManager.Instance.SetTimeout(() => hook(projectile.SceneObject, projectile.TargetEnemy), AttackHookDelay);
}
