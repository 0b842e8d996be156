namespace Torvessa.Engine.Assets;

/// <summary>
/// A sound of a package, read on first use. An effect then stays in memory, a piece of music only while it is in use.
/// </summary>
internal sealed class WavFile(string name, string path)
{
    private const float LongestEffectSeconds = 20;

    private readonly WeakReference<AudioClip?> inUse = new(null);
    private AudioClip? kept;

    public AudioClip Clip => kept ?? (inUse.TryGetTarget(out var clip) ? clip : Read());

    private AudioClip Read()
    {
        using var file = File.OpenRead(path);
        var clip = AudioClip.FromWav(name, file);
        if (clip.Length <= LongestEffectSeconds) kept = clip;
        else inUse.SetTarget(clip);
        return clip;
    }
}
