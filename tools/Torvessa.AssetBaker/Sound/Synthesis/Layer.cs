/*
 * Reads one layer line into settings, then renders it for a given note. Play generates the raw
 * sound, filters it, optionally saturates it, applies the envelope, and only then measures and
 * scales it to its level and pan. That order matters, because the measurement must see everything
 * that changes loudness. The seed drives the random source as well as jitter and flutter, so equal
 * arguments give equal sound.
 */
namespace Torvessa.AssetBaker.Sound;

/// <summary>One strand of a sound: a raw sound that is filtered, shaped, brought to its level and placed.</summary>
internal sealed class Layer
{
    private const float LevelWindow = 0.05f;

    private static readonly (string Setting, Filter.Pass Pass)[] Passes =
        [("highpass", Filter.Pass.High), ("bandpass", Filter.Pass.Band), ("lowpass", Filter.Pass.Low)];

    private readonly Generator generator;
    private readonly Envelope envelope;
    private readonly Glide pitch;
    private readonly List<(Filter.Pass Pass, Glide Cutoff)> filters = [];
    private readonly Wobble vibrato, jitter, tremolo, flutter;
    private readonly float level, pan, length, sweep, onset, q, drive;

    public Layer(SourceLine line)
    {
        (generator, envelope, pitch) = (Generators.Read(line), Envelope.Read(line), line.Glide("pitch") ?? new(1));
        (vibrato, jitter, onset) = (line.Wobble("vibrato"), line.Wobble("jitter"), line.Number("onset", 0.001f));
        (tremolo, flutter) = (line.Wobble("tremolo"), line.Wobble("flutter"));
        (Start, length, sweep) = (line.Number("at", 0), line.Number("length", 0), line.Number("sweep", 0));
        (level, pan) = (line.Number("level", 0), line.Number("pan", 0));
        (q, drive) = (line.Number("q", 1.5f), line.Number("drive", 0));
        // Filters run in the order of Passes, whatever order the line names them in.
        foreach (var (setting, pass) in Passes)
        {
            if (line.Glide(setting) is { } cutoff) filters.Add((pass, cutoff));
        }

        // This must stay after the last read, since a setting not yet asked for counts as unknown.
        line.RejectUnknownSettings();
    }

    /// <summary>Seconds after the beginning of the sound.</summary>
    public float Start { get; }

    /// <summary>Plays a note that is held for <paramref name="noteLength"/>, unless the layer has a length of its own.</summary>
    public Vector2[] Play(float frequency, float noteLength, int seed)
    {
        // Without its own length, a layer ends with the note: one that starts at 0.2 in a note of
        // 0.5 is held for 0.3 seconds.
        var held = length > 0 ? length : Math.Max(0, noteLength - Start);
        // A glide reaches its last point at the end of the hold, or sooner or later if "sweep"
        // says so, and stays there through the release.
        var glideTime = sweep > 0 ? sweep : held;
        var samples = new float[Pcm.Frames(held + envelope.Release)];

        // The bound takes the highest glide point with vibrato and jitter both at full depth, so
        // the generator can leave out partials that would go too high at any moment.
        generator(samples, PitchAt, frequency * pitch.Highest * (1 + vibrato.Depth + jitter.Depth), new(seed));
        foreach (var (pass, cutoff) in filters) Sweep(samples, pass, cutoff, glideTime);
        if (drive > 0) Saturate(samples);
        Shape(samples, held, seed);

        // Dividing by the measured level makes "level" mean the same for every layer, however much
        // its filters or envelope took away.
        var gains = Pcm.Pan(pan) * Loudness.Gain(level) / LoudestLevel(samples);
        return Array.ConvertAll(samples, sample => sample * gains);

        // Vibrato eases in over the onset, while jitter acts from the start.
        float PitchAt(float time) => frequency * pitch.At(time / glideTime)
            * (1 + vibrato.Regular(time) * Envelope.Ease(time / onset) + jitter.Irregular(time, seed));
    }

    /// <summary>
    /// The maximum over short windows is used, so a long quiet tail does not lower the result.
    /// </summary>
    private static float LoudestLevel(float[] samples) =>
        MathF.Sqrt(Loudness.Windows(samples.Length, i => samples[i] * samples[i], LevelWindow).Max()) + Pcm.Whisper;

    private void Sweep(float[] samples, Filter.Pass pass, Glide cutoff, float glideTime)
    {
        // The "q" setting reaches only the bandpass; the other passes use the flat value.
        var filter = new Filter(pass, cutoff.At(0), pass == Filter.Pass.Band ? q : Filter.Flat);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Pcm.ControlPeriod == 0) filter.Tune(cutoff.At(Pcm.Seconds(i) / glideTime));
            samples[i] = filter.Next(samples[i]);
        }
    }

    private void Saturate(float[] samples)
    {
        // Levelling first makes a given drive distort equally whether the raw sound was loud or
        // soft.
        var gain = drive / LoudestLevel(samples);
        foreach (ref var sample in samples.AsSpan()) sample = MathF.Tanh(sample * gain);
    }

    private void Shape(float[] samples, float held, int seed)
    {
        for (var start = 0; start < samples.Length; start += Pcm.ControlPeriod)
        {
            // The gain is worked out at both ends of a control period and blended between them.
            // Each block ends on the gain the next begins with, so no steps are heard.
            var (from, to) = (GainAt(Pcm.Seconds(start)), GainAt(Pcm.Seconds(start + Pcm.ControlPeriod)));
            for (var i = start; i < Math.Min(samples.Length, start + Pcm.ControlPeriod); i++)
                samples[i] *= float.Lerp(from, to, (float)(i - start) / Pcm.ControlPeriod);
        }

        // The inverted seed gives flutter a different random path from jitter, which uses the
        // plain one.
        float GainAt(float time) => envelope.At(time, held) * (1 + tremolo.Regular(time)) * (1 + flutter.Irregular(time, ~seed));
    }
}
