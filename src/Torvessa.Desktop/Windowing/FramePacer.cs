using System.Diagnostics;

namespace Torvessa.Desktop.Windowing;

/// <summary>
/// Holds frames to the target rate. Deadlines follow from one another, so the errors of sleeping do not add up.
/// </summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan deadline;

    /// <summary>Sleeps until the next frame is due, and gives the time that it has to cover.</summary>
    public TimeSpan WaitForNextFrame()
    {
        var (previous, step) = (deadline, TimeSpan.FromSeconds(Time.Step));
        deadline += step;
        var early = deadline - clock.Elapsed;
        if (early > TimeSpan.Zero) Thread.Sleep(early);
        // A late frame covers whole steps, so that motion stays even.
        else deadline += step * Math.Floor(-early / step);
        return deadline - previous;
    }
}
