namespace Torvessa.AssetBaker.Sound;

/// <summary>A frequency that passes through evenly spaced points, moving by ratio as the ear hears it.</summary>
internal sealed class Glide(params float[] points)
{
    public float Highest => points.Max();

    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        if (index >= points.Length - 1) return points[^1];
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
