namespace Torvessa.AssetBaker.Sound;

/// <summary>How loud a sound seems, in decibels below full scale: deep bass counts for less and treble for more.</summary>
internal static class Loudness
{
    private const float Ceiling = 0.8f;
    private const int Overlap = 4;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Of the loudest stretch of this many seconds.</summary>
    public static float Loudest(Vector2[] frames, float window) => Decibels(Heard(frames, window).Max());

    /// <summary>Of the stretches in which something is playing.</summary>
    public static float Typical(Vector2[] frames)
    {
        var windows = Heard(frames, 0.4f);
        var gate = windows.Average() / 10;
        return Decibels(windows.Where(power => power >= gate).Average());
    }

    /// <summary>Turns a sound up or down, though never so far up that it would clip.</summary>
    public static void Adjust(Vector2[] frames, float decibels)
    {
        var peak = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var gain = Math.Min(Gain(decibels), Ceiling / peak);
        foreach (ref var frame in frames.AsSpan()) frame *= gain;
    }

    /// <summary>The mean powers of overlapping stretches of this many seconds.</summary>
    public static float[] Windows(int length, Func<int, float> power, float window)
    {
        var hop = Pcm.Frames(window) / Overlap;
        var sums = new float[length / hop + Overlap];
        for (var start = 0; start < length; start += hop)
        {
            var sum = 0f;
            for (var i = start; i < Math.Min(length, start + hop); i++) sum += power(i);
            foreach (ref var covering in sums.AsSpan(start / hop, Overlap)) covering += sum / (hop * Overlap);
        }

        return sums;
    }

    private static float Decibels(float power) => 10 * MathF.Log10(power + Pcm.Whisper) - 0.7f;

    private static float[] Heard(Vector2[] frames, float window)
    {
        var (left, right) = (new Ear(), new Ear());
        return Windows(frames.Length, i => left.Power(frames[i].X) + right.Power(frames[i].Y), window);
    }

    private sealed class Ear
    {
        private readonly Filter bass = new(Filter.Pass.High, 38, q: 0.5f);
        private readonly Filter treble = new(Filter.Pass.TrebleLift, 1680);

        public float Power(float sample)
        {
            var heard = treble.Next(bass.Next(sample));
            return heard * heard;
        }
    }
}
