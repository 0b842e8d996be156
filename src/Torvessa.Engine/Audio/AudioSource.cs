namespace Torvessa.Engine.Audio;

/// <summary>Plays one clip at a time. Its state follows the game's real time, so it is the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    private (AudioClip Clip, bool Loop, double StartedAt)? playing;
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Copied]
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    [Copied]
    public bool Loop { get; set; }

    [Copied]
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Tells one <see cref="Play"/> from the next.</summary>
    public int PlayId { get; private set; }

    public bool IsPlaying => playing is var (clip, loop, startedAt) && (loop || Time.RealNow - startedAt < clip.Length);

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Position =>
        IsPlaying && playing is var (clip, _, startedAt) ? (float)((Time.RealNow - startedAt) % clip.Length) : 0;

    /// <summary>Starts the clip from its beginning. Without a clip, or while switched off, the source stays silent.</summary>
    public void Play()
    {
        Stop();
        PlayId++;
        if (Clip is not { FrameCount: > 0 } clip || !Enabled || !SceneObject.IsActiveInHierarchy) return;
        playing = (clip, Loop, Time.RealNow);
        voice = Mixer.Output?.Play(clip, Volume, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        (playing, voice) = (null, null);
    }

    protected override void OnDisable() => Stop();
}
