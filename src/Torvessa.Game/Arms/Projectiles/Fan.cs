namespace Torvessa.Game.Arms;

/// <summary>Several projectiles that leave one point together.</summary>
public static class Fan
{
    /// <summary>Takes a fan from the pool and starts it.</summary>
    /// <param name="master">The master configuration of an <see cref="IMultipleable"/> projectile.</param>
    /// <param name="isAttack">Whether the "attack" hooks run, once for the whole fan.</param>
    public static void MutiInstantiate(ArmConfigBase master, Vector2 position, Vector2 baseDirection, bool isAttack = false)
    {
        var fan = (IMultipleable)master;
        for (var i = 0; i < fan.MultipleLevel; i++)
        {
            var projectile = master.GetOneFromPool(isAttack && i == 0);
            (projectile.Position, projectile.IsFiredByLauncher) = (position, isAttack);
            projectile.Direction = CalDirectionDifference(baseDirection, i, fan.MultipleLevel, fan.AngleDifference);
            projectile.Init();
        }
    }

    /// <summary>An even fan is lopsided, so that one of its projectiles still flies straight at the target.</summary>
    public static Vector2 CalDirectionDifference(Vector2 baseDirection, int idx, int multipleLevel, float angleDifference) =>
        Angles.ToDirection(baseDirection.ToDegrees() + (idx - multipleLevel / 2) * angleDifference);
}
