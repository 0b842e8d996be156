/*
 * Checks how popups, panels and tabs open, close and share presses in the main menu. The tests
 * reach the popups through the one UIManager instance and act on them with taps at screen
 * positions or clicks by name. Waits let delays and slides run, and some are cut short on purpose
 * to catch a state in between.
 */
namespace Torvessa.Tests.Game;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no popup is carried from one test
    /// to the next.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.InMainMenu();

    private static UIManager Popups => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void MessagesCloseOnlyThemselvesAndAMaskOnlyTheTopPopup()
    {
        Popups.OnMessage("一");
        Popups.OnCommonUI("下", "");
        Popups.OnMessage("二");
        Popups.OnCommonUI("上", "");
        game.Wait(0.4);
        // Of the four popups only the two CommonUIs bring a mask.
        Assert.Equal((2, "二"), (game.FindAll("UIMask").Count, game.TopMessage));

        game.Tap(HeadlessGame.Outside);
        Assert.Equal("下", game.TextOf("CommonUI/Title"));
        game.Tap(HeadlessGame.Outside);
        game.Wait(1);
        Assert.Null(Popups.TopPopup);
        Assert.Null(game.TopMessage);
    }

    [Fact]
    public void APressOutsideClosesTheListenedPanelOnceAndClicksNothing()
    {
        var (first, second) = (Panel(), Panel());
        var closings = 0;
        Popups.OnListenedToclose(first, action: () => closings++, delay: 1);
        game.Tap(first.ScreenRect.Center);
        Assert.Equal(0, closings);

        game.Click("商店");
        game.Tap(HeadlessGame.Outside);
        // The press on the shop tab is used up by the closing, so the fight page stays. The next
        // press outside finds no listener, and the count stays at 1.
        Assert.Equal((1, true), (closings, game.IsShown("FightPage")));
        Popups.OnListenedToclose(second);
        // Lets the first panel's delay of 1 run out. The second is listened to only after the
        // presses, so it must stay open.
        game.Wait(1);
        Assert.Equal((false, true), (first.IsActive, second.IsActive));
    }

    [Fact]
    public void ASlideCutShortEndsInItsFinalStateAndThePanelOpensAgain()
    {
        var panel = Panel().Add<TheUIBase>();
        var home = panel.Widget.Position;
        panel.CloseToDirection("Right", 1);
        game.Wait(0.3);
        // Hiding the parent at 0.3 of a slide of 1 interrupts it, and the panel must still end
        // closed and back at its home position.
        panel.Widget.Parent!.Hidden().SetActive(true);
        Assert.Equal((false, false, home), (panel.isAnimating, panel.Widget.IsActive, panel.Widget.Position));

        panel.OpenFromDirection("down", 0.2f);
        game.Wait(0.3);
        Assert.Equal((home, 1f), (panel.Widget.Position, panel.Widget.Get<CanvasGroup>().Alpha));
    }

    [Fact]
    public void HoweverQuicklyTabsAreClickedOnlyTheLastOnesPageShows()
    {
        foreach (var tab in new[] { "商店", "其他", "战斗", "角色" }) game.Tap(game.Find($"Tabs/{tab}").ScreenRect.Center);
        game.Wait(0.3);

        // The bounds are compared too, as a page stopped halfway through its slide would be active
        // but out of place.
        var page = Assert.Single(game.Find("PagesCanvas").Children, page => page.IsActive);
        Assert.Equal(("PlayerPage", Screen.Bounds), (page.Name, ((Widget)page).ScreenRect));
        Assert.Equal("角色", Assert.Single(game.FindAll("Tabs/Selected")).Parent?.Name);
    }

    private static Widget Panel()
    {
        var panel = Ui.Panel("panel", 200, 200);
        panel.SetParent(Stage.Find("UICanvas")!);
        return panel;
    }
}
