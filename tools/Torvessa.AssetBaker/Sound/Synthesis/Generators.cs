/*
 * Turns the keyword and settings of a layer line into a Generator, a function that fills a buffer
 * with unfiltered, unlevelled sound. Tones are read from a wave table, struck and plucked sounds
 * are sums of decaying partials, and noise and crackle are drawn from the random source. Ringing
 * adds to what the buffer holds, so callers must pass a zeroed one.
 */
namespace Torvessa.AssetBaker.Sound;

/// <summary>
/// Fills <paramref name="samples"/> with a raw sound whose frequency at each second is <paramref name="pitch"/>.
/// </summary>
internal delegate void Generator(float[] samples, Func<float, float> pitch, float highestPitch, Random random);

/// <summary>The raw sounds that layers are cut from. The pitched ones leave out partials too high to be sampled.</summary>
internal static class Generators
{
    private const int TableSize = 2048;
    private const int SawHarmonics = 48;
    private const int StringPartials = 24;

    /// <summary>
    /// Settings are read here rather than when the sound is made, so the line knows which were
    /// asked for before unknown ones are rejected. A "harmonics" setting on a "noise" line is
    /// therefore refused.
    /// </summary>
    public static Generator Read(SourceLine line) => line.Keyword switch
    {
        "tone" => Tone(line.Numbers("harmonics") ?? [1]),
        "saw" => Tone([.. Enumerable.Range(1, SawHarmonics).Select(n => 1f / n)]),
        "struck" => Ringing(StruckPartials(line)),
        "plucked" => Ringing(PluckedPartials(line.Number("ring"), line.Number("place", 0.2f), line.Number("dull", 1.3f))),
        "noise" => PinkNoise,
        "crackle" => Crackle,
        _ => throw line.Fault($"'{line.Keyword}' is not a kind of layer."),
    };

    private static Generator Tone(float[] harmonics) => (samples, pitch, highestPitch, random) =>
    {
        // The extra entry repeats the start of the cycle, so that index + 1 is still valid at
        // index 2047. The table is built anew for each call because the highest pitch decides how
        // many harmonics fit.
        var table = new float[TableSize + 1];
        for (var n = 1; n <= harmonics.Length && n * highestPitch < Pcm.HighestFrequency; n++)
        {
            for (var i = 0; i < table.Length; i++) table[i] += harmonics[n - 1] * MathF.Sin(MathF.Tau * n * i / TableSize);
        }

        var (place, step) = (random.NextDouble() * TableSize, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            // The pitch is looked up once per control period to save work. Since place runs on
            // from where it was, a new step bends the wave without a jump.
            if (i % Pcm.ControlPeriod == 0) step = (double)pitch(Pcm.Seconds(i)) * TableSize / Pcm.Rate;
            var index = (int)place % TableSize;
            samples[i] = float.Lerp(table[index], table[index + 1], (float)(place - Math.Floor(place)));
            place += step;
        }
    };

    private static Generator Ringing(Partial[] partials) => (samples, pitch, _, _) =>
    {
        // Only the pitch at time zero counts, so a later glide or vibrato does not bend a ringing
        // sound.
        var fundamental = pitch(0);
        foreach (var (ratio, level, ring) in partials.Where(partial => partial.Ratio * fundamental < Pcm.HighestFrequency))
        {
            var angle = Math.Tau * ratio * fundamental / Pcm.Rate;
            // One multiplication per sample both turns the partial by its angle and shrinks it by
            // its decay. Taking the imaginary part gives a sine, which starts at zero.
            var turn = Complex.FromPolarCoordinates(Envelope.Remainder(Pcm.Seconds(1), ring), angle);
            var swing = new Complex(level, 0);
            // After 1.5 times its ring a partial has fallen by 90 dB, so the rest is skipped.
            var audible = Math.Min(samples.Length, Pcm.Frames(ring * 1.5f));
            for (var i = 0; i < audible; i++, swing *= turn) samples[i] += (float)swing.Imaginary;
        }
    };

    private static Partial[] StruckPartials(SourceLine line) =>
        (line.Numbers("partials"), line.Numbers("levels"), line.Numbers("rings")) is ({ } ratios, { } levels, { } rings)
        && levels.Length == ratios.Length && rings.Length == ratios.Length
            ? [.. ratios.Select((ratio, i) => new Partial(ratio, levels[i], rings[i]))]
            : throw line.Fault("'partials', 'levels' and 'rings' must be lists of one length.");

    // A string lacks the partials with a node where it is plucked, is a little stiff, and loses its high partials first.
    private static Partial[] PluckedPartials(float ring, float place, float dull) =>
    [
        .. Enumerable.Range(1, StringPartials).Select(n => new Partial(
            Ratio: n * MathF.Sqrt(1 + 0.00004f * n * n),
            Level: MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, dull),
            Ring: ring / MathF.Pow(n, 0.75f))),
    ];

    private static void PinkNoise(float[] samples, Func<float, float> pitch, float highestPitch, Random random)
    {
        // Three smoothed copies of the same white noise are summed. For a steady input their gains
        // are 20, 6 and 2, so slow movement outweighs fast. Pitch plays no part.
        var (slow, middle, fast) = (0f, 0f, 0f);
        foreach (ref var sample in samples.AsSpan())
        {
            var white = random.NextSingle() * 2 - 1;
            (slow, middle, fast) = (0.995f * slow + 0.1f * white, 0.95f * middle + 0.3f * white, 0.5f * fast + white);
            sample = slow + middle + fast + 0.18f * white;
        }
    }

    /// <summary>Tiny bursts at random moments; the pitch is how many come in a second.</summary>
    private static void Crackle(float[] samples, Func<float, float> pitch, float highestPitch, Random random)
    {
        var burst = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            // The chance per sample is the pitch over the sample rate, so a pitch of 100 gives
            // about 100 bursts a second. A new burst replaces the level of one still fading.
            if (random.NextSingle() * Pcm.Rate < pitch(Pcm.Seconds(i))) burst = 0.3f + 0.7f * random.NextSingle();
            samples[i] = burst * (random.NextSingle() * 2 - 1);
            // The level halves in about 57 samples.
            burst = burst * 0.988f + Pcm.Whisper;
        }
    }

    private readonly record struct Partial(float Ratio, float Level, float Ring);
}
