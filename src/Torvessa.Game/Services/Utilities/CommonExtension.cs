namespace Torvessa.Game.Services;

/// <summary>Random picks from a list.</summary>
public static class CommonExtension
{
    /// <summary>Up to <paramref name="count"/> elements, in the order in which they were drawn.</summary>
    public static List<T> RandomChoices<T>(this IReadOnlyList<T> list, int count, bool allowDuplicates = false)
    {
        if (list is null or []) throw new ArgumentException("List cannot be null or empty.", nameof(list));
        List<T> left = [.. list];
        List<T> drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            var index = Rng.Gameplay.Range(0, left.Count);
            drawn.Add(left[index]);
            if (!allowDuplicates) left.RemoveAt(index);
        }

        return drawn;
    }
}
