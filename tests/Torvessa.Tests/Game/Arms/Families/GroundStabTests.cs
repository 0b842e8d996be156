/*
 * Sends one GroundStab wave at a walker while a flyer hovers further up the same column. The wave
 * must start at the launcher's height, hurt the walker alone and take its spikes away when it
 * ends.
 */
namespace Torvessa.Tests.Game;

public sealed class GroundStabTests
{
    [Fact]
    public void AWaveRisesBelowItsTargetPassesUnderFlyersAndLeavesNoSpikesStanding()
    {
        using var game = HeadlessGame.WithWeapon(nameof(GroundStab));
        var flyer = game.SpawnDummy(2, 4);
        // Turns an ordinary dummy into a flyer before the first step.
        game.Entities.Get<EnemyTags>(flyer).ActionType = ActionType.Sky;
        var walker = game.SpawnDummy(2, 0);
        game.Step();

        var stab = Assert.Single(game.InFlight<GroundStab>());
        Assert.Equal(2, stab.Position.X, 0.01);
        Assert.Equal(Armoury.LauncherPosition.Y, stab.Position.Y, 0.2);
        // A second wave would put up spikes of its own and spoil the final check.
        game.HoldFire();
        game.WaitUntil(() => !stab.IsInit);
        game.Wait(0.35);

        Assert.True(game.LifeOf(walker) < HeadlessGame.EndlessLife);
        Assert.Equal(HeadlessGame.EndlessLife, game.LifeOf(flyer));
        Assert.Null(Stage.Find("stone-spikes"));
    }
}
