using System.Runtime.InteropServices;

namespace Torvessa.Desktop.Rendering;

/// <summary>A texture's pixels at one size, ready for the graphics card.</summary>
internal sealed record Pixels(byte[] Bytes, int Width, int Height)
{
    public const int BytesPerPixel = 4;

    /// <summary>The whole picture and, unless it is never shown smaller, its half-size copy. Any thread may call this.</summary>
    /// <remarks>There is no quarter size: sprites are packed too closely on their pages for that.</remarks>
    public static Pixels[] LevelsOf(Texture texture)
    {
        var full = new Pixels(texture.ReadPixels(), texture.Width, texture.Height);
        return texture.IsPixelExact || texture.Width < 2 || texture.Height < 2 ? [full] : [full, full.Halved()];
    }

    private Pixels Halved()
    {
        const uint Alternate = 0x00FF00FF;
        const uint Rounding = 0x00020002;

        var half = new Pixels(new byte[Width / 2 * (Height / 2) * BytesPerPixel], Width / 2, Height / 2);
        var from = MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.Bytes.AsSpan());
        for (var y = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Width; x++)
            {
                var corner = (y * Width + x) * 2;
                var (a, b, c, d) = (from[corner], from[corner + 1], from[corner + Width], from[corner + Width + 1]);
                to[y * half.Width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return half;

        // Two channels at once, each with a spare byte above it for the sum.
        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Rounding) >> 2 & Alternate;
    }
}
