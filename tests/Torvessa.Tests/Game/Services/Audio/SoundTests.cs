/*
 * Reads the built-in clips as samples and holds them to limits for peak, loudness, length and loop
 * seams, then mixes them to look for clipping. Channels splits a clip into one array per channel
 * with values from -1 to 1; Levels, Decibels and SharpestBend turn such arrays into the measured
 * figures. The three name lists decide which limits apply to a clip.
 */
namespace Torvessa.Tests.Game;

/// <summary>Measures the baked clips.</summary>
public sealed class SoundTests
{
    private static readonly string[] Tracks = [.. AudioManager.MusicOptions.SkipLast(1)];
    private static readonly string[] Effects = [.. AudioUtil.SFXNameDict.Values.Distinct(), "坠落风声", "火焰燃烧"];

    private static readonly string[] Loops =
        [.. Tracks, .. AudioUtil.SFXNameDict.Keys.Where(AudioUtil.JudgeIsLoop).Select(AudioUtil.GetSFXName)];

    [Fact]
    public void EveryClipIsAudibleHasHeadroomAndNoClickAtEitherEnd() => Assert.All([.. Tracks, .. Effects], name =>
    {
        foreach (var samples in Channels(name))
        {
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.85);
            // A mean away from zero would be a constant offset, which uses up headroom and clicks
            // at the start and end.
            Assert.InRange(samples.Average(), -0.001, 0.001);
            Assert.All([samples[0], samples[^1]], end => Assert.InRange(end, -0.02, 0.02));
            // A clip that does not loop must have faded out by its last 100 samples. Pure silence
            // gives negative infinity, hence the open lower bound.
            if (!Loops.Contains(name)) Assert.InRange(Decibels(samples[^100..]), float.NegativeInfinity, -70);
        }
    });

    [Fact]
    public void EffectsAreShortAndNoneDrownsTheOthers() => Assert.All(Effects, name =>
    {
        Assert.InRange(Clip(name).Length, 0.1, 3);
        // The loudest fifth of a second counts, so a short hit is not judged by the quiet tail
        // after it.
        Assert.InRange(Levels(name, seconds: 0.2).Max(), -33, -16);
    });

    [Fact]
    public void TracksAreLongAndEvenInLoudness() => Assert.All(Tracks, name =>
    {
        Assert.InRange(Clip(name).Length, 45, 180);
        Assert.InRange(Decibels(Channels(name)[0]), -26, -22);
        Assert.All(Levels(name, seconds: 3), level => Assert.InRange(level, -32, -19));
    });

    [Fact]
    public void LoopsHaveNeitherAStepNorAGapAtTheSeam() => Assert.All(Loops, name =>
    {
        // The baker moves a loop's start back to a quiet frame, so the join lies a little way into the clip.
        var reach = Clip(name).SampleRate / 6;
        foreach (var samples in Channels(name))
        {
            // Puts the end before the start, as a loop plays them, so the join falls in the
            // middle.
            float[] seam = [.. samples[^reach..], .. samples[..reach]];
            // The clip's own interior sets the scale: a bright sound may bend sharply at the seam
            // too, but at most 1.5 times as much.
            Assert.InRange(SharpestBend(seam), 0, 1.5 * SharpestBend(samples.AsSpan(reach..^reach)));
            Assert.All([seam[..reach], seam[reach..]], side => Assert.InRange(Decibels(side) - Decibels(samples), -12, 8));
        }
    });

    [Fact]
    public void EveryEffectAtOnceOverTheMusicDoesNotClip() => Assert.All(Tracks, track =>
    {
        var mixer = new Mixer();
        var frames = new Vector2[Mixer.SampleRate / 2];
        mixer.Play(Clip(track), volume: 1, loop: true);
        // Nothing is stopped between volleys, so loops and longer effects pile up over two
        // seconds.
        for (var volley = 0; volley < 4; volley++)
        {
            foreach (var name in Effects) mixer.Play(Clip(name), volume: 1, Loops.Contains(name));
            mixer.Render(frames);

            var peaks = Array.ConvertAll(frames, frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            Assert.InRange(peaks.Max(), 0.5, 0.99);
            // At most one frame in a thousand may exceed 0.9.
            Assert.InRange(peaks.Count(peak => peak > 0.9), 0, frames.Length / 1000);
        }
    });

    private static AudioClip Clip(string name) => Assert.IsType<AudioClip>(AssetStore.BuiltIn.Clip(name)).ReadWhole();

    private static float[][] Channels(string name)
    {
        var clip = Clip(name);
        var channels = Enumerable.Range(0, clip.Channels).Select(_ => new float[clip.FrameCount]).ToArray();
        // Samples are interleaved: in a stereo clip, sample 5 belongs to channel 1, frame 2.
        for (var i = 0; i < clip.Samples.Length; i++) channels[i % clip.Channels][i / clip.Channels] = clip.Samples[i] / 32768f;
        return channels;
    }

    private static IEnumerable<float> Levels(string name, double seconds) =>
        Channels(name)[0].Chunk((int)(seconds * Clip(name).SampleRate)).Select(Decibels);

    private static float SharpestBend(ReadOnlySpan<float> samples)
    {
        var sharpest = 0f;
        for (var i = 2; i < samples.Length; i++)
            sharpest = Math.Max(sharpest, Math.Abs(samples[i - 2] - 2 * samples[i - 1] + samples[i]));
        return sharpest;
    }

    /// <summary>
    /// Works on the mean square, so a constant 0.1 gives 0.01 and thus -20 dB.
    /// </summary>
    private static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
