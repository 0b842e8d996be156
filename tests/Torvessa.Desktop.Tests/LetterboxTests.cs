/*
 * Checks that the picture fills as much of any window as 9:16 allows, centred to within a pixel,
 * and that ToScreen and ScreenToWindow undo each other.
 */
using Torvessa.Desktop.Windowing;

namespace Torvessa.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1001, 0, 181, 360, 640)]
    [InlineData(3840, 2160, 1312, 0, 1215, 2160)]
    public void ThePointerAgreesWithThePictureAtAnySize(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var letterbox = new Letterbox(windowWidth, windowHeight);
        Assert.Equal(new(x, y, width, height), letterbox.ToWindow(Screen.Bounds));

        // This offset lies inside the picture in each row, the smallest being 360 by 640.
        var pixel = new Vector2(x + 17, y + 301);
        var drawnAt = Vector2.Transform(letterbox.ToScreen((int)pixel.X, (int)pixel.Y), letterbox.ScreenToWindow);
        // ToScreen answers for the pixel's centre, hence the added half.
        Assert.InRange(Vector2.Distance(pixel + new Vector2(0.5f), drawnAt), 0, 0.01f);
    }
}
