namespace Torvessa.Engine.Graphics;

/// <summary>A colour with straight (not premultiplied) channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The same hue at no less than a perceived brightness: stronger as far as that goes, then paler.</summary>
    public Color BrightenedTo(float least)
    {
        var brightness = 0.3f * R + 0.59f * G + 0.11f * B;
        if (brightness >= least) return this;

        var gain = brightness > 0 ? Math.Min(least / brightness, 1 / Math.Max(R, Math.Max(G, B))) : 1;
        brightness *= gain;
        return Lerp(new(R * gain, G * gain, B * gain, A), White.WithAlpha(A), (least - brightness) / (1 - brightness));
    }

    /// <summary>
    /// The colour as a vertex carries it: premultiplied, red in the lowest byte. Light that adds is the same colour with
    /// no alpha, so one blend state serves both and a glow never breaks a batch.
    /// </summary>
    public uint Pack(Blend blend = Blend.Normal)
    {
        var alpha = Math.Clamp(A, 0, 1);
        var scaled = Vector4.Clamp(new(R, G, B, blend == Blend.Normal ? 1 : 0), Vector4.Zero, Vector4.One) * (alpha * 255);
        scaled += new Vector4(0.5f);
        return (uint)scaled.X | (uint)scaled.Y << 8 | (uint)scaled.Z << 16 | (uint)scaled.W << 24;
    }
}

public enum Blend
{
    Normal,
    Additive,
}
