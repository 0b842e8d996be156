/*
 * Gathers, by entity, the bolts of scale 1 seen during 200 steps. A second one would mean that a
 * hit split the evolved bolt twice or that the plain bolt split as well.
 */
namespace Torvessa.Tests.Game;

public sealed class IceBallTests
{
    [Fact]
    public void AnEvolvedBoltSplitsOnceForEachHitAndThePlainOneNever()
    {
        using var game = HeadlessGame.WithWeapon(nameof(IceBall), skills: 56);
        game.SpawnDummy(0, -1);
        game.SpawnDummy(2, 1);
        HashSet<Entity> plain = [];

        for (var i = 0; i < 200; i++)
        {
            game.Step();
            plain.UnionWith(game.InFlight<IceBall>().Where(bolt => bolt.Config.SelfScale == 1).Select(bolt => bolt.selfEntity));
        }

        Assert.Single(plain);
    }
}
