namespace Torvessa.AssetBaker.Packaging;

/// <summary>Spreads work over the cores.</summary>
internal static class Parallelism
{
    /// <summary>Maps every item and keeps their order.</summary>
    public static TResult[] InParallel<T, TResult>(this IReadOnlyList<T> items, Func<T, TResult> map)
    {
        var results = new TResult[items.Count];
        var limits = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, items.Count, limits, i => results[i] = map(items[i]));
        return results;
    }
}
