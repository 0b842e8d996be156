/*
 * Follows JumpElectro's chain from target to target. The launchers hold their fire, and the tests
 * start a chain themselves from a clone of the weapon's configuration. The constructor adds a hook
 * to that configuration before it is cloned, so each clone's hits land in the hits list in the
 * order in which they happen. RunChainFrom waits until the last bolt is gone.
 */
namespace Torvessa.Tests.Game;

public sealed class JumpElectroTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InEmptyBattle();
    private readonly List<Entity> hits = [];

    public JumpElectroTests()
    {
        game.HoldFire();
        Bolt.typeActions[HookKeys.Enter].Add((_, enemy) => hits.Add(enemy));
    }

    private static JumpElectroConfig Bolt => ArmUtil.jumpElectroConfig;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Double speed makes each step cover more game time, which must not change the chain.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ItHitsFiveTargetsAndThoseBetweenOnlyWithLineCast(bool isLineCast, float speed)
    {
        (Bolt.IsLineCast, Time.Scale) = (isLineCast, speed);
        var (left, right, between) = (game.SpawnDummy(-2, -2), game.SpawnDummy(2, 4), game.SpawnDummy(0, 1));
        // Out of the draw, so that it is only ever in the way.
        EnemyManager.Instance.theEnemys.Remove(between);

        RunChainFrom(left);

        // With two enemies to draw from, the bolt goes back and forth until it has five targets.
        // The one between can lose life through the line cast, but is never listed as a target.
        Assert.Equal([left, right, left, right, left], hits);
        Assert.Equal(isLineCast, game.LifeOf(between) < HeadlessGame.EndlessLife);
    }

    [Fact]
    public void AKillingJumpCountsAsAHitAndTheChainEndsWhenNobodyElseIsLeft()
    {
        var (first, frail) = (game.SpawnDummy(-2, 0), game.Spawn(1, new(2, 0), life: 1));

        RunChainFrom(first);

        // The frail enemy dies and still counts. After the jump back nobody else is left, so the
        // chain ends at three hits instead of five.
        Assert.Equal([first, frail, first], hits);
    }

    [Fact]
    public void ABoltKeepsDrawingItsTailWhenTheCardThatChangesItsLookIsPicked()
    {
        var first = game.SpawnDummy(-2, -2);
        game.SpawnDummy(2, 4);
        // The bolt is already flying when the card is picked, so its look has to change under way.
        game.Fight.AttackWithCustomConfig(first, Bolt.Clone(), Stage.Root, pos: 1);
        game.Pick(149);
        game.Wait(0.6);

        // Single also checks that exactly one look is active after the change.
        var look = Assert.Single(game.InFlight<JumpElectro>()).SceneObject.Children.Single(child => child.IsActive);
        Assert.True(look.Child("tail").Get<Beam>().Length > 1);
    }

    private void RunChainFrom(Entity enemy)
    {
        game.Fight.AttackWithCustomConfig(enemy, Bolt.Clone(), Stage.Root, pos: 1);
        game.WaitUntil(() => game.InFlight<JumpElectro>().Count == 0, timeoutSeconds: 2.2);
    }
}
