/*
 * Walks the chunks of a RIFF file to find where its samples lie, without reading them. Read checks
 * the opening header, keeps the bytes of the format chunk, skips chunks it does not know and stops
 * at the data chunk, where CheckFormat judges the kept format. The helpers share the stream's
 * position as their only state, so they must run in file order. On success the position is at the
 * first sample, where AudioClip goes on reading.
 */
using System.Buffers.Binary;

namespace Torvessa.Engine.Audio;

/// <summary>Where the samples of a 16-bit PCM wave file lie, and how they are laid out.</summary>
internal readonly record struct WaveLayout(int Channels, int SampleRate, long DataOffset, int DataBytes)
{
    private const int ChunkHeaderSize = 8;
    private const int PcmFormat = 1;
    private static readonly uint Fmt = BinaryPrimitives.ReadUInt32LittleEndian("fmt "u8);
    private static readonly uint Data = BinaryPrimitives.ReadUInt32LittleEndian("data"u8);

    /// <summary>
    /// A frame is one sample per channel, and a partial one at the end is not counted: 10 bytes of
    /// stereo give 10 / 4 = 2 frames.
    /// </summary>
    public int FrameCount => DataBytes / (Channels * sizeof(short));

    public float Seconds => (float)FrameCount / SampleRate;

    /// <summary>Reads the chunks up to the samples, and leaves the stream at the first of them.</summary>
    /// <param name="stream">One that can seek.</param>
    /// <exception cref="InvalidDataException">The stream does not hold a whole 16-bit PCM wave file of one or two channels.</exception>
    public static WaveLayout Read(string name, Stream stream)
    {
        Span<byte> riff = stackalloc byte[12];
        if (!TryRead(stream, riff) || !riff.StartsWith("RIFF"u8) || !riff[8..].StartsWith("WAVE"u8)) throw NotWhole(name);

        byte[]? format = null;
        while (TryReadChunkHeader(stream, out var id, out var size))
        {
            if (id == Fmt)
            {
                // CheckFormat reads up to byte 15, hence at least 16. Holding the size against
                // what is left of the stream comes before the allocation, so a corrupt size cannot
                // ask for a huge array.
                if (size < 16 || size > stream.Length - stream.Position) throw NotWhole(name);
                format = new byte[size];
                if (!TryRead(stream, format)) throw NotWhole(name);
                if (size % 2 == 1) stream.ReadByte();
                continue;
            }

            if (id != Data)
            {
                // Chunks start on even offsets.
                if (!TrySkip(stream, size + (long)size % 2)) break;
                continue;
            }

            // The format has to come before the samples, and a data chunk cut short is refused
            // here rather than halfway through reading it.
            if (format is null || stream.Length - stream.Position < size) throw NotWhole(name);
            var (channels, sampleRate) = CheckFormat(name, format);
            return new(channels, sampleRate, stream.Position, size);
        }

        throw NotWhole(name);
    }

    public static InvalidDataException NotWhole(string name) => new($"The sound '{name}' is not a whole wave file.");

    /// <summary>
    /// False when the stream ends early; a read that merely returns less than asked is continued by
    /// ReadAtLeast.
    /// </summary>
    public static bool TryRead(Stream stream, Span<byte> buffer) =>
        stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;

    private static (int Channels, int SampleRate) CheckFormat(string name, ReadOnlySpan<byte> format)
    {
        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != PcmFormat || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException($"The sound '{name}' is not 16-bit PCM in mono or stereo.");
        return (channels, sampleRate);
    }

    private static bool TryReadChunkHeader(Stream stream, out uint id, out int size)
    {
        Span<byte> header = stackalloc byte[ChunkHeaderSize];
        (id, size) = (0, 0);
        if (!TryRead(stream, header)) return false;
        (id, size) = (BinaryPrimitives.ReadUInt32LittleEndian(header), BinaryPrimitives.ReadInt32LittleEndian(header[4..]));
        // The size is read as signed, so one of 2 GiB or more turns negative and ends the walk,
        // which Read reports as not whole.
        return size >= 0;
    }

    /// <summary>
    /// The length is checked first because seeking past the end of a file raises no error by
    /// itself.
    /// </summary>
    private static bool TrySkip(Stream stream, long count)
    {
        if (stream.Length - stream.Position < count) return false;
        stream.Seek(count, SeekOrigin.Current);
        return true;
    }
}
