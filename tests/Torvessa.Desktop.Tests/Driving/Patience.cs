using System.Diagnostics;

namespace Torvessa.Desktop.Tests;

/// <summary>Waits for what another process does. The limit only ends a hang; it is far beyond what a loaded machine needs.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static bool Until(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Limit) return false;
            Thread.Sleep(50);
        }

        return true;
    }
}
