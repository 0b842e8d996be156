/*
 * Plays the start scene in a headless game that each test makes and disposes for itself, checking
 * it through label text, widget positions and the scene's name.
 */
namespace Torvessa.Tests.Game;

public sealed class StartPageTests
{
    [Fact]
    public void TheNoticeOpensWithItsTipAndClosesByAPressOutside()
    {
        using var game = new HeadlessGame();
        game.Click("NoticeButton");
        Assert.StartsWith("\r\n请抽完宝石配置完再开始战斗", game.Find("InnerText").Get<Label>().Text);

        game.Tap(new(8, 8));
        game.Click("beginButton");
        Assert.Equal(MainScene.Name, Stage.SceneName);
    }

    [Fact]
    public void TheCarouselFollowsADragSpinsOnAndComesToRest()
    {
        using var game = new HeadlessGame();
        game.Wait(3);
        var carousel = game.Find("Bosses");
        var front = carousel.Children.Cast<Widget>().MaxBy(boss => boss.SortOrder)!;
        var start = front.Position;

        game.Drag(start, start + new Vector2(100, 0));
        Assert.True(front.Position.X > start.X + 50);
        // The front boss must leave this spot with no finger on it, then hold one position through
        // a further Wait(1), which tells spinning on from coming to rest.
        var released = front.Position;
        game.Wait(3);
        Assert.NotEqual(released, front.Position);
        var resting = front.Position;
        game.Wait(1);
        Assert.Equal(resting, front.Position);
    }
}
