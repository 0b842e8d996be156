using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Torvessa.Engine.Audio;

/// <summary>A sound as 16-bit samples, mono or interleaved stereo, held in memory or read from its file as it plays.</summary>
public sealed class AudioClip
{
    private readonly short[] samples;

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, samples, samples.Length / channels, channels, sampleRate, file: null)
    {
    }

    private AudioClip(string name, short[] samples, int frameCount, int channels, int sampleRate, SampleFile? file) =>
        (Name, this.samples, FrameCount, Channels, SampleRate, File) = (name, samples, frameCount, channels, sampleRate, file);

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Empty when the clip is streamed.</summary>
    public ReadOnlySpan<short> Samples => samples;

    public int FrameCount { get; }

    /// <summary>Whether each playing reads the samples from the file as it goes.</summary>
    public bool IsStreamed => File is not null;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal SampleFile? File { get; }

    /// <summary>Reads the samples straight into their array, so that a long sound is never in memory twice.</summary>
    /// <param name="stream">One that can seek.</param>
    /// <exception cref="InvalidDataException">The stream does not hold a whole 16-bit PCM wave file of one or two channels.</exception>
    public static AudioClip FromWav(string name, Stream stream) => ReadSamples(name, stream, WaveLayout.Read(name, stream));

    /// <summary>
    /// Reads a sound of at most <paramref name="longestHeld"/> seconds whole; a longer one, a piece of music, stays in
    /// its file and is read a little ahead of where it plays.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not a whole 16-bit PCM wave file of one or two channels.</exception>
    public static AudioClip OpenWav(string name, string path, float longestHeld)
    {
        using var stream = System.IO.File.OpenRead(path);
        var layout = WaveLayout.Read(name, stream);
        return layout.Seconds <= longestHeld
            ? ReadSamples(name, stream, layout)
            : new(name, [], layout.FrameCount, layout.Channels, layout.SampleRate, new(path, layout.DataOffset));
    }

    /// <summary>This clip with all its samples in memory.</summary>
    public AudioClip ReadWhole() => File is { } file ? OpenWav(Name, file.Path, float.PositiveInfinity) : this;

    private static AudioClip ReadSamples(string name, Stream stream, WaveLayout layout)
    {
        var samples = GC.AllocateUninitializedArray<short>(layout.DataBytes / sizeof(short));
        if (!WaveLayout.TryRead(stream, MemoryMarshal.AsBytes(samples.AsSpan()))) throw WaveLayout.NotWhole(name);
        if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(samples, samples);
        return new(name, samples, layout.Channels, layout.SampleRate);
    }

    /// <summary>Where a streamed clip's samples start in its file.</summary>
    internal sealed record SampleFile(string Path, long DataOffset);
}
