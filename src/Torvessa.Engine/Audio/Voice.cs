namespace Torvessa.Engine.Audio;

/// <summary>One playing of a clip. Its loudness glides to each new value, so that neither a slider nor a stop clicks.</summary>
public sealed class Voice
{
    private const float GlideSeconds = 0.015f;
    private const float GlidePerFrame = 1 / (GlideSeconds * Mixer.SampleRate);

    private readonly AudioClip clip;
    private readonly ClipStream? stream;
    private readonly bool loop;
    private volatile float volume;
    private volatile bool stopping;
    private float gain;

    // Frames of the clip played, counted on through each repeat of a loop.
    private double position;

    /// <exception cref="IOException">A streamed clip's file cannot be read.</exception>
    internal Voice(AudioClip clip, float volume, bool loop)
    {
        (this.clip, this.volume, this.loop, gain) = (clip, volume, loop, volume);
        if (clip.IsStreamed) stream = new(clip, loop);
    }

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    internal bool IsFinished => !loop && position >= clip.FrameCount || stopping && (gain == 0 || position == 0);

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
        }

        stream?.Release((long)position - 1);
        if (IsFinished) stream?.Close();
    }

    private Vector2 Sample()
    {
        var index = (long)position;
        var t = (float)(position - index);
        if (t == 0) return Frame(index);

        // A Catmull-Rom curve through four frames: straight lines would add hiss to clips of a lower rate.
        var (a, b, c, d) = (Frame(index - 1), Frame(index), Frame(index + 1), Frame(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Frame(long index)
    {
        if (stream is not null) return stream.Frame(index);
        if ((ulong)index >= (ulong)clip.FrameCount)
        {
            if (!loop) return Vector2.Zero;
            index = (index % clip.FrameCount + clip.FrameCount) % clip.FrameCount;
        }

        var frame = clip.Samples.Slice((int)index * clip.Channels, clip.Channels);
        return new Vector2(frame[0], frame[^1]) / -short.MinValue;
    }
}
