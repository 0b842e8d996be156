/*
 * Checks two things that skills add to an ElectroHit strike: explosions with a lasting field, and
 * a further strike after a kill. Both tests use dummies with endless life, so damage shows as any
 * loss from that value.
 */
namespace Torvessa.Tests.Game;

public sealed class ElectroHitTests
{
    [Fact]
    public void AStrikeOnThreeEnemiesLeavesOneFieldAsWideAsItsExplosion()
    {
        using var game = HeadlessGame.WithWeapon(nameof(ElectroHit), skills: [71, 72, 73]);
        for (var i = 0; i < 3; i++) game.SpawnDummy(i * 0.1f, 0);

        game.Wait(0.3);

        // Each enemy struck gives an explosion of its own, but the three share a single field,
        // whose scale must match theirs.
        Assert.Equal(3, game.InFlight<ElectroHitBoom>().Count);
        Assert.Equal(1.6f, Assert.Single(game.InFlight<ElectroHitHold>()).Config.SelfScale);
    }

    [Fact]
    public void TheSecondStrikeFallsNearTheKillNotInTheMiddleOfTheField()
    {
        using var game = HeadlessGame.WithWeapon(nameof(ElectroHit), skills: 69);
        var (config, near) = (ArmUtil.electroHitConfig, game.SpawnDummy(2.5f, -2));
        game.WaitUntil(() => game.InFlight<ElectroHit>().Count > 0);
        var killer = game.InFlight<ElectroHit>()[0];
        // Calls the kill hook directly with a live projectile as the killer, so nobody has to die.
        for (var i = 0; i < 50; i++) config.killActions[0](killer);
        game.Wait(0.5);
        // The second dummy arrives after the hook has run, and the first one's life is read again
        // here, so only damage from now on counts.
        var (middle, life) = (game.SpawnDummy(0, 0), game.LifeOf(near));

        game.Wait(1);

        Assert.True(game.LifeOf(near) < life);
        Assert.Equal(HeadlessGame.EndlessLife, game.LifeOf(middle));
    }
}
