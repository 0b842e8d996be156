using System.Globalization;

namespace Torvessa.Game.Economy;

/// <summary>The gifts' local time, and the check that the wall clock has kept pace with the clock since boot.</summary>
internal static class GiftClock
{
    private const int TIME_TAMPERING_THRESHOLD = 300_000;
    private const string BOOT_TIME_KEY = "LastBootRealtime";
    private const string EXIT_SYS_TIME_KEY = "LastExitSysTime";

    private static readonly TimeSpan LongestAbsence = TimeSpan.FromHours(48);

    public static DateTime Now => Time.Wall.GetLocalNow().DateTime;

    /// <summary>The time stored under a key; null when there is none, or none that can be read.</summary>
    public static DateTime? Read(string key) =>
        DateTimeOffset.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var stored)
            ? TimeZoneInfo.ConvertTime(stored, Time.Wall.LocalTimeZone).DateTime
            : null;

    public static void Write(string key, DateTime time) =>
        Preferences.SetString(key, new DateTimeOffset(time, Time.Wall.LocalTimeZone.GetUtcOffset(time)).ToString("O"));

    /// <summary>Whether the time since the last <see cref="RecordExitTime"/> is believable.</summary>
    public static bool ValidateTimeConsistency()
    {
        var absence = Now - (Read(EXIT_SYS_TIME_KEY) ?? Now);
        return absence.TotalMilliseconds >= -TIME_TAMPERING_THRESHOLD && absence <= LongestAbsence && ValidateBootTime(absence);
    }

    public static void RecordExitTime()
    {
        Write(EXIT_SYS_TIME_KEY, Now);
        Preferences.SetInt(BOOT_TIME_KEY, unchecked((int)GetElapsedRealtime()));
    }

    private static bool ValidateBootTime(TimeSpan absence)
    {
        var recorded = Preferences.GetInt(BOOT_TIME_KEY);
        return recorded == 0 || absence.TotalMilliseconds - (GetElapsedRealtime() - recorded) <= TIME_TAMPERING_THRESHOLD;
    }

    private static long GetElapsedRealtime() => (long)Time.SinceBoot.TotalMilliseconds;
}
