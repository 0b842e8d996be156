/*
 * Tests weapons that throw something at a spot on the ground. Nothing is in flight as a projectile
 * until the throw lands, so the tests measure the delay until one appears, or listen to the arm's
 * throw hook. They also check who is hurt at the spot and what a burning enemy leaves behind.
 */
namespace Torvessa.Tests.Game;

public sealed class ThrownWeaponTests
{
    [Theory]
    [InlineData(nameof(DragonLaunch), 2.1)]
    [InlineData(nameof(FlameOrb), 1.8)]
    public void AThrowLandsWhereItsTargetStoodAndSparesFlyers(string arm, double seconds)
    {
        using var game = HeadlessGame.WithWeapon(arm);
        var spot = new Vector2(1, -2);
        var target = game.SpawnDummy(spot.X, spot.Y);
        var thrownAt = Time.Now;
        // The flyer hovers exactly over the spot, so only its flying can spare it. The walker
        // stands about 0.36 away, within reach of the blast.
        var flyer = game.Spawn(HeadlessGame.FlyerId, spot, life: HeadlessGame.EndlessLife);
        var walker = game.SpawnDummy(1.3f, -1.8f);
        // The target dies during the throw, so the landing point must have been fixed when it
        // began.
        game.Kill(target);

        game.WaitUntil(() => game.Fight.ArmchildEntityDict.Count > 0);
        Assert.Equal(seconds, Time.Now - thrownAt, tolerance: 0.08);
        Assert.Equal(0, Vector2.Distance(spot, game.Fight.ArmchildEntityDict.Values.Single().Position), tolerance: 0.001f);

        game.Wait(1);
        Assert.True(game.LifeOf(walker) < HeadlessGame.EndlessLife);
        Assert.Equal(HeadlessGame.EndlessLife, game.LifeOf(flyer));
    }

    [Fact]
    public void ASecondBoulderGrantedWithTheDragonItselfFallsOnTheSameSpot()
    {
        using var game = HeadlessGame.WithWeapon(nameof(DragonLaunch), level: 1, 182);
        var arm = Armoury.Launcher(nameof(DragonLaunch)).Get<DragonLaunchArm>();
        List<Vector2> drops = [];
        // The hook runs once for each boulder that falls and receives its position.
        arm.throwActions.Add((x, y) => drops.Add(new(x, y)));
        game.Step();

        // No enemy is present, so the boulders counted come from these calls.
        for (var i = 0; i < 100; i++) arm.ThrowBomb(1, 2);
        game.Wait(0.4);
        Assert.Equal(100, drops.Count);
        game.Wait(0.2);

        // Second boulders come later and by chance. After the first 100 drops, 8 to 35 more are
        // accepted.
        Assert.InRange(drops.Count, 108, 135);
        Assert.Equal([new(1, 2)], drops.Distinct());
    }

    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 215 }, 2)]
    public void ABurningEnemyLeavesPlainFlamesOnlyWithTheirCard(int[] skills, int fires)
    {
        // Skill 213 is present in both cases, so only 215 makes the difference.
        using var game = HeadlessGame.WithWeapon(nameof(FlameOrb), level: 1, [213, .. skills]);
        var victim = game.SpawnDummy(0, -2);
        // The enemy must be burning when it dies, or its death would test nothing.
        game.WaitUntil(() => game.AnyEnemyHas(BuffType.Fire));

        game.Kill(victim);
        game.Wait(0.1);

        var zones = game.InFlight<FlameOrb>();
        Assert.Equal(fires, zones.Count);
        // The weapon's own zone is not plain. Without the card there is one zone and none is
        // plain, with it there are two and one is.
        Assert.Equal(fires - 1, zones.Count(zone => zone.Config is { Duration: 2, SelfScale: 1, ComponentStrs: [] }));
    }
}
