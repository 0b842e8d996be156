/*
 * Times bare simulation steps in an Arena, without the game around them, first on one thread and
 * then on as many as there are processors. Measure builds a new arena and battle for each, warms
 * them up, then records time and allocation per step through TimeStep. The enormous enemy life
 * keeps the crowd standing, so the load does not thin out.
 */
using System.Diagnostics;

namespace Torvessa.Bench;

/// <summary>One step of physics and all the systems, with the largest mission's enemies alive and under fire.</summary>
internal static class SimulationBench
{
    // Long enough for the compiler's last tier, and for the buffers to have reached their size.
    private const int WarmUpSteps = 6000;
    private const int MeasuredSteps = 3000;

    public static IEnumerable<Figure> Run() =>
        [.. Measure("one_thread", 1), .. Measure("all_threads", Environment.ProcessorCount)];

    private static Figure[] Measure(string name, int threads)
    {
        using var arena = new Arena(new() { ThreadCount = threads }) { StepsPerSecond = 90 };
        var battle = new CrowdedBattle(arena, enemyLife: 1_000_000_000);
        for (var i = 0; i < WarmUpSteps; i++) TimeStep(arena, battle);

        var milliseconds = new double[MeasuredSteps];
        var bytes = new long[MeasuredSteps];
        for (var i = 0; i < MeasuredSteps; i++)
        {
            // Counts the allocations of all threads, workers included. It encloses the whole of
            // TimeStep, so firing and clearing reports count here although the clock leaves them
            // out.
            var before = GC.GetTotalAllocatedBytes(precise: true);
            milliseconds[i] = TimeStep(arena, battle);
            bytes[i] = GC.GetTotalAllocatedBytes(precise: true) - before;
        }

        Array.Sort(milliseconds);
        return
        [
            new($"{name}.step_mean_ms", milliseconds.Average()),
            new($"{name}.step_median_ms", milliseconds[MeasuredSteps / 2]),
            new($"{name}.step_p99_ms", milliseconds[MeasuredSteps * 99 / 100]),
            new($"{name}.allocated_per_step_bytes", bytes.Average()),
            new($"{name}.allocating_steps_percent", 100.0 * bytes.Count(count => count > 0) / MeasuredSteps),
        ];
    }

    /// <summary>
    /// Clears the last step's reports and fires before the clock starts, so only arena.Step is
    /// timed.
    /// </summary>
    private static double TimeStep(Arena arena, CrowdedBattle battle)
    {
        arena.ClearReports();
        battle.Fire();
        var start = Stopwatch.GetTimestamp();
        arena.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
