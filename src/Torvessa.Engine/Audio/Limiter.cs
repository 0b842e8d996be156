/*
 * Scales both channels of each frame by one shared gain that chases Knee / envelope, then bends
 * whatever still passes the knee so that the output stays within 0.98. Envelope and gain carry
 * over between calls, so one instance must see one continuous stream in order.
 */
namespace Torvessa.Engine.Audio;

/// <summary>Turns a loud mix down quickly and back up slowly, and rounds off the peaks that slip through meanwhile.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Headroom = 0.98f - Knee;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.25f * Mixer.SampleRate);

    private float envelope = Knee;
    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            envelope = Math.Max(Math.Max(peak, Knee), envelope * (1 - Release));
            // A steady peak of 1.6 aims for a gain of 0.5; anything at or under the knee aims for
            // 1.
            gain += (Knee / envelope - gain) * Attack;
            frame = new(Round(frame.X * gain), Round(frame.Y * gain));
        }
    }

    private static float Round(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
