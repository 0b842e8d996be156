namespace Torvessa.AssetBaker.Sound;

/// <summary>How a layer swells, dies down to its sustained level and ends, in seconds.</summary>
internal sealed record Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static Envelope Read(SourceLine line) => new(
        line.Number("attack", 0.003f),
        line.Number("decay", float.PositiveInfinity),
        line.Number("sustain", 0),
        line.Number("release", 0.02f));

    /// <summary>From 0 to 1 with no corner at either end.</summary>
    public static float Ease(float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>What is left after <paramref name="time"/> of a sound that falls by 60 dB in <paramref name="decay"/>.</summary>
    public static float Remainder(float time, float decay) => MathF.Exp(-6.91f * time / decay);

    public float At(float time, float held)
    {
        var unreleased = 1 - Ease((time - held) / Release);
        var decayed = float.Lerp(Sustain, 1, Remainder(Math.Max(0, time - Attack), Decay));
        return Ease(time / Attack) * decayed * unreleased * unreleased;
    }
}
