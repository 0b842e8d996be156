/*
 * Draws sound clips as pictures and saves them on two sheets, one for music and one for effects.
 * Tile renders a clip, measures it for the label and has Stack draw the waveform and spectrogram;
 * for a loop it calls Stack again with the clip's end joined to its start. Both drawings map the
 * whole run of frames onto the given width, so a column shows the same moment in each.
 */
namespace Torvessa.AssetBaker.Previews;

/// <summary>
/// Each clip as a waveform over a spectrogram, and a loop's seam drawn the same way, so that silence, clipping, uneven
/// loudness, clicks and seams can be seen.
/// </summary>
internal static class SoundReview
{
    private const int Width = 900;
    private const int WaveHeight = 70;
    private const int SpectrumHeight = 120;
    private const int SeamWidth = 240;
    private const float SeamSeconds = 0.3f;
    private const int WindowSize = 1024;
    private const float LowestHertz = 40;
    /// <summary>
    /// The level in decibels drawn as black; 0 dB takes the brightest colour.
    /// </summary>
    private const float Floor = -110;
    /// <summary>
    /// Samples beyond this share of full scale turn a column red, so the warning comes before
    /// actual clipping at 1.
    /// </summary>
    private const float Headroom = 0.85f;

    private static readonly SKColor Ground = new(0xFF120E2A);
    private static readonly SKColor Wave = new(0xFF7DF3FF);
    private static readonly SKColor Clipped = new(0xFFFF3050);
    private static readonly SKColor Guide = new(0x66FFE480);

    public static void WriteAll(string soundFolder, string output)
    {
        var clips = SoundSteps.Clips(soundFolder);
        var tiles = clips.InParallel(Tile);
        // The tiles keep the order of the clips, so an index serves for both. The first source's
        // extension decides which sheet a clip goes on.
        ContactSheet.Draw([.. tiles.Where((_, i) => clips[i].Sources[0].Path.EndsWith(".score"))], Ground)
            .Save(Path.Combine(output, "music.png"));
        ContactSheet.Draw([.. tiles.Where((_, i) => !clips[i].Sources[0].Path.EndsWith(".score"))], Ground)
            .Save(Path.Combine(output, "effects.png"));
    }

    private static Tile Tile(ClipSource clip)
    {
        var frames = clip.Render();
        // The louder of the two channels counts. A peak of 1 is labelled 0 dB and one of 0.5 about
        // -6 dB; a clip without frames makes Max throw.
        var peak = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var label = $"{clip.Name}  {Pcm.Seconds(frames.Length):0.00} s  peak {20 * MathF.Log10(peak):0.0} dB  "
            + $"loudness {Loudness.Typical(frames):0.0} dB{(clip.Loops ? "  | seam: end, then start" : "")}";
        var whole = Stack(frames, Width, marker: null);
        if (!clip.Loops) return new(label, whole);

        // At most half the clip, so that in a short loop the end and the start do not overlap.
        var reach = Math.Min(Pcm.Frames(SeamSeconds), frames.Length / 2);
        // Both parts are equally long, so the join falls in the middle, where the marker is drawn.
        return new(label, whole, Stack([.. frames[^reach..], .. frames[..reach]], SeamWidth, marker: 0.5f));
    }

    /// <summary>The waveform above the spectrogram, both as wide as asked.</summary>
    private static SKBitmap Stack(Vector2[] frames, int width, float? marker)
    {
        var bitmap = Bitmaps.Create(width, WaveHeight + SpectrumHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Ground);
        DrawWave(canvas, frames, width);
        using var spectrum = Spectrogram(frames, width);
        canvas.DrawBitmap(spectrum, SKRect.Create(0, WaveHeight, width, SpectrumHeight), SKSamplingOptions.Default);
        if (marker is { } share)
        {
            using var line = new SKPaint { Color = Guide, StrokeWidth = 1 };
            canvas.DrawLine(share * width, 0, share * width, WaveHeight + SpectrumHeight, line);
        }
        return bitmap;
    }

