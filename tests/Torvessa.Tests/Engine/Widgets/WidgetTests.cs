/*
 * Plays real widgets in a headless game through queued pointer and key input. Show puts a widget
 * on a canvas and steps the game once, after which the tests read its screen position and act on
 * it. Buttons made by Counter all raise the same clicks field, which starts at zero because xUnit
 * creates an instance for each test.
 */
namespace Torvessa.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private int clicks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryQuickClickCountsButNotOneThatIsCoveredDisabledOrReleasedElsewhere()
    {
        var button = Show(Counter("button"));
        var centre = button.ScreenRect.Center;
        // All 20 presses and releases are queued before the game steps, so they make 40 events for
        // the 40 steps that follow.
        for (var i = 0; i < 20; i++)
        {
            Pointer.QueuePress(centre);
            Pointer.QueueRelease(centre);
        }

        game.Step(40);
        // From here on no tap may count: this one is released 200 units away, the next meets a
        // disabled button and the last meets a cover. The total has to stay at 20.
        game.Drag(centre, centre + new Vector2(0, 200));
        button.Get<Button>().Interactable = false;
        game.Tap(centre);
        button.Get<Button>().Interactable = true;
        Show(Ui.Blocker("cover"));
        game.Tap(centre);

        Assert.Equal(20, clicks);
        // Clicking by name throws when the widget is covered, whereas Tap just sends the pointer
        // to a point.
        Assert.Throws<InvalidOperationException>(() => game.Click("button"));
    }

    [Fact]
    public void WhatLiesBesideTheScreenCannotBeClicked()
    {
        var button = Show(Counter("button").At(Anchor.Right));
        var edge = button.ScreenRect.Center;

        // This point lies right of the button's centre and beyond the screen, its mirror image 20
        // units to the left lies on both.
        game.Tap(edge + new Vector2(20, 0));
        Assert.Equal(0, clicks);
        game.Tap(edge - new Vector2(20, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndHidesWhatIsOutside()
    {
        var list = Show(
            Ui.ScrollList("list", "rows", 0, Enumerable.Range(0, 20).Select(i => Counter($"row{i}"))).Sized(300, 400));
        var (view, start) = (list.Get<ScrollView>(), game.Find("row3").ScreenRect.Center);
        Assert.False(game.CanReach(game.Find("row7")));

        // The pointer stays down so that the offset can be read in mid-drag. The release that
        // follows ends over the list and must not click a row.
        game.Drag(start, start + new Vector2(0, 200), release: false);
        Assert.Equal(200, view.Offset, 0.01);
        Pointer.QueueRelease(Pointer.Position);
        game.Step();
        game.Scroll("list", -50);
        // The wheel turns much further than the list is long, so the offset has to stop exactly at
        // its maximum.
        Assert.Equal(view.MaxOffset, view.Offset);
        Assert.Equal(0, clicks);

        game.Click("row19");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ControlsReportWhatThePlayerChose()
    {
        List<object> heard = [];
        var form = Show(
            Ui.Column("form", 20).Children(
                Ui.Slider("slider", 400), Ui.Dropdown("choice", 300, "a", "b"), Ui.IntegerField("number", 200)));
        form.Child<Slider>("slider").Changed += value => heard.Add(value);
        form.Child<Dropdown>("choice").Changed += index => heard.Add(index);
        form.Child<IntegerField>("number").Changed += heard.Add;

        // A click lands in the middle of the slider, hence 0.5. The dropdown has to be opened
        // before "b" can be clicked, and the last click puts the focus into the number field.
        game.Click("slider", "choice", "b", "number");
        game.Type("4x2");
        game.Press(Key.Backspace);
        game.Press(Key.Enter);
        game.Type("7");

        // Typing "4x2" reports "4" and "42", as the letter is refused without a report, and
        // Backspace reports "4". Enter ends the editing, so the 7 is not heard.
        Assert.Equal([0.5f, 1, "4", "42", "4"], heard);
        Assert.Equal("b", game.TextOf("choice"));
    }

    [Fact]
    public void TextGetsSmallerToFitButNeverBelowTheSmallestSize()
    {
        var label = Show(Ui.Text("label", "一二三四五", Theme.Title).Sized(120, 40)).Get<Label>();
        Assert.False(label.Overflows);

        label.Widget.Sized(50, 40);
        Assert.True(label.Overflows);
        // Five full-width characters are five font sizes wide, so the width shows that shrinking
        // stopped at the smallest size although the text still overflows.
        Assert.Equal(5 * Label.DefaultSmallestSize, label.TextSize.X, 1.0);
    }

    private Widget Counter(string name) => Ui.Button(name, "", Theme.Primary).OnClick(() => clicks++);

    private Widget Show(Widget widget)
    {
        // The order is the same each time, and a canvas added later lies on top, which the cover
        // in the click test depends on.
        Stage.Add(Canvas.Create("test", order: 50).Children(widget));
        game.Step();
        return widget;
    }
}
