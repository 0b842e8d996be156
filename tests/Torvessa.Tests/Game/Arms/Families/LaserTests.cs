/*
 * Covers the Laser's beam, its change of target and the offshoots it throws. The beam is a single
 * projectile that outlives its target, so the first test follows one object through several
 * enemies. The others vary frame rate, damage and the positions of neighbours to see how offshoots
 * are counted, how strong they are and where they go.
 */
namespace Torvessa.Tests.Game;

public sealed class LaserTests
{
    [Fact]
    public void ItBurnsItsPathAndMovesOnWhenItsEnemyDies()
    {
        using var game = HeadlessGame.WithWeapon(nameof(Laser));
        var locked = game.SpawnDummy(0, -0.2f);
        var (onPath, aside) = (game.SpawnDummy(0, -1.8f), game.SpawnDummy(2, 3));
        game.Wait(0.5);
        var laser = Assert.Single(game.InFlight<Laser>());
        var beam = laser.SceneObject.Child(Look.Origin).Get<Beam>();

        // The beam reaches up to the locked enemy at y = -0.2. The dummy at (0, -1.8) stands in
        // its way, the one at (2, 3) does not.
        Assert.Equal(3.1f, beam.Length, 0.01f);
        Assert.True(game.LifeOf(onPath) < HeadlessGame.EndlessLife && ArmChildBase.IsInBuff(onPath, BuffType.Fire));
        Assert.Equal(HeadlessGame.EndlessLife, game.LifeOf(aside));

        // Both enemies in the column must die, or the beam could turn to the other one instead of
        // the distant dummy.
        game.Kill(locked, onPath);
        game.Wait(0.5);
        Assert.Equal(aside, laser.TargetEnemyByArm);
        Assert.True(game.LifeOf(aside) < HeadlessGame.EndlessLife);

        game.Kill(aside);
        game.Wait(0.3);
        // With no target left the beam shrinks to nothing.
        Assert.Equal(0, beam.Length);
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(60, 2)]
    public void EveryPulseSplitsOnce(int frameRate, float speed)
    {
        // A step covers 1/90 of a second in the first case and 2/60 in the second. The number of
        // pulses must not depend on it.
        using var game = HeadlessGame.WithWeapon(nameof(Laser), skills: 115);
        (Time.TargetFrameRate, Time.Scale) = (frameRate, speed);
        // Both under the beam's end, so that each pulse is reported twice.
        game.SpawnDummy(0, -1);
        game.SpawnDummy(0, -1);
        HashSet<Entity> offshoots = [];

        // Runs until the beam is gone. The set keeps each offshoot once, however many steps it
        // lives.
        for (; game.InFlight<Laser>().Count > 0; game.Step())
        {
            offshoots.UnionWith(game.InFlight<LaserFission>().Select(beam => beam.selfEntity));
        }

        // If both reports of a pulse caused a split, there would be about 40.
        Assert.InRange(offshoots.Count, 19, 20);
    }

    [Fact]
    public void TripledDamageReachesTheOffshootsButNotThePath()
    {
        using var game = HeadlessGame.WithWeapon(nameof(Laser), skills: 112);
        var laser = ArmUtil.laserConfig;
        laser.Tlc = 10;

        Assert.Equal((30, 10), (laser.Tlc, laser.PathDamageTlc));
        // The offshoots' 3 is a tenth of the tripled 30, not of the plain 10. They do no damage
        // along their path.
        Assert.Equal((3, 0), (laser.laserFissionConfig.Tlc, laser.laserFissionConfig.PathDamageTlc));
    }

    [Fact]
    public void OffshootsGoToTheLockedEnemysNeighboursAndNoFurther()
    {
        using var game = HeadlessGame.WithWeapon(nameof(Laser), skills: [115, 115]);
        game.SpawnDummy(0, -1);
        var (neighbour, beyond) = (game.SpawnDummy(0.9f, -1), game.SpawnDummy(1.8f, -1));

        game.WaitUntil(() => game.InFlight<LaserFission>().Count > 0);
        // The skill is taken twice, yet one offshoot appears, because only one neighbour is near
        // enough. The third dummy is as close to that neighbour as the neighbour is to the locked
        // enemy, so the distance counts from the locked one.
        Assert.Equal(neighbour, Assert.Single(game.InFlight<LaserFission>()).TargetEnemyByArm);
        game.Wait(1);
        Assert.True(game.LifeOf(neighbour) < HeadlessGame.EndlessLife);
        Assert.Equal(HeadlessGame.EndlessLife, game.LifeOf(beyond));
    }
}
