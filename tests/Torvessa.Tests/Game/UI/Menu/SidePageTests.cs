/*
 * Checks how side pages open, slide and close over the tabs of the main menu. Click and Tap are
 * mixed on purpose: taps at raw positions hit whatever lies there, also while something is still
 * sliding, and waits of half a second let a slide finish. After each sequence the page, its shade
 * and the canvases must be back in a state from which the page opens normally.
 */
namespace Torvessa.Tests.Game;

public sealed class SidePageTests
{
    [Fact]
    public void APressInsideKeepsThePageAndOneOutsideClosesItWithoutClickingAnything()
    {
        using var game = HeadlessGame.InMainMenu();
        game.Click("商店", "祈愿");
        // Kept to prove that each reopening ends at the same place.
        var home = game.Find("祈愿Page").Position;

        game.Tap(game.Find("Wishes/Help").Position);
        game.Wait(0.5);
        Assert.True(game.IsShown("祈愿Page"));

        // An empty spot, another tab and the close button. The press on the tab must close the
        // page without changing tabs, so the shop has to stay visible.
        Vector2[] points = [HeadlessGame.Outside, game.Find("Tabs/战斗").Position, game.Find("祈愿Page/Close").Position];
        foreach (var outside in points)
        {
            game.Tap(outside);
            game.Wait(0.5);
            Assert.Equal((false, true), (game.IsShown("SidePages"), game.IsShown("ShopPage")));

            game.Click("祈愿");
            Assert.Equal(home, game.Find("祈愿Page").Position);
        }
    }

    [Fact]
    public void SwitchingIgnoresRequestsWhileItSlidesAndLeavesOnePageOpen()
    {
        using var game = HeadlessGame.InMainMenu();
        game.Click("商店", "祈愿");
        var switcher = game.Find("SidePages").Get<SwitcherSide>();

        switcher.SwitchPage(1);
        // Comes while the slide to page 1 is running and must be dropped, or two pages could end
        // up active.
        switcher.SwitchPage(2);
        game.Wait(0.5);
        switcher.SwitchPage(1);
        game.Wait(0.5);

        Assert.Equal(["兑换Page"], switcher.pages.Where(page => page.IsActive).Select(page => page.Name));
    }

    [Fact]
    public void APageClosedWhileItSlidesInOpensInItsPlaceAgain()
    {
        using var game = HeadlessGame.InMainMenu();
        game.Click("商店");

        game.Tap(game.Find("福利").Position);
        // No time passes between the taps, so the page is closed at the very start of its slide.
        game.Tap(HeadlessGame.Outside);
        game.Wait(0.5);
        Assert.False(game.IsShown("SidePages"));

        game.Click("福利");
        // The interrupted slide must not leave its position or transparency behind for the next
        // opening.
        Assert.Equal((360, 1), (game.Find("福利Page").Position.X, game.Find("福利Page").Get<CanvasGroup>().Alpha));
    }

    [Theory]
    [InlineData("商店", "祈愿")]
    [InlineData("其他", "设置")]
    public void APageOpenedAsItsTabSlidesAwayLeavesNoShadeBehind(string tab, string side)
    {
        using var game = HeadlessGame.InMainMenu();
        game.Click(tab);
        game.Tap(game.Find("Tabs/战斗").Position);
        // The old tab is still sliding out, so its button can be hit and the side page opens over
        // a tab that is about to vanish. Once the slide is over the side page must be gone too, or
        // its shade would cover the tab on return.
        game.Tap(game.Find(side).Position);
        Assert.True(game.IsShown("SidePages"));
        game.Wait(0.5);

        game.Click(tab);
        Assert.False(game.IsShown("SidePages"));
        game.Click(side);
        Assert.True(game.IsShown(side + "Page"));
    }

    [Fact]
    public void ASidePageIsListenedToAgainAfterAWishReveal()
    {
        using var game = HeadlessGame.InMainMenu();
        game.Click("商店", "祈愿", "BlueWish/Draw1");
        game.Wait(1);

        // This press closes the reveal and leaves the page beneath it open; the next one has to
        // reach that page again.
        game.Tap(HeadlessGame.Outside);
        game.Wait(0.15);
        Assert.Equal((false, true), (game.IsShown("DrawPanel"), game.IsShown("祈愿Page")));

        // The menu is still fading back in, which closing the page must not cut short.
        game.Tap(HeadlessGame.Outside);
        game.Wait(0.6);
        Assert.False(game.IsShown("祈愿Page"));
        Assert.All(["PagesCanvas", "BottomBarCanvas"], canvas => Assert.Equal(1, game.Find(canvas).Get<CanvasGroup>().Alpha));
    }
}
