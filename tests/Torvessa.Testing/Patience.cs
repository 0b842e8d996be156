using System.Diagnostics;

namespace Torvessa.Testing;

/// <summary>Waits for another thread or process. The limit only ends a hang; it is far beyond what load explains.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <param name="meanwhile">Runs between two looks; by default a short sleep.</param>
    public static bool Until(Func<bool> condition, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Limit) return false;
            if (meanwhile is null) Thread.Sleep(50);
            else meanwhile();
        }

        return true;
    }
}