    private static void DrawWave(SKCanvas canvas, Vector2[] frames, int width)
    {
        using var ink = new SKPaint { Color = Wave, StrokeWidth = 1 };
        using var red = new SKPaint { Color = Clipped, StrokeWidth = 1 };
        using var guide = new SKPaint { Color = Guide, StrokeWidth = 1 };
        var middle = WaveHeight / 2f;
        // Leaves two pixels free above and below, so a sample at full scale reaches 33 pixels from
        // the middle.
        var scale = WaveHeight / 2f - 2;
        canvas.DrawLine(0, middle - Headroom * scale, width, middle - Headroom * scale, guide);
        canvas.DrawLine(0, middle + Headroom * scale, width, middle + Headroom * scale, guide);
        for (var x = 0; x < width; x++)
        {
            // The product is taken as a long because 900 columns times a few million frames
            // overflows an int. With fewer frames than columns the range can be empty, and the
            // loop below then still reads one frame.
            var (from, to) = ((int)((long)x * frames.Length / width), (int)((long)(x + 1) * frames.Length / width));
            // Starting from zero ties every column to the middle line, even where all samples lie
            // on one side of it.
            var (low, high) = (0f, 0f);
            for (var i = from; i < Math.Max(to, from + 1) && i < frames.Length; i++)
            {
                low = Math.Min(low, Math.Min(frames[i].X, frames[i].Y));
                high = Math.Max(high, Math.Max(frames[i].X, frames[i].Y));
            }
            var paint = Math.Max(-low, high) > Headroom ? red : ink;
            // The extra pixel keeps silence visible as a thin line.
            canvas.DrawLine(x + 0.5f, middle - high * scale, x + 0.5f, middle - low * scale + 1, paint);
        }
    }

    /// <summary>Time across, frequency up on a logarithmic scale, level as colour from dark to bright.</summary>
    private static SKBitmap Spectrogram(Vector2[] frames, int width)
    {
        var bitmap = Bitmaps.Create(width, SpectrumHeight);
        // Fades the samples to zero at both ends of the window, since a hard cut would smear a
        // tone across the spectrum.
        var window = Enumerable.Range(0, WindowSize)
            .Select(i => 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / (WindowSize - 1))).ToArray();
        // Dividing by the window's sum makes up for the level that the fade removes.
        var gain = 2f / window.Sum();
        var real = new float[WindowSize];
        var imaginary = new float[WindowSize];
        var levels = new float[WindowSize / 2];
        for (var x = 0; x < width; x++)
        {
            var centre = (long)(x + 0.5) * frames.Length / width;
            for (var i = 0; i < WindowSize; i++)
            {
                // The window reaches 512 frames back from the centre, so near the clip's ends part
                // of it lies outside and is filled with silence.
                var at = centre - WindowSize / 2 + i;
                var frame = at >= 0 && at < frames.Length ? frames[at] : Vector2.Zero;
                (real[i], imaginary[i]) = ((frame.X + frame.Y) / 2 * window[i], 0);
            }
            // Works in place, which is why both arrays are filled again for every column.
            Spectrum.Transform(real, imaginary);
            // The tiny addend keeps the logarithm finite: pure silence gives -140 dB, below the
            // floor and so black.
            for (var bin = 0; bin < levels.Length; bin++)
                levels[bin] = 10 * MathF.Log10(gain * gain * (real[bin] * real[bin] + imaginary[bin] * imaginary[bin]) + 1e-14f);

            for (var y = 0; y < SpectrumHeight; y++)
            {
                // Row 0 is the top and gets the highest frequency. Equal steps in share multiply
                // the frequency by equal factors, so each octave takes the same height.
                var share = 1 - (y + 0.5f) / SpectrumHeight;
                var hertz = LowestHertz * MathF.Pow(Pcm.Rate / 2f / LowestHertz, share);
                // Bin 0 holds the constant offset and not a tone, so the lowest rows start at bin
                // 1.
                var bin = Math.Clamp((int)(hertz / Pcm.Rate * WindowSize), 1, levels.Length - 1);
                // Maps the floor to 0 and 0 dB to 1, so -55 dB lands at 0.5.
                bitmap.SetPixel(x, y, Heat((levels[bin] - Floor) / -Floor));
            }
        }
        return bitmap;
    }

    /// <summary>Black through plum, red and orange to pale yellow.</summary>
    private static SKColor Heat(float share)
    {
        ReadOnlySpan<SKColor> stops =
            [new(0xFF000004), new(0xFF3B0F70), new(0xFF8C2981), new(0xFFDE4968), new(0xFFFE9F6D), new(0xFFFCFDBF)];
        var at = Math.Clamp(share, 0, 1) * (stops.Length - 1);
        // The lower stop ends at the last but one, so that a share of 1 still has a stop above it
        // and takes it whole. A share of 0.5 gives 2.5, halfway between the third and fourth
        // stops.
        var (low, t) = ((int)Math.Min(at, stops.Length - 2), at - (int)Math.Min(at, stops.Length - 2));
        byte Mix(byte a, byte b) => (byte)(a + (b - a) * t);
        return new(Mix(stops[low].Red, stops[low + 1].Red), Mix(stops[low].Green, stops[low + 1].Green),
            Mix(stops[low].Blue, stops[low + 1].Blue));
    }
}
