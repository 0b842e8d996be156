namespace Torvessa.AssetBaker.Sound;

/// <summary>A swing of up to <paramref name="Depth"/> to either side of zero, <paramref name="Rate"/> times a second.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float Regular(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);

    public float Irregular(float time, int seed)
    {
        if (Depth == 0) return 0;
        var step = (int)(Rate * time);
        return Depth * float.Lerp(Scatter(step, seed), Scatter(step + 1, seed), Envelope.Ease(Rate * time - step));
    }

    private static float Scatter(int step, int seed)
    {
        var bits = (uint)(step + seed * 7919) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return (bits ^ bits >> 13) / (float)int.MaxValue - 1;
    }
}
