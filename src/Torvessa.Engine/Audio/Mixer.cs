namespace Torvessa.Engine.Audio;

/// <summary>
/// Sums the playing voices into one stereo stream. The game starts voices while the sound device's thread renders.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>The mixer that a sound device is listening to, if there is one.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>The voices that had not finished when it last rendered, and those started since.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate) return voices.Count;
        }
    }

    public Voice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        lock (gate) voices.Add(voice);
        return voice;
    }

    /// <summary>Fills <paramref name="frames"/> (X left, Y right) with what is heard next, always between -1 and 1.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(frames);
            voices.RemoveAll(voice => voice.IsFinished);
        }

        limiter.Apply(frames);
    }
}
