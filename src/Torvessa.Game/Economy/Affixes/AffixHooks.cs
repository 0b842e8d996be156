/*
 * Holds the delayed side of the affixes: the catalogue's effects register these hooks on weapon
 * configs, and the weapons run them when a shot hits or bounces. A hook that launches something
 * works on a separate config, changes its settings there and hands it to the battle, so the
 * weapon's master keeps its own. Hooks whose copies could trigger further copies first ask
 * HasRoom, which limits how many shots of that weapon are in flight.
 */
using Hook = System.Action<Torvessa.Engine.Scenes.SceneObject, Torvessa.Engine.Ecs.Entity>;

namespace Torvessa.Game.Economy;

/// <summary>What affixes do later in the battle, when a projectile is fired, hits or bounces.</summary>
internal static class AffixHooks
{
    /// <summary>
    /// The affix text states this 3% as a fixed number, so change both together.
    /// </summary>
    private const float LifeShareChance = 0.03f;

    // Copies make copies; against enemies that do not die they would multiply until the game froze.
    private const int MostInFlight = 100;

    private static FighteManager Battle => FighteManager.Instance;

    /// <summary>
    /// For weapons that do not bounce by themselves: without the added rebound the copy hook would
    /// have nothing to react to.
    /// </summary>
    public static void ReboundsAndCopies<T>(this T weapon, float chance)
        where T : ArmConfigBase, IReboundable
    {
        weapon.AddRebound();
        weapon.CopiesOnRebound(chance);
    }

    public static void CopiesOnRebound(this ArmConfigBase weapon, float chance) => weapon.On(HookKeys.Rebound, (shot, _) =>
    {
        // The roll comes first, so the shots in flight are counted only when a copy is due.
        if (ItemUtil.RandomValue > chance || !HasRoom(weapon)) return;
        var copy = weapon.Clone();
        (copy.isPlaySfx, copy.isAccumulate, copy.ControlBy) = (false, false, ControlBy.Self);
        // A bounce has no enemy to start from, hence the null entity and a random target.
        Battle.AttackWithCustomConfig(Entity.Null, copy, shot, randomTarget: true, setDirection: true);
    });

    /// <summary>A launcher's ball throws one more, at another enemy, on its first hit.</summary>
    public static void SpareFireBall(SceneObject ball, Entity enemy)
    {
        // Lets through only a ball that has not hit yet; later hits of the same ball find the flag
        // cleared and stop here.
        if (ball.Get<ArmChildBase>().Config is not BoomFireBallConfig { isFirst: true } config) return;
        config.isFirst = false;
        if (!config.isOrigin) return;

        // Cloned from the master, not from this ball's config, whose first hit is already spent.
        // Clearing isOrigin stops the spare from throwing another, which bounds the chain without
        // HasRoom.
        var spare = (BoomFireBallConfig)ArmUtil.boomFireBallConfig.Clone();
        (spare.isOrigin, spare.isAccumulate) = (false, false);
        Battle.AttackWithCustomConfig(enemy, spare, ball, randomTarget: true, setDirection: true);
    }

    /// <summary>
    /// The share is fixed when the affix is applied; the 3% roll happens at each hit. The request
    /// goes straight to the enemy, with no further shot.
    /// </summary>
    public static Hook LifeShareHit(float share) => (_, enemy) =>
    {
        var entities = World.Default.EntityManager;
        // The enemy may be gone by the time the hook runs, so it is checked before anything is
        // appended.
        if (ItemUtil.RandomValue > LifeShareChance || !entities.IsAvailable(enemy)) return;
        DamageRequest hit = new() { DamageType = DamageType.Ad, ArmChildType = ArmChildType.MagicBullet, Percentage = share };
        entities.TryAppend(enemy, hit);
    };

    /// <summary>
    /// The master is fetched when the hook runs, so the extra bolt has the upgrades gained since
    /// the jewel was applied.
    /// </summary>
    public static Hook SpareBolt(float chance) => (bolt, enemy) =>
    {
        var master = ArmUtil.jumpElectroConfig;
        if (Rng.Gameplay.Chance(chance) && HasRoom(master)) Battle.AttackWithCustomConfig(enemy, master.Clone(), bolt);
    };

    public static Hook SmallTornado(float chance) => (tornado, enemy) =>
    {
        var master = ArmUtil.tornadoConfig;
        if (!Rng.Gameplay.Chance(chance) || !HasRoom(master)) return;
        // Starts from a config made by CreateInitConfig, not from a clone as the other copies do,
        // because the affix promises a tornado without upgrades. The 6 seconds below match its
        // text.
        var small = master.CreateInitConfig<TornadoConfig>(IsClear: true);
        (small.SelfScale, small.Duration, small.isPlaySfx, small.isAccumulate) = (0.75f, 6, false, false);
        Battle.AttackWithCustomConfig(enemy, small, tornado, randomTarget: true, setDirection: true);
    };

    /// <summary>
    /// At 99 in flight one more may start; at 100 none. The count goes by pureName, which a
    /// weapon's copies must share for the limit to hold.
    /// </summary>
    private static bool HasRoom(ArmConfigBase weapon) => Battle.CountInFlight(weapon.pureName) < MostInFlight;
}
