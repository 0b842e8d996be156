/*
 * Plays short battles in which an effect shows only through a real hit: a shortened cooldown, a
 * push, or a kill action. Each weapon fires by itself at a spawned enemy, and the tests watch the
 * outcome.
 */
namespace Torvessa.Tests.Game;

/// <summary>Cards and perks whose effect hangs on the timing or the place of a real hit.</summary>
public sealed class PerkInPlayTests
{
    [Fact]
    public void TheElectroHitsKillsSometimesShortenTheCooldownThatFollows()
    {
        using var game = HeadlessGame.WithWeapon(nameof(ElectroHit), level: 10);
        var config = ArmUtil.electroHitConfig;
        HashSet<double> savings = [];

        for (var i = 0; i < 25; i++)
        {
            game.Spawn(1, new(0, -1), life: 1);
            game.WaitUntil(() => config.CurrentCd > 0);
            // Rounding to a tenth hides the little time that may pass before the cooldown is seen.
            savings.Add(Math.Round(config.Cd - config.CurrentCd, 1));
            game.WaitUntil(() => config.CurrentCd == 0);
        }

        // The set drops repeats, so 25 rounds must show both outcomes at least once and no third.
        Assert.Equal([0, 0.2], savings.Order());
    }

    [Fact]
    public void TheLasersKnockBackHoldsItsEnemyBack()
    {
        // Enemies walk downwards, so the one that was pushed back ends higher. The two runs differ
        // only in level.
        var (plain, pushed) = (HeightAfterABeam(level: 21), HeightAfterABeam(level: 22));

        Assert.True(pushed > plain + 0.01f, $"{pushed} against {plain}");

        static float HeightAfterABeam(int level)
        {
            using var game = HeadlessGame.WithWeapon(nameof(Laser), level);
            var walker = game.Spawn(1, new(0, 0), life: HeadlessGame.EndlessLife, walks: true);
            game.Wait(4);
            return game.Entities.PositionOf(walker).Y;
        }
    }

    [Theory]
    [InlineData(nameof(ElectroHit))]
    [InlineData(nameof(DragonLaunch))]
    [InlineData(nameof(Laser))]
    public void AKillIsReportedWhileItsProjectileCanStillRunTheKillActions(string arm)
    {
        using var game = HeadlessGame.WithWeapon(arm);
        var runs = 0;
        ArmUtil.MasterConfig(arm).killActions.Add(_ => runs++);
        game.Spawn(1, new(0, -1), life: 1);

        game.Wait(3);

        // A kill reported after the projectile was done would leave this at zero, and one reported
        // twice could raise it.
        Assert.Equal(1, runs);
    }
}
