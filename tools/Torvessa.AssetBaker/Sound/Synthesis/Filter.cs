/*
 * Splits a signal into low, band and high parts one sample at a time and returns the part, or the
 * treble-lifting mix, that was picked at construction. Next carries two states from sample to
 * sample, so one instance serves one signal, fed in order.
 */
namespace Torvessa.AssetBaker.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class Filter
{
    public const float Flat = 0.707f;

    /// <summary>Two decibels at the cutoff, and so four above it.</summary>
    private const float Lift = 1.259f;

    private readonly Pass pass;
    private readonly float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(Pass pass, float cutoff, float q = Flat)
    {
        (this.pass, damping) = (pass, 1 / q);
        Tune(cutoff);
    }

    public enum Pass { Low, Band, High, TrebleLift }

    /// <summary>
    /// Only the coefficients change and both states stay, so a caller can retune in mid-signal
    /// without restarting the filter. The cap matters because the tangent grows without bound as
    /// the cutoff nears half the sample rate.
    /// </summary>
    public void Tune(float cutoff)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(cutoff, Pcm.HighestFrequency) / Pcm.Rate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float sample)
    {
        var high = (sample + Pcm.Whisper - (slope + damping) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        (bandState, lowState) = (band + slope * high, low + slope * band);
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            Pass.High => high,
            _ => low + Lift * (damping * band + Lift * high),
        };
    }
}
