/*
 * Checks the bag on the player page: stacking, sorting, scrolling and upgrading. `OnPlayerPage`
 * opens a game with a prepared record, the tests click and scroll as a player would, and `Listed`
 * returns what the slots show. `Brief` reduces jewels to id, grade and count for comparison.
 * Upgrades are also checked in `SavedRecord`, so a change that reaches only the screen does not
 * pass.
 */
using static Torvessa.Tests.Game.PlayerPagePlay;

namespace Torvessa.Tests.Game;

public sealed class BagTests
{
    [Fact]
    public void EqualJewelsFormOneStackAndAreSortedByGradePlaceAndCount()
    {
        using var game = OnPlayerPage(record => record.jewels =
            [new(1, 1, 1, 3), new(2, 1, 1, 4), new(1, 1, 1, 2), new(1, 1, 1) { isLock = true }, new(3, 1, 2), new(4, 2, 1)]);

        // The unlocked stacks of 3 and 2 merge into 5, while the locked jewel stays apart. Higher
        // grades come first, then higher places, then larger counts.
        Assert.Equal([(4, 2, 1), (3, 1, 1), (1, 1, 5), (2, 1, 4), (1, 1, 1)], game.Listed().Brief());
    }

    [Fact]
    public void OnlyOwnedItemsAreListedAndUsingThemUpEmptiesTheList()
    {
        using var game = OnPlayerPage(record => record.randomExp = 1);
        game.Click("道具");
        Assert.Equal("randomExp", Assert.Single(game.Listed("OtherContent")).resName);

        game.Click("OtherContent/ItemBase", "add", "useAbout/confirm");
        Assert.Empty(game.Listed("OtherContent"));
        Assert.NotEqual("LV1", game.TextOf("levelText"));
    }

    [Fact]
    public void ALongBagHasSlotsOnlyInViewAndScrollsToItsLastStack()
    {
        using var game = OnPlayerPage(record =>
            record.jewels = [.. Enumerable.Range(0, 302).Select(i => new JewelBase(i % 76 + 1, 1, i / 76 + 1))]);
        Assert.InRange(game.Listed().Count, 18, 30);

        game.Scroll("Jewels", -100);
        var listed = game.Listed();
        Assert.InRange(listed.Count, 14, 30);
        Assert.Equal(game.Player.jewels[^listed.Count..], listed);

        // Editing the list directly is followed by a change of `jewelChange` to make the page
        // refresh. Slots may remain after that, so only those within reach are counted.
        game.Player.jewels.RemoveRange(2, 300);
        game.Player.UpdateValueAdd("jewelChange", 1);
        game.Step();
        Assert.Equal(2, game.FindAll("JewelContent/ItemBase").Count(game.CanReach));

        game.Click("战斗", "角色");
        Assert.Equal(game.Player.jewels, game.Listed());
    }

    [Fact]
    public void AnUpgradeTakesFivesFromTheFrontOfEachGroupOnceItIsConfirmed()
    {
        using var game = OnPlayerPage(record =>
            record.jewels = [new(1, 1, 1, 8), new(2, 1, 1, 4), new(1, 3, 2, 5), new(1, 1, 1, 9) { isLock = true }]);
        game.Click("Bag/Upgrade");
        // Grade 1 at place 1 has 8 + 4 = 12 unlocked jewels, so two fives are taken: all 8 of the
        // first and 2 of the second. Going back must leave all 26 in place.
        Assert.Equal([(1, 3, 5), (1, 1, 8), (2, 1, 2)], game.Listed("ItemUIShow").Brief());
        game.Click("back");
        Assert.Equal(26, game.Player.jewels.Sum(jewel => jewel.count));

        game.Click("Bag/Upgrade", "Confirm");
        var made = game.Listed("ItemUIShow");
        Assert.Equal(
            [(4, 2), (2, 1), (2, 1)],
            made.SelectMany(jewel => Enumerable.Repeat((jewel.level, jewel.placeId), jewel.count)));
        Assert.All(made, jewel => Assert.Contains(jewel, game.Listed()));
        Assert.Equal([(1, 1, 9), (2, 1, 2)], game.Listed().Where(jewel => jewel.level is 1 or 3).Brief());
        // Each five becomes one jewel of the next grade, so 15 turn into 3 and 26 - 15 + 3 = 14
        // remain.
        Assert.Equal(14, SavedRecord.Read().jewels.Sum(jewel => jewel.count));
    }

    [Fact]
    public void AHugeUpgradeRollsEveryJewelAndListsThemAsStacks()
    {
        using var game = OnPlayerPage(record =>
            record.jewels = [.. Enumerable.Range(1, 6).Select(place => new JewelBase(1, 1, place, 100_003))]);
        game.Click("Bag/Upgrade", "Confirm");
        game.Wait(0.3);

        var made = SavedRecord.Read().jewels.FindAll(jewel => jewel.level == 2);
        // Each place turns 100,003 jewels into 20,000 and keeps 3. Grade 2 has 23 affixes per
        // place, so a stack holds about 870, and the range below would fail if whole batches
        // shared one roll.
        Assert.Equal((6 * 23, 6 * 20_000), (made.Count, made.Sum(jewel => jewel.count)));
        Assert.All(made, jewel => Assert.InRange(jewel.count, 700, 1050));
        Assert.Equal(6 * 3, game.Player.jewels.Where(jewel => jewel.level == 1).Sum(jewel => jewel.count));
        // Only the slots in view exist, not all 138 stacks.
        Assert.InRange(game.Listed("ItemUIShow").Count, 30, 45);

        game.Scroll("ItemUIShow/Scroll", -100);
        var listed = game.Listed("ItemUIShow");
        Assert.Equal(made[^listed.Count..].Brief(), listed.Brief());
    }

    [Fact]
    public void LockedJewelsTheTopGradeAndMixedPlacesMakeNoUpgrade()
    {
        // No group reaches five: grade 7 is the highest, the locked jewel does not complete the
        // four at place 1, and the four at place 2 cannot be added to them.
        using var game = OnPlayerPage(record =>
            record.jewels = [new(1, 7, 1, 5), new(1, 1, 1, 4), new(2, 1, 1) { isLock = true }, new(1, 1, 2, 4)]);
        game.Click("Bag/Upgrade");
        Assert.Equal("没有升级条件", game.TopMessage);
    }
}
