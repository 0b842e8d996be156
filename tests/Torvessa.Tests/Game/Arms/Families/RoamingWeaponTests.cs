/*
 * Tests the weapons whose projectile wanders from enemy to enemy for a set time. The Tornado tests
 * cover its pull, its next target and its extra element, and the last test covers the cooldown,
 * which the Tornado and the WhirlingBlade start only at the end.
 */
namespace Torvessa.Tests.Game;

public sealed class RoamingWeaponTests
{
    [Fact]
    public void ATornadoPullsInItsNeighbourAndMovesOnToTheEnemyItHasNotMet()
    {
        using var game = HeadlessGame.WithWeapon(nameof(Tornado));
        game.SpawnDummy(0, -1);
        var neighbour = game.SpawnDummy(0.7f, -1);
        var distant = game.SpawnDummy(-2, 3);

        // The neighbour starts at 0.7, so any position under 0.6 shows the pull. Only then is the
        // distant enemy awaited.
        game.WaitUntil(() => game.Entities.PositionOf(neighbour).X < 0.6f, timeoutSeconds: 3);
        game.WaitUntil(() => game.LifeOf(distant) < HeadlessGame.EndlessLife, timeoutSeconds: 12);

        // The tornado has changed direction by now, yet its picture must stay upright.
        Assert.Equal(0, game.InFlight<Tornado>().Single().SceneObject.Rotation);
    }

    [Theory]
    [InlineData(new[] { 166 }, DamageType.Ice)]
    [InlineData(new[] { 167 }, DamageType.Elec)]
    [InlineData(new[] { 167, 166 }, DamageType.Ice)]
    public void AnElementalTornadoAddsATenthOfItsDamageInThatElement(int[] skills, DamageType element)
    {
        using var game = HeadlessGame.WithWeapon(nameof(Tornado), level: 1, skills);
        game.SpawnDummy(0, -1);

        var requests = game.Entities.ReadBuffer<DamageRequest>(game.InFlight<Tornado>().Single().selfEntity).ToArray();

        var ratio = ArmUtil.tornadoConfig.Tlc;
        // The wind damage stays whole and one entry with a tenth of it follows. With skills 167
        // and 166 together there is still just one extra entry, of Ice.
        Assert.Equal([(DamageType.Wind, ratio), (element, ratio * 0.1f)], requests.Select(hit => (hit.DamageType, hit.Tlc)));
    }

    [Theory]
    [InlineData(nameof(Tornado))]
    [InlineData(nameof(WhirlingBlade))]
    public void TheCooldownBeginsOnlyWhenTheRoamingIsOver(string arm)
    {
        using var game = HeadlessGame.WithWeapon(arm);
        var config = ArmUtil.MasterConfig(arm);
        game.SpawnDummy(0, -1);

        // Stops 0.2 seconds before the end of the roaming, when the cooldown must not have begun.
        game.Wait(config.Duration - 0.2);
        Assert.Equal(0, config.CurrentCd);
        Assert.True(Camera.View.Grown(1.1f).Contains(game.Fight.ArmchildEntityDict.Values.Single().Position));

        game.Wait(0.4);
        Assert.Empty(game.Fight.ArmchildEntityDict);
        // The wait ended about 0.2 seconds after the roaming, so the cooldown has run for less
        // than 0.4.
        Assert.InRange(config.CurrentCd, config.Cd - 0.4f, config.Cd);
    }
}
