using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Torvessa.Engine.Audio;

/// <summary>
/// Reads a streamed clip into a small ring on a thread of its own, a second or so ahead of its voice, so that the mixer
/// neither holds the whole clip nor ever waits on the file.
/// </summary>
internal sealed class ClipStream
{
    private const int Capacity = 1 << 16;
    private const int Chunk = 1 << 13;
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(10);

    private readonly AudioClip clip;
    private readonly AudioClip.SampleFile file;
    private readonly bool loop;
    private readonly short[] ring;
    private readonly SafeFileHandle handle;
    private readonly Vector2 beforeStart;

    // Counted in frames of the sequence that the voice plays, which repeats the clip when it loops.
    private long filled;
    private long released;
    private volatile bool closed;

    /// <summary>Fills the ring before the first frame is asked for.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public ClipStream(AudioClip clip, bool loop)
    {
        (this.clip, file, this.loop) = (clip, clip.File!, loop);
        ring = new short[Capacity * clip.Channels];
        handle = File.OpenHandle(file.Path);
        while (ReadChunk()) { }

        // A curve at the first frame looks one back, which a loop takes from its end.
        if (loop)
        {
            Span<short> last = stackalloc short[clip.Channels];
            Read(last, clip.FrameCount - 1);
            beforeStart = new Vector2(last[0], last[^1]) / -short.MinValue;
        }

        new Thread(ReadAhead) { IsBackground = true, Name = "Sound stream" }.Start();
    }

    /// <summary>One frame of the sequence, or silence where the file has not been read in time.</summary>
    public Vector2 Frame(long index)
    {
        if (index < 0) return beforeStart;
        if (index >= Volatile.Read(ref filled) || index < released) return Vector2.Zero;
        var at = (int)(index & (Capacity - 1)) * clip.Channels;
        return new Vector2(ring[at], ring[at + clip.Channels - 1]) / -short.MinValue;
    }

    /// <summary>Gives the frames before <paramref name="index"/> over to the next reads.</summary>
    public void Release(long index) => Volatile.Write(ref released, Math.Max(released, index));

    public void Close() => closed = true;

    private void ReadAhead()
    {
        using (handle)
        {
            try
            {
                while (!closed)
                    if (!ReadChunk()) Thread.Sleep(Nap);
            }
            catch (IOException)
            {
                // The file went away: the rest plays as silence.
            }
        }
    }

    /// <summary>Reads the next frames that fit, up to a chunk; false when there are none.</summary>
    private bool ReadChunk()
    {
        var start = filled;
        var inClip = loop ? start % clip.FrameCount : start;
        var inRing = (int)(start & (Capacity - 1));
        var count = (int)Math.Min(
            Math.Min(Chunk, Capacity - inRing),
            Math.Min(Volatile.Read(ref released) + Capacity - start, clip.FrameCount - inClip));
        if (count <= 0) return false;

        Read(ring.AsSpan(inRing * clip.Channels, count * clip.Channels), inClip);
        Volatile.Write(ref filled, start + count);
        return true;
    }

    /// <summary>Fills <paramref name="samples"/> from the clip's frame <paramref name="from"/> on; silence past the file's end.</summary>
    private void Read(Span<short> samples, long from)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        var offset = file.DataOffset + from * clip.Channels * sizeof(short);
        for (var read = 0; read < bytes.Length;)
        {
            var got = RandomAccess.Read(handle, bytes[read..], offset + read);
            if (got == 0)
            {
                bytes[read..].Clear();
                break;
            }
            read += got;
        }

        if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(samples, samples);
    }
}
