/*
 * Checks the popups that trade, spend, open and grant items, against both the player's record and
 * the text on screen. Each test starts a headless game in the main menu with the few record fields
 * it depends on set by a callback. It then opens a popup through its manager or base class,
 * presses widgets by path, and compares what is left.
 */
namespace Torvessa.Tests.Game;

public sealed class ItemDialogTests
{
    /// <summary>
    /// At a price of 100, 250 diamonds pay for 2 however many are typed, and 99 pay for none.
    /// 50,000 would pay for the 500 typed, but one exchange stops at 99.
    /// </summary>
    [Theory]
    [InlineData(250, "500", 2)]
    [InlineData(250, "-3", 2)]
    [InlineData(50_000, "500", 99)]
    [InlineData(99, "1", 0)]
    public void AnExchangeSellsAtMostWhatThePlayerCanPay(int diamonds, string typed, int bought)
    {
        using var game = HeadlessGame.InMainMenu(record => (record.diamond, record.washWater) = (diamonds, 0));
        UIManager.Instance.OnExchange("washWater", "diamond", price: 100, goodCount: 10);
        game.Step();
        game.Click("Input");
        game.Type(typed);
        game.Click("ExchangeBase/Confirm");

        Assert.Equal((diamonds - bought * 100, bought * 10), (game.Player.diamond, game.Player.washWater));
        Assert.Equal(bought > 0 ? "购买成功" : null, game.TopMessage);
    }

    [Fact]
    public void NothingIsSpentWhenOneOfTheItemsIsShort()
    {
        // Diamonds suffice and come first in the list, so spending item by item would leave 5 of
        // them before the missing money was noticed.
        using var game = HeadlessGame.InMainMenu(record => (record.diamond, record.money) = (10, 10));
        new ConsumeBase { ConsumeItemsData = [new("diamond", 5), new("money", 11)] }.PreConsume();

        Assert.Equal(("金币不足", 10, 10), (game.TopMessage, game.Player.diamond, game.Player.money));
    }

    [Fact]
    public void PacksOpenFromTheirDescriptionAndListWhatTheyGave()
    {
        using var game = HeadlessGame.InMainMenu(record => (record.randomExp, record.exp) = (3, 0));
        DesUIBase.Open(ItemFactory.Create("randomExp", 3));
        game.Step();
        game.Click("useAbout/add", "useAbout/add", "useAbout/confirm");

        // Two presses of add open two of the three packs.
        Assert.Equal(1, game.Player.randomExp);
        Assert.True(game.Player.exp > 0);
        Assert.Equal($"{game.Player.exp}", game.TextOf("ItemUIShow/Count"));
    }

    [Fact]
    public void RewardsAreGrantedShownAndTheirSlotsComeBackClean()
    {
        using var game = HeadlessGame.InMainMenu(record => (record.armChip5, record.place2) = (0, [new(3, 5, 2)]));
        ToolManager.Instance.GetReward([("chip_Laser", 3), ("icon_Tornado", 5)], [new(3, 4, 2)], isShow: true);
        game.Wait(0.2);
        Assert.Equal(["3", "1", "1"], game.FindAll("ItemUIShow/Count").Select(count => count.Get<Label>().Text));
        Assert.Equal((3, 1), (game.Player.armChip5, game.Player.jewels.Count));

        UIManager.Instance.CloseUI();
        game.Wait(0.2);
        Assert.Contains("返回了 3 个物品UI.", game.Logged);

        var slot = ToolManager.Instance.GetJewelUIFromPool();
        (float Alpha, bool IsBetter) Shown(int level)
        {
            slot.Show(new JewelBase(3, level, 2), Stage.Root);
            return (slot.Widget.Get<Image>().Color.A, slot.Widget.Child("Upgrade").IsActive);
        }

        // The player holds a level 5 jewel in place2, so another of level 5 is shown faint and
        // unmarked, while level 6 is opaque and marked. Both calls use the same slot, so the
        // second must also undo what the first set.
        Assert.Equal([(80 / 255f, false), (1, true)], [Shown(5), Shown(6)]);
    }
}
