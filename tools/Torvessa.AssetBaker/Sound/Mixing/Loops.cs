namespace Torvessa.AssetBaker.Sound;

/// <summary>Makes sounds repeat without a seam.</summary>
internal static class Loops
{
    /// <summary>Fades what lies beyond <paramref name="length"/> frames into the beginning.</summary>
    public static Vector2[] Join(Vector2[] sound, int length)
    {
        var (loop, overlap) = (sound[..length], sound[length..]);
        var likeness = Likeness(loop, overlap);
        for (var i = 0; i < overlap.Length; i++)
        {
            // Like sounds add up by amplitude and unlike ones by power; either way the level must not dip.
            var share = Envelope.Ease((float)i / overlap.Length);
            loop[i] = Vector2.Lerp(overlap[i], loop[i], share) / MathF.Sqrt(1 - 2 * share * (1 - share) * (1 - likeness));
        }

        return loop;
    }

    /// <summary>Moves the beginning back to the quietest of the last frames, so that starting to play does not click.</summary>
    public static Vector2[] StartQuietly(Vector2[] loop)
    {
        var shift = Enumerable.Range(1, Pcm.Frames(0.05)).MinBy(back => loop[^back].LengthSquared());
        return [.. loop.AsSpan(^shift), .. loop.AsSpan(..^shift)];
    }

    private static float Likeness(Vector2[] loop, Vector2[] overlap)
    {
        var head = loop[..overlap.Length];
        return Math.Max(0, Product(head, overlap) / MathF.Sqrt(Product(head, head) * Product(overlap, overlap) + Pcm.Whisper));
    }

    private static float Product(Vector2[] first, Vector2[] second) => first.Zip(second, Vector2.Dot).Sum();
}
