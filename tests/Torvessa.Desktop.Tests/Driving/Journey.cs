using SkiaSharp;
using Torvessa.Desktop.Windowing;

namespace Torvessa.Desktop.Tests;

/// <summary>
/// Plays the real program in a real window. A headless twin with the same seed takes the same steps, and tells where
/// a widget of some name is and what the window should come to look like.
/// </summary>
internal sealed class Journey : IDisposable
{
    private const int Seed = 7;

    /// <summary>The rest is left to idle animations, in which the two are not in step.</summary>
    private const double EnoughLikeness = 0.85;

    private readonly VirtualDisplay display = new(1024, 768);
    private readonly HeadlessGame twin = new(new() { Seed = Seed });
    private readonly GameProcess game;
    private int logRead;

    public Journey() => game = new(["--seed", $"{Seed}"], $"DISPLAY={display.Name}");

    /// <summary>The window's place on the display.</summary>
    public SKRectI Bounds
    {
        get
        {
            var values = display.Do($"getwindowgeometry --shell {Window}").Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    private string Window => field ??= display.Do("search --sync --onlyvisible --name ^Torvessa$");

    /// <summary>Waits until the game has next entered that scene and shown its first frame.</summary>
    public void Reach(string scene)
    {
        twin.WaitUntil(() => Stage.SceneName == scene, timeoutSeconds: 600);
        int Find() => game.LogText.IndexOf($"场景 {scene} 已显示", logRead, StringComparison.Ordinal);
        game.WaitUntil(() => Find() >= 0, () => $"The scene {scene} was never shown.");
        logRead = Find() + 1;
    }

    /// <summary>Waits until a widget, or else the whole screen, looks in the window as it does in the twin.</summary>
    public void See(string? path = null)
    {
        twin.Wait(1);
        var area = path is null ? Screen.Bounds : twin.Find(path).ScreenRect;
        using var expected = FramePainter.Paint(twin.Draw());
        game.WaitUntil(
            () =>
            {
                using var shown = Capture();
                return Likeness.Of(expected, shown, area) >= EnoughLikeness;
            },
            () => $"{path ?? "The screen"} looks wrong: see {Keep(expected, "expected")} and {Keep(Capture(), "shown")}.");
    }

    /// <summary>Clicks a widget once it is seen, pressing and releasing within one frame as a quick hand does.</summary>
    public void Click(string path)
    {
        See(path);
        var bounds = Bounds;
        var toWindow = new Letterbox(bounds.Width, bounds.Height).ScreenToWindow;
        var point = Vector2.Transform(twin.Find(path).ScreenRect.Center, toWindow);
        display.Do($"mousemove --window {Window} {point.X:0} {point.Y:0} mousedown 1 mouseup 1");
        twin.Click(path);
    }

    public void Press(Key key)
    {
        display.Do($"windowfocus --sync {Window} key {key}");
        twin.Press(key);
    }

    public void Resize(int width, int height) =>
        display.Do($"windowmove {Window} 0 0 windowsize --sync {Window} {width} {height}");

    /// <summary>Closes the window; the program must end well, with no error in its log.</summary>
    public void Close()
    {
        display.AskToClose(nint.Parse(Window));
        var (code, errors) = game.WaitForExit();
        Assert.True(code == 0, $"The game ended with code {code}.\n{errors}");
        Assert.DoesNotMatch(@"\[(Error|Exception|Assert)\]", game.LogText);
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
        twin.Dispose();
    }

    private static string Keep(SKBitmap picture, string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, $"journey-{name}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }

    /// <summary>The game's screen without the bars beside it.</summary>
    private SKBitmap Capture()
    {
        var bounds = Bounds;
        var box = new Letterbox(bounds.Width, bounds.Height).ToWindow(Screen.Bounds);
        return display.Capture(SKRectI.Create(bounds.Left + box.X, bounds.Top + box.Y, box.Width, box.Height));
    }
}
