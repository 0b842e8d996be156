namespace Torvessa.Engine.Timing;

/// <summary>The game's clocks, in seconds since it started. They move only by whole updates.</summary>
public static class Time
{
    private static Func<TimeSpan> uptime = () => TimeSpan.Zero;

    /// <summary>Updates a second; it also sets the length of a step.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>How fast game time runs; 0 stops it. A change counts from the next update.</summary>
    public static float Scale { get; set; } = 1;

    public static double Step => 1.0 / TargetFrameRate;

    /// <summary>Game time.</summary>
    public static double Now { get; private set; }

    /// <summary>The game time that this update covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Time that neither stops nor hurries with <see cref="Scale"/>.</summary>
    public static double RealNow { get; private set; }

    public static float RealDelta { get; private set; }
    public static long UpdateCount { get; private set; }
    public static long DrawnFrames { get; private set; }

    /// <summary>The calendar and the time of day.</summary>
    public static TimeProvider Wall { get; private set; } = TimeProvider.System;

    /// <summary>How long the machine has been running.</summary>
    public static TimeSpan SinceBoot => uptime();

    internal static void Reset(TimeProvider wallClock, Func<TimeSpan> machineUptime)
    {
        (Wall, uptime) = (wallClock, machineUptime);
        (TargetFrameRate, Scale) = (60, 1);
        (Now, Delta, RealNow, RealDelta, UpdateCount, DrawnFrames) = (0, 0, 0, 0, 0, 0);
    }

    internal static void Advance()
    {
        UpdateCount++;
        RealDelta = (float)Step;
        RealNow += Step;
        Delta = (float)(Step * Scale);
        Now += Step * Scale;
    }

    internal static void CountDrawnFrame() => DrawnFrames++;
}
