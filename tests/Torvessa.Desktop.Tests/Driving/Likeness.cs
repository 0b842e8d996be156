using SkiaSharp;

namespace Torvessa.Desktop.Tests;

/// <summary>Compares two pictures of the whole screen, of any sizes, by the mean colours of small cells.</summary>
internal static class Likeness
{
    private const int Cell = 16;
    private const float Tolerance = 24;

    /// <summary>The share of the cells in a part of the screen that look the same in both.</summary>
    public static double Of(SKBitmap first, SKBitmap second, Rect area)
    {
        var (firstPixels, secondPixels) = (first.Pixels, second.Pixels);
        area = area.Intersect(Screen.Bounds);
        var cells =
            from row in Enumerable.Range(0, (int)(area.Height / Cell))
            from column in Enumerable.Range(0, (int)(area.Width / Cell))
            select area.Min + new Vector2(column, row) * Cell;
        return cells.Average(corner => Difference(corner) < Tolerance ? 1 : 0);

        float Difference(Vector2 corner) =>
            Vector3.Distance(Mean(firstPixels, first.Width, corner), Mean(secondPixels, second.Width, corner));
    }

    private static Vector3 Mean(SKColor[] pixels, int width, Vector2 corner)
    {
        var scale = (float)width / Screen.Width;
        var sum = Vector3.Zero;
        for (var i = 0; i < Cell * Cell; i++)
        {
            var (x, y) = (corner.X + i % Cell + 0.5f, Screen.Height - corner.Y - i / Cell - 0.5f);
            var pixel = pixels[Math.Min((int)(y * scale) * width + (int)(x * scale), pixels.Length - 1)];
            sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue);
        }

        return sum / (Cell * Cell);
    }
}
