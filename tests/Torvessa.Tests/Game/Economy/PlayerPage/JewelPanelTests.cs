/*
 * Drives the jewel panel of the character page by clicks in a headless game: embedding,
 * unembedding, replacing, locking and washing. A test seeds the player record, opens the page
 * through PlayerPagePlay, then compares the panel's texts and slots with the live player or the
 * saved record. The JewelBase arguments are id, level, place and count, and a single unit leaves
 * the count out.
 */
using static Torvessa.Tests.Game.PlayerPagePlay;

namespace Torvessa.Tests.Game;

public sealed class JewelPanelTests
{
    [Fact]
    public void EmbeddingMovesOneUnlockedUnitAndUnembeddingBringsItBack()
    {
        // Both stacks hold the same jewel and differ only in the lock, so the later checks can
        // tell which stack gave up a unit and which one got it back.
        using var game = OnPlayerPage(record => record.jewels = [new(1, 4, 3, 2) { isLock = true }, new(1, 4, 3)]);
        game.OpenJewel(jewel => jewel.isLock);
        Assert.False(game.IsShown("Wash"));
        game.Click("Embed");
        Assert.Equal(new JewelBase(1, 4, 3), Assert.Single(SavedRecord.Read().place3));
        Assert.Equal("1", game.TextOf("JewelDes/Count"));
        Assert.Equal([true, false, false, false, false], game.FindAll("place3/Dot").Select(dot => dot.Get<Image>().Color.R > 0));

        game.PressOutside();
        // One jewel is embedded, so Socket2 is empty when its button is pressed. The unit from
        // Socket1 joins the unlocked stack, 1 + 1 = 2, while the locked one stays at 2 - 1 = 1.
        game.Click("place3", "Socket2/Unembed", "Socket1/Unembed");
        Assert.Equal("暂未镶嵌", game.TextOf("Socket1/Affix"));
        Assert.Empty(SavedRecord.Read().place3);
        Assert.Equal([(false, 2), (true, 1)], game.Listed().Select(jewel => (jewel.isLock, jewel.count)));
    }

    /// <summary>
    /// The place starts with affix 1 at grade 4. Grades 3 and 4 are refused and stay in the bag;
    /// grade 5 goes in and the old grade 4 takes its spot in the bag. Affix 2 at grade 1 must
    /// survive each case, since a lower grade of another affix is no reason to push it out.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3, "当前宝石品质不高于镶嵌品质")]
    [InlineData(4, 4, 4, "当前宝石品质不高于镶嵌品质")]
    [InlineData(5, 5, 4, null)]
    public void OnlyAHigherGradePushesOutTheSameAffix(int grade, int embedded, int inBag, string? message)
    {
        using var game = OnPlayerPage(record =>
            (record.place1, record.jewels) = ([new(1, 4, 1), new(2, 1, 1)], [new(1, grade, 1)]));
        game.Click("JewelContent/ItemBase", "Embed");

        Assert.Equal(message, game.TopMessage);
        Assert.Equal([(1, embedded, 1), (2, 1, 1)], game.Player.place1.Brief());
        Assert.Equal([(1, inBag, 1)], game.Listed().Brief());
    }

    [Fact]
    public void ThePickerOfAFullPlaceTakesOneChoiceAndClosesItself()
    {
        using var game = OnPlayerPage(record =>
            (record.place1, record.jewels) =
                ([.. Enumerable.Range(1, 5).Select(id => new JewelBase(id, 2, 1))], [new(6, 1, 1, 3)]));
        // With all five sockets taken, Embed opens a picker, and closing it must leave nothing on
        // top.
        game.Click("JewelContent/ItemBase", "Embed", "JewelHandle/Close");
        Assert.Null(UIManager.Instance.TopPopup);

        // Socket3 settles the choice, so the press on Socket4 must not replace a second jewel.
        // Affix 3 returns to the bag and the stack of affix 6 drops from 3 to 2; its lower grade
        // does not matter against a different affix.
        game.Click("JewelContent/ItemBase", "Embed", "Socket3", "Socket4");
        Assert.Equal([1, 2, 6, 4, 5], SavedRecord.Read().place1.Select(jewel => jewel.id));
        Assert.Equal([(3, 2, 1), (6, 1, 2)], game.Listed().Brief());

        game.Wait(0.6);
        Assert.Null(UIManager.Instance.TopPopup);
    }

    [Fact]
    public void AJewelWhoseLastUnitWasEmbeddedCannotBeUsedAgain()
    {
        using var game = OnPlayerPage(record => record.jewels = [new(1, 5, 1)]);
        // The first Embed uses up the only unit while the panel still shows it. The presses after
        // it must neither embed a copy nor open the washing popup.
        game.Click("JewelContent/ItemBase", "Embed", "Embed", "Wash");

        Assert.Null(UIManager.Instance.TopPopup);
        Assert.Empty(game.Player.jewels);
        Assert.Single(game.Player.place1);
    }

    [Fact]
    public void ThePanelFollowsAStackThatLockingMergesAndTheNextJewelPressed()
    {
        using var game = OnPlayerPage(record =>
            record.jewels = [new(1, 1, 1, 5) { isLock = true }, new(1, 1, 1, 2), new(2, 2, 2)]);
        // The opened stack is the unlocked one of 2. The button named Unlock shows that state, and
        // pressing it locks the stack, which merges with the locked 5 into 7. JewelDes/Lock then
        // frees all 7.
        game.OpenJewel(jewel => jewel.count == 2);
        game.Click("Unlock");
        Assert.Equal("7", game.TextOf("JewelDes/Count"));

        game.Click("JewelDes/Lock");
        Assert.Equal([(false, 1), (false, 7)], SavedRecord.Read().jewels.Select(jewel => (jewel.isLock, jewel.count)));

        game.OpenJewel(jewel => jewel.id == 2);
        Assert.Equal("腰带", game.TextOf("JewelDes/Place"));
        Assert.Equal(
            game.FindAll("JewelContent/ItemBase").Min(slot => slot.Position.X),
            game.Find("JewelContent/Marker").Position.X);
    }

    [Fact]
    public void WashingCostsWaterAndOnlyTheLastRollReplacesOneUnitOnce()
    {
        using var game = OnPlayerPage(record => (record.washWater, record.jewels) = (30, [new(1, 6, 2, 3) { isLock = true }]));
        // The early press on replace comes before a roll exists and must change nothing.
        game.Click("JewelContent/ItemBase", "Wash", "replace");
        Assert.Equal("12/30", game.TextOf("Num"));

        // Each roll costs 12: 30 - 12 - 12 leaves 6, so the third press is refused. Rolling alone
        // leaves the bag as it was.
        game.Click("Confirm", "Confirm", "Confirm");
        Assert.Equal("洗练试剂不足", game.TopMessage);
        Assert.Equal([(1, 6, 3)], game.Listed().Brief());

        game.Wait(0.3);
        var rolled = game.TextOf("NewText");
        // The second press must not convert another unit. One of the three locked units becomes an
        // unlocked jewel with the last rolled text, keeping its level and place.
        game.Click("replace", "replace");
        var saved = SavedRecord.Read();
        Assert.Equal(rolled, game.TextOf("DesText"));
        Assert.Equal(
            [(true, 6, 2, 2), (false, 6, 2, 1)],
            saved.jewels.Select(jewel => (jewel.isLock, jewel.level, jewel.placeId, jewel.count)));
        Assert.Equal((rolled, 6), (saved.jewels[1].description, saved.washWater));
    }
}
