namespace Torvessa.AssetBaker.Sound;

/// <summary>A room: the sound is smeared, then passed round delay lines that feed one another and dull it.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.62f;
    private const float Brightness = 0.7f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly Delay[] smears = [new(113), new(163), new(277), new(397)];
    private readonly Delay[] lines = [new(743), new(947), new(1153), new(1361), new(1613), new(1879), new(2207), new(2557)];
    private readonly Filter mudCut = new(Filter.Pass.High, 180);
    private readonly float[] echoes;
    private readonly float[] kept;
    private readonly float outputGain;

    public Reverb(float decay)
    {
        echoes = new float[lines.Length];
        kept = Array.ConvertAll(lines, line => Envelope.Remainder(Pcm.Seconds(line.Length), decay));

        // A long room gathers more sound than a short one, and is turned down by as much.
        outputGain = MathF.Sqrt(1 / kept.Average(share => share * share) - 1) / 3;
    }

    public Vector2 Next(float sample)
    {
        var input = mudCut.Next(sample) + Pcm.Whisper;
        foreach (var smear in smears)
        {
            var fed = input + Smear * smear.Oldest;
            input = smear.Oldest - Smear * fed;
            smear.Push(fed);
        }

        var sum = 0f;
        for (var i = 0; i < lines.Length; i++) sum += echoes[i] = float.Lerp(echoes[i], lines[i].Oldest * kept[i], Brightness);

        // Taking twice the mean from each line mixes them all with no gain or loss of energy.
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push(echoes[(i + 3) % lines.Length] - 2 * sum / lines.Length + (i % 3 == 0 ? -input : input));

        var left = echoes[0] - echoes[3] + echoes[4] - echoes[7];
        var right = echoes[1] - echoes[2] + echoes[5] - echoes[6];
        return outputGain * new Vector2(left, right);
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int at;

        public int Length => samples.Length;

        public float Oldest => samples[at];

        public void Push(float sample)
        {
            samples[at] = sample;
            if (++at == samples.Length) at = 0;
        }
    }
}
