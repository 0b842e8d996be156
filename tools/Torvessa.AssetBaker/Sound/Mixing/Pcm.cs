namespace Torvessa.AssetBaker.Sound;

/// <summary>Sampled stereo sound: arrays of frames, X left and Y right.</summary>
internal static class Pcm
{
    /// <summary>Ample for these soft instruments, and a quarter less to ship than the sound device's rate.</summary>
    public const int Rate = 32000;

    public const float HighestFrequency = 0.42f * Rate;

    /// <summary>Frames between two updates of a moving pitch, cutoff or level.</summary>
    public const int ControlPeriod = 16;

    /// <summary>Far below hearing. It keeps feedback from dying into denormal numbers, which are very slow.</summary>
    public const float Whisper = 1e-12f;

    private const short Channels = 2;
    private const short FrameSize = Channels * sizeof(short);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Seconds(int frames) => (float)frames / Rate;

    /// <summary>The gains that put a sound between left (-1) and right (1) at an even loudness.</summary>
    public static Vector2 Pan(float pan) => Vector2.SquareRoot(new(1 - pan, 1 + pan));

    /// <summary>Adds a sound to a track. What passes either end of the track comes round at the other.</summary>
    public static void Add(Vector2[] sound, Vector2[] track, int start, Vector2 gains)
    {
        var at = (start + track.Length) % track.Length;
        foreach (var frame in sound)
        {
            track[at] += frame * gains;
            if (++at == track.Length) at = 0;
        }
    }

    public static byte[] ToWav(Vector2[] frames)
    {
        using var bytes = new MemoryStream(44 + frames.Length * FrameSize);
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(36 + frames.Length * FrameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * FrameSize);
        writer.Write(FrameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames.Length * FrameSize);
        foreach (var frame in frames)
        {
            writer.Write((short)MathF.Round(frame.X * short.MaxValue));
            writer.Write((short)MathF.Round(frame.Y * short.MaxValue));
        }

        return bytes.ToArray();
    }
}
