using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Torvessa.Engine.Audio;

/// <summary>A sound as 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    private const int ChunkHeaderSize = 8;
    private const int PcmFormat = 1;

    public string Name { get; } = name;
    public int Channels { get; } = channels;
    public int SampleRate { get; } = sampleRate;
    public ReadOnlySpan<short> Samples => samples;
    public int FrameCount { get; } = samples.Length / channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <exception cref="InvalidDataException">The bytes are not a whole 16-bit PCM wave file of one or two channels.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> bytes)
    {
        var isWave = bytes.Length >= 12 && bytes.StartsWith("RIFF"u8) && bytes[8..].StartsWith("WAVE"u8);
        if (!isWave || !TryFindChunk(bytes[12..], "fmt "u8, out var format) || !TryFindChunk(bytes[12..], "data"u8, out var data)
            || format.Length < 16)
            throw new InvalidDataException($"The sound '{name}' is not a whole wave file.");

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != PcmFormat || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException($"The sound '{name}' is not 16-bit PCM in mono or stereo.");

        return new(name, MemoryMarshal.Cast<byte, short>(data).ToArray(), channels, sampleRate);
    }

    private static bool TryFindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id, out ReadOnlySpan<byte> body)
    {
        while (chunks.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(chunks[4..]);
            if (size < 0 || size > chunks.Length - ChunkHeaderSize) break;
            body = chunks.Slice(ChunkHeaderSize, size);
            if (chunks.StartsWith(id)) return true;
            // Chunks start on even offsets.
            chunks = chunks[Math.Min(chunks.Length, ChunkHeaderSize + size + size % 2)..];
        }

        body = default;
        return false;
    }
}
