/*
 * Logs more lines than the on-screen console keeps, then checks which remain, how long ones are
 * broken and that the view sits at the end.
 */
namespace Torvessa.Tests.Game;

public sealed class LogConsoleTests
{
    [Fact]
    public void ItShowsTheEndOfTheLastFiftyLinesWhileSwitchedOn()
    {
        using var scene = new ConfigScene();
        var strip = LogConsoleLayout.Build();
        Stage.Add(Canvas.Create("Canvas").Children(strip));
        var console = strip.Get<LogConsole>();

        for (var i = 0; i < 45; i++) Log.Info($"line {i}");
        Log.Info("a\n\nb");
        Log.Warning(new('x', 250));
        console.theSwitch = false;
        Log.Info("unseen");

        var lines = console.label.Text.Split('\n');
        Assert.Equal((50, "line 1"), (lines.Length, lines[0]));
        Assert.Equal([1, 0, 1, 120, 120, 10], lines[^6..].Select(line => line.Length));
        Assert.Equal(console.scrollRect.Widget.ScreenRect.Min.Y, console.label.Widget.ScreenRect.Min.Y, tolerance: 0.1);
    }
}
