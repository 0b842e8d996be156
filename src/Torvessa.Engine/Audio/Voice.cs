namespace Torvessa.Engine.Audio;

/// <summary>One playing of a clip. Its loudness glides to each new value, so that neither a slider nor a stop clicks.</summary>
public sealed class Voice
{
    private const float GlideSeconds = 0.015f;
    private const float GlidePerFrame = 1 / (GlideSeconds * Mixer.SampleRate);

    private readonly AudioClip clip;
    private readonly bool loop;
    private volatile float volume;
    private volatile bool stopping;
    private float gain;
    private double position;

    internal Voice(AudioClip clip, float volume, bool loop) =>
        (this.clip, this.volume, this.loop, gain) = (clip, volume, loop, volume);

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    internal bool IsFinished => position >= clip.FrameCount || stopping && (gain == 0 || position == 0);

    public void Stop() => stopping = true;

    internal void AddTo(Span<Vector2> frames)
    {
        var target = stopping ? 0 : volume;
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < frames.Length && !IsFinished; i++)
        {
            gain = gain < target ? Math.Min(target, gain + GlidePerFrame) : Math.Max(target, gain - GlidePerFrame);
            frames[i] += Sample() * gain;
            position += step;
            if (loop && position >= clip.FrameCount) position %= clip.FrameCount;
        }
    }

    private Vector2 Sample()
    {
        var index = (int)position;
        var t = (float)(position - index);
        if (t == 0) return Frame(index);

        // A Catmull-Rom curve through four frames: straight lines would add hiss to clips of a lower rate.
        var (a, b, c, d) = (Frame(index - 1), Frame(index), Frame(index + 1), Frame(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Frame(int index)
    {
        if ((uint)index >= clip.FrameCount)
        {
            if (!loop) return Vector2.Zero;
            index = (index + clip.FrameCount) % clip.FrameCount;
        }

        var frame = clip.Samples.Slice(index * clip.Channels, clip.Channels);
        return new Vector2(frame[0], frame[^1]) / -short.MinValue;
    }
}
