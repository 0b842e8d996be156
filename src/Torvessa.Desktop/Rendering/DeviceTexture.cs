using Microsoft.Xna.Framework.Graphics;

namespace Torvessa.Desktop.Rendering;

/// <summary>
/// A texture's copy on the graphics card. It is decoded on a worker thread and can be sent over a strip at a time.
/// </summary>
internal sealed class DeviceTexture(Texture source) : IDisposable
{
    private const int StripBytes = 2 << 20;

    private static byte[] scratch = [];

    private int version = source.Version;
    private Task<Pixels[]>? decoding = Task.Run(() => Pixels.LevelsOf(source));
    private IEnumerator<Texture2D>? strips;
    private Texture2D? copy;

    public bool IsLoaded => decoding is null;

    public bool IsDecoding => decoding is { IsCompleted: false };

    /// <summary>Sends the next strip, after waiting for the decoding if it must.</summary>
    public void LoadSome(GraphicsDevice device)
    {
        if (decoding is null) return;
        strips ??= SendStrips(device, LevelsFrom(decoding)).GetEnumerator();
        if (strips.MoveNext()) copy = strips.Current;
        else (decoding, strips) = (null, null);
    }

    /// <summary>The copy, whole and up to date.</summary>
    public Texture2D? Complete(GraphicsDevice device)
    {
        while (!IsLoaded) LoadSome(device);
        if (copy is not null && version != source.Version) SendChanges(copy);
        return copy;
    }

    public void Dispose() => copy?.Dispose();

    /// <summary>A picture that cannot be read is logged once and left out, and the game goes on.</summary>
    private static Pixels[] LevelsFrom(Task<Pixels[]> decoding)
    {
        Pixels[] levels = [new(new byte[Pixels.BytesPerPixel], 1, 1)];
        Log.Guard(() => levels = decoding.GetAwaiter().GetResult());
        return levels;
    }

    private static void Send(Texture2D target, int level, Pixels pixels, PixelRegion region)
    {
        var rowBytes = region.Width * Pixels.BytesPerPixel;
        var length = rowBytes * region.Height;
        if (scratch.Length < length) scratch = new byte[Math.Max(length, StripBytes)];
        for (var row = 0; row < region.Height; row++)
        {
            var start = ((region.Y + row) * pixels.Width + region.X) * Pixels.BytesPerPixel;
            Array.Copy(pixels.Bytes, start, scratch, row * rowBytes, rowBytes);
        }

        target.SetData(level, new(region.X, region.Y, region.Width, region.Height), scratch, 0, length);
    }

    private static IEnumerable<Texture2D> SendStrips(GraphicsDevice device, Pixels[] levels)
    {
        var target = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: levels.Length > 1, SurfaceFormat.Color);
        foreach (var (level, pixels) in levels.Index())
        {
            var rows = StripBytes / (pixels.Width * Pixels.BytesPerPixel);
            for (var top = 0; top < pixels.Height; top += rows)
            {
                Send(target, level, pixels, new(0, top, pixels.Width, Math.Min(rows, pixels.Height - top)));
                yield return target;
            }
        }
    }

    private void SendChanges(Texture2D target)
    {
        var levels = Pixels.LevelsOf(source);
        foreach (var region in source.ChangesSince(version)) Send(target, 0, levels[0], region);
        if (levels is [_, var half]) Send(target, 1, half, new(0, 0, half.Width, half.Height));
        version = source.Version;
    }
}
