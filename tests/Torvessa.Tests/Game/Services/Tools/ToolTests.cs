/*
 * Checks the shared tools of a running game: the manager singleton, the object pools, timed moves
 * and the random and geometric helpers. The test class holds one game in the main menu, which
 * xUnit creates anew for each test, so pools and scene objects don't carry over. Destruction and
 * movement show only after the game has been stepped or waited on.
 */
namespace Torvessa.Tests.Game;

public sealed class ToolTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InMainMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASecondManagerRemovesItselfAndTheFirstStays()
    {
        var first = ToolManager.Instance;
        var duplicate = Stage.Add(new SceneObject("duplicate").With(new ToolManager()));
        game.Step();

        Assert.True(duplicate.IsDestroyed);
        Assert.Same(first, ToolManager.Instance);
    }

    [Fact]
    public void APoolHandsOutEachLivingObjectOnceInTheOrderOfReturn()
    {
        var (pools, template) = (ObjectPoolManager.Instance, new SceneObject("thing"));
        pools.CreatePool("UIThings", template, 0, 3);
        SceneObject[] things = [.. Enumerable.Range(0, 4).Select(_ => pools.GetFromPool("UIThings", template)!)];

        // The second return of thing 2 is ignored, so 2, 1 and 0 fill the three places and 3 is
        // destroyed. Thing 1 then dies inside the pool and must be skipped, which leaves 2, 0 and
        // nothing.
        foreach (var index in new[] { 2, 2, 1, 0, 3 }) pools.ReturnToPool("UIThings", things[index]);
        things[1].Destroy();
        game.Step();

        Assert.True(things[3].IsDestroyed);
        // Without overflow an empty pool gives null; with it, as above, a new copy is made.
        Assert.Equal(
            [things[2], things[0], null],
            Enumerable.Range(0, 3).Select(_ => pools.GetFromPool("UIThings", template, isOverflow: false)));
    }

    [Fact]
    public void ANewCopyTakesOverTheChildrenOfOneThatFoundItsPoolFull()
    {
        var pools = ObjectPoolManager.Instance;
        var template = new SceneObject("thing").Children(new SceneObject("head"), new SceneObject("tail"));
        // With a limit of zero the returned object finds the pool full at once. It is destroyed,
        // but its children are kept for the next copy.
        pools.CreatePool("UIThings", template, 0, 0, salvages: true);
        var surplus = pools.GetFromPool("UIThings", template)!;
        var children = surplus.Children.ToList();
        // The moved position shows that the heir takes over the children but not the state of the
        // object they came from.
        surplus.Position = Vector2.One;

        pools.ReturnToPool("UIThings", surplus);
        game.Step();
        // The salvaged children can be handed on once, so the second copy has to bring its own
        // from the template.
        var (heir, fresh) = (pools.GetFromPool("UIThings", template)!, pools.GetFromPool("UIThings", template)!);

        Assert.True(surplus.IsDestroyed);
        Assert.Equal(Vector2.Zero, heir.Position);
        Assert.Equal(children, heir.Children);
        Assert.All(children, child => Assert.True(child.IsActiveInHierarchy));
        Assert.Equal(["head", "tail"], fresh.Children.Select(child => child.Name));
    }

    [Fact]
    public void AMoveArrivesOnTimeUnlessItsObjectIsSwitchedOff()
    {
        var (arriving, reused) = (Stage.Add(new SceneObject("arriving")), Stage.Add(new SceneObject("reused")));
        ToolManager.Instance.TransmitByStep(1, new(0, 4), arriving, isRotate: true);
        ToolManager.Instance.TransmitByStep(1, new(0, 4), reused);
        game.Wait(0.5);
        // Switching the object off halfway must end its move for good. If the move went on after
        // reactivation, it would drag the object from (9, 9) to (0, 4) by the time 1.05 seconds
        // have passed.
        reused.Hidden().Placed(9, 9).SetActive(true);
        game.Wait(0.55);

        Assert.Equal((new Vector2(0, 4), 90f), (arriving.Position, arriving.Rotation));
        Assert.Equal(new(9, 9), reused.Position);
    }

    /// <summary>
    /// Ids run up to and including n, so n = 5 can supply six different ones, while n + 2 ids are
    /// impossible and throw. A total below the number of ids can't give each at least 1 and yields
    /// an empty result.
    /// </summary>
    [Theory]
    [InlineData(13, 200, 5)]
    [InlineData(5, 6, 6)]
    [InlineData(13, 7, 1)]
    public void ADistributionGivesEachOfItsIdsSomethingAndLosesNothing(int n, int total, int ids)
    {
        var shares = CommonUtil.DistributeRandomly(n, total, ids);

        Assert.Equal((ids, total), (shares.DistinctBy(share => share.Id).Count(), shares.Sum(share => share.Amount)));
        Assert.All(shares, share => Assert.True(share.Amount >= 1 && share.Id <= n));
        Assert.Empty(CommonUtil.DistributeRandomly(n, ids - 1, ids));
        Assert.ThrowsAny<ArgumentException>(() => CommonUtil.DistributeRandomly(n, 100, n + 2));
    }

    [Fact]
    public void ARayReboundsFromTheEdgeItMeetsFirst()
    {
        var (centre, min, max) = (new Vector2(5), Vector2.Zero, new Vector2(10));

        // The diagonal meets both edges at the corner (10, 10), where just the vertical direction
        // is turned round.
        Assert.Equal(new(max, new(1, -1)), CommonUtil.GetHitInfo(centre, Vector2.One, min, max));
        // The left edge is reached after 2.5 steps, at height 5 + 2.5 = 7.5, before the top edge
        // at 5 steps, so the horizontal direction flips.
        Assert.Equal(new(new(0, 7.5f), new(2, 1)), CommonUtil.GetHitInfo(centre, new(-2, 1), min, max));
        Assert.Null(CommonUtil.GetHitInfo(new(20), Vector2.One, min, max));
    }
}
