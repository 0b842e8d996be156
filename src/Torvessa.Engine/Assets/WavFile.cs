namespace Torvessa.Engine.Assets;

/// <summary>A sound of a package, opened on first use. An effect is then held in memory, a piece of music streamed.</summary>
internal sealed class WavFile(string name, string path)
{
    private const float LongestEffectSeconds = 20;

    private readonly Lazy<AudioClip> clip =
        new(() => AudioClip.OpenWav(name, path, LongestEffectSeconds), LazyThreadSafetyMode.PublicationOnly);

    public AudioClip Clip => clip.Value;
}
