/*
 * Exercises the chip exchange page of the shop, where one chip is dragged to the left target as
 * payment and another to the right target as the purchase. OnChipPage opens the page with 120 fire
 * chips, and Drop performs a whole drag between two named widgets. The tests cover the trade
 * itself, swapping and returning chips, and drags that a popup or a closing page interrupts.
 */
namespace Torvessa.Tests.Game;

public sealed class ChipExchangeTests
{
    private const string Fire = "BoomFireBallChip";
    private const string Ice = "IceBallChip";
    private const string Laser = "LaserChip";

    [Fact]
    public void FiftyChipsBuyFortyAsOftenAsTheStockAllows()
    {
        using var game = OnChipPage();
        Drop(game, Fire, "leftTarget");
        // With the right target still empty, confirming must not open the exchange popup.
        game.Click("confirmBtn");
        Assert.False(game.IsShown("ExchangeBase"));

        Drop(game, Ice, "rightTarget");
        // Three presses on Add ask for 150 fire chips, but 120 cover only two trades: 120 - 2 × 50
        // = 20 are left and 2 × 40 = 80 ice chips arrive.
        game.Click("confirmBtn", "Add", "Add", "Add", "Confirm");

        Assert.Equal("chip_BoomFireBall", game.Find("NeedItem").Get<Image>().Sprite?.Name);
        Assert.Equal((20, 80), (game.Player.armChip0, game.Player.armChip1));
        Assert.Equal(("20", "80"), (game.TextOf($"{Fire}/chipCount"), game.TextOf($"{Ice}/chipCount")));
    }

    [Fact]
    public void ADropSwapsWithTheOccupantAndAMissGlidesBack()
    {
        using var game = OnChipPage();
        Drop(game, Fire, "leftTarget");
        // Position and sibling index together describe a chip's place in the pool; both must be
        // restored after a miss and handed to the chip that a swap sends back.
        var (cell, index) = (game.Find(Laser).Position, game.Find(Laser).SiblingIndex);

        Drop(game, Laser, "confirmBtn");
        Assert.Equal((cell, index), (game.Find(Laser).Position, game.Find(Laser).SiblingIndex));

        Drop(game, Laser, "leftTarget");
        Assert.Equal((cell, index), (game.Find($"poolContent/{Fire}").Position, game.Find(Fire).SiblingIndex));

        Drop(game, Ice, "rightTarget");
        // Ice moves from right to left and sends Laser the other way. The repeated drop puts Ice
        // on the target it already occupies, which must change nothing.
        Drop(game, Ice, "leftTarget");
        Drop(game, Ice, "leftTarget");
        Assert.Equal(game.Find("leftTarget").Position, game.Find($"leftTarget/{Ice}").Position);
        Assert.Equal(game.Find("rightTarget").Position, game.Find($"rightTarget/{Laser}").Position);
    }

    [Fact]
    public void AChipUnderAPopupCannotBePickedUp()
    {
        using var game = OnChipPage();
        Drop(game, Fire, "leftTarget");
        Drop(game, Ice, "rightTarget");
        game.Click("confirmBtn");

        Drop(game, Laser, "leftTarget");

        Assert.True(game.IsShown($"leftTarget/{Fire}"));
    }

    [Fact]
    public void AChipHeldWhenItsPageClosesGoesHomeAndFreesThePointer()
    {
        using var game = OnChipPage();
        var cell = game.Find(Fire).Position;
        // The pointer stays down while the page closes, so the release arrives when the chip is no
        // longer on show. If the drag were not ended by then, the chip would miss its cell or the
        // next drag would fail.
        game.Drag(cell, new(360, 700), release: false);

        game.Find("SidePages").Get<SwitcherSide>().Close();
        game.Wait(0.5);
        Pointer.QueueRelease(new(360, 700));
        game.Step();
        game.Click("碎片");
        Assert.Equal(cell, game.Find(Fire).Position);

        Drop(game, Ice, "leftTarget");
        Assert.True(game.IsShown($"leftTarget/{Ice}"));
    }

    private static HeadlessGame OnChipPage()
    {
        var game = HeadlessGame.InMainMenu(record => record.armChip0 = 120);
        game.Click("商店", "碎片");
        return game;
    }

    /// <summary>
    /// Looks both widgets up at the time of the call, so a chip can start from the pool or from a
    /// target. The wait gives the glide time to end before positions are read.
    /// </summary>
    private static void Drop(HeadlessGame game, string chip, string on)
    {
        game.Drag(game.Find(chip).Position, game.Find(on).Position);
        game.Wait(0.2);
    }
}
