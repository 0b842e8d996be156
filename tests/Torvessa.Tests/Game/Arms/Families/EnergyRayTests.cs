/*
 * Follows the chain of reflected rays and the extra rays that hits earn. One test reads direction,
 * flare and pooling of a chain's links, the other reports hits by hand through CountHits and
 * changes the first ray's remaining time to reach the limits quickly.
 */
namespace Torvessa.Tests.Game;

public sealed class EnergyRayTests
{
    [Fact]
    public void ItGoesOnFromTheScreensEdgesAndTheWholeChainEndsWithTheFirstRay()
    {
        using var game = HeadlessGame.WithWeapon(nameof(EnergyRay), skills: 102);
        // At 45 degrees the ray meets the right edge, then the top.
        game.SpawnDummy(2, -1.3f);
        // This dummy lies off the first ray's diagonal, so only a reflected ray can hurt it.
        var onlyInTheMirror = game.SpawnDummy(0, 2.4f);
        game.Wait(0.5);

        var rays = game.InFlight<EnergyRay>();
        // The right edge turns 45 into 180 - 45 = 135 degrees, and the top turns that into -135.
        // Only the first link shows the flare at its start.
        Assert.Equal([45, 135, -135], rays.Select(ray => MathF.Round(ray.Direction.ToDegrees())));
        Assert.Equal([true, false, false], rays.Select(Flares));
        Assert.True(game.LifeOf(onlyInTheMirror) < HeadlessGame.EndlessLife);

        rays[0].ReturnToPool();
        Assert.Empty(game.InFlight<EnergyRay>());

        // The last link went into the pool first, and now leads.
        ArmUtil.energyRayConfig.TheArm!.ReAttack();
        // The list still refers to the pooled objects, so the reused one can be checked here: it
        // must have moved back to the launcher and got its flare.
        Assert.True(rays[2].Position == Armoury.LauncherPosition && Flares(rays[2]));
    }

    [Fact]
    public void ExtraRaysStopAtAHundredAndNearTheEndOfTheFirst()
    {
        using var game = HeadlessGame.WithWeapon(nameof(EnergyRay), skills: [96, 97, 100]);
        game.SpawnCrowd(30);
        game.WaitUntil(() => game.InFlight<EnergyRay>().Count > 1);
        var first = game.Fight.RestDuration[nameof(EnergyRay)];

        // Sixty hits earn one extra ray, as the last step shows. These 12,000 would earn 200, but
        // the count stops at 100.
        CountHits(60 * 200);
        Assert.Equal(100, game.InFlight<EnergyRay>().Count);

        first.rest = 2.5f;
        // The wait lets the extra rays run out and leaves the first about 1.4 seconds, too few for
        // new hits to add a ray. With 3 seconds left they add one again.
        game.Wait(1.1);
        CountHits(60);
        Assert.Single(game.InFlight<EnergyRay>());

        first.rest = 3;
        CountHits(60);
        Assert.Equal(2, game.InFlight<EnergyRay>().Count);

        void CountHits(int hits)
        {
            for (var i = 0; i < hits; i++) game.Fight.AddTriggerCount(nameof(EnergyRay), first.s.SceneObject);
        }
    }

    private static bool Flares(EnergyRay ray) => ray.SceneObject.Child(Look.Origin).Child(EnergyRay.StartVFX).IsActive;
}
