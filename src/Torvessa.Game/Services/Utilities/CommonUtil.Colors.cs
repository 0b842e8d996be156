namespace Torvessa.Game.Services;

// Colours brighter than the screen can show, as a plain colour and an intensity in powers of two.
public static partial class CommonUtil
{
    public static Color HDRColor(Color baseColor, float intensity)
    {
        var factor = MathF.Pow(2, intensity);
        return baseColor * new Color(factor, factor, factor, factor);
    }

    public static (byte R, byte G, byte B, byte A) DecomposeHdrColor(Color hdrColor)
    {
        var peak = PeakOutOfRange(hdrColor);
        return (Channel(hdrColor.R), Channel(hdrColor.G), Channel(hdrColor.B), Plain(hdrColor.A));

        byte Channel(float value) => peak is { } m ? (byte)Math.Clamp(MathF.Ceiling(value * 255 / m), 0, 255) : Plain(value);
        static byte Plain(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
    }

    public static float GetHdrIntensity(Color hdrColor) => PeakOutOfRange(hdrColor) is { } m ? MathF.Log2(255 * m / 191) : 0;

    public static float DecomposeHdrIntensity(Color hdrColor) => PeakOutOfRange(hdrColor) is { } m ? MathF.Log2(m) : 0;

    /// <summary>The brightest channel, when eight bits cannot hold it.</summary>
    private static float? PeakOutOfRange(Color color) =>
        Math.Max(color.R, Math.Max(color.G, color.B)) is var peak && peak != 0 && !Between(peak, 1 / 255f, 1) ? peak : null;
}
