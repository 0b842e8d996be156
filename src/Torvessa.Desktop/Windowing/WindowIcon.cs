/*
 * Cuts the sprite "window-icon" out of its page on a pool thread, then posts the finished bitmap
 * to the runtime, where Show hands it to SDL and disposes of it. If the sprite is missing or its
 * page cannot be read, the returned task fails and no icon is set.
 */
using SkiaSharp;

namespace Torvessa.Desktop.Windowing;

/// <summary>Shows the game's emblem as the window's icon.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Cutting the icon out means decoding its whole page, which the first frame does not wait for.</summary>
    public static void ShowSoon(nint window, Runtime runtime) => Task.Run(() =>
    {
        var icon = Cut(AssetStore.RequiredSprite("window-icon"));
        runtime.Post(() => Show(window, icon));
    });

    private static SKBitmap Cut(Sprite sprite)
    {
        var (texture, area) = (sprite.Texture, sprite.TextureArea);
        // Must describe the bytes just as ReadPixels lays them out: RGBA with premultiplied alpha.
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var page = SKImage.FromPixelCopy(info, texture.ReadPixels());
        var source = new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
        var (min, max) = (sprite.Content.Min * Side, sprite.Content.Max * Side);

        var icon = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // Content has y up and the canvas y down: a content from 0.25 to 1 gives 32 to 128, drawn
        // from row 0 to row 96.
        var target = new SKRect(min.X, Side - max.Y, max.X, Side - min.Y);
        canvas.DrawImage(page, source, target, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return icon;
    }

    private static void Show(nint window, SKBitmap icon)
    {
        var surface = Sdl.CreateSurface(icon.GetPixels(), icon.Width, icon.Height, 32, icon.RowBytes, Sdl.PixelFormatRgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
        // Goes last, because the surface was made over this bitmap's own pixel memory.
        icon.Dispose();
    }
}
