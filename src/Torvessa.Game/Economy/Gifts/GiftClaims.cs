/*
 * Counts one gift's claims since the last 04:00 and keeps the count and the last claim's time
 * under two preference keys built from uniqueString. InitializeTimeData has to run first, since it
 * loads both fields. When a period ends, CountToday merely reads the old count as 0; the count
 * stays until ResetDailyCount clears it, and UpdateClaimRecords adds to whatever is held.
 */
namespace Torvessa.Game.Economy;

/// <summary>One gift's claims in the present period, which runs from 04:00 to 04:00. They are kept in the preferences.</summary>
internal sealed class GiftClaims(string uniqueString)
{
    public const int DAILY_RESET_HOUR = 4;
    public const int DAILY_RESET_MINUTE = 0;

    private static readonly TimeSpan DAILY_RESET_TIME = new(DAILY_RESET_HOUR, DAILY_RESET_MINUTE, 0);

    private DateTime _lastClaimTime;
    private int _currentCount;

    public int CountToday => ShouldResetDailyCount() ? 0 : _currentCount;

    public void InitializeTimeData()
    {
        _lastClaimTime = GetLastClaimTime();
        _currentCount = Preferences.GetInt(GetCountKey());
        // The check reads the recorded exit time, so it must come before RecordExitTime overwrites
        // it.
        if (!GiftClock.ValidateTimeConsistency()) ResetDailyCount();
        GiftClock.RecordExitTime();
    }

    public bool ShouldResetDailyCount() => GetPeriodStart(GiftClock.Now) > GetPeriodStart(_lastClaimTime);

    public void ResetDailyCount()
    {
        _currentCount = 0;
        Preferences.Delete(GetCountKey());
        UpdateLastClaimTime(GiftClock.Now);
    }

    public void UpdateClaimRecords()
    {
        Preferences.SetInt(GetCountKey(), ++_currentCount);
        UpdateLastClaimTime(GiftClock.Now);

        // The reward is on disk already; the claim must not lag behind it.
        Preferences.Flush();
    }

    /// <summary>
    /// Going back four hours puts the early hours in the previous day: 03:00 on the 10th becomes
    /// 23:00 on the 9th, whose period began at 04:00 on the 9th.
    /// </summary>
    private static DateTime CalculatePeriodStart(DateTime time) => (time - DAILY_RESET_TIME).Date + DAILY_RESET_TIME;

    /// <summary>
    /// Close to DateTime.MinValue the subtraction would leave the range of DateTime and throw, so
    /// such a time counts as yesterday.
    /// </summary>
    private static DateTime GetPeriodStart(DateTime time) =>
        CalculatePeriodStart(time <= DateTime.MinValue.AddDays(1) ? GiftClock.Now.AddDays(-1) : time);

    private DateTime GetLastClaimTime()
    {
        if (GiftClock.Read(GetLastClaimKey()) is { } stored) return stored;
        UpdateLastClaimTime(CalculatePeriodStart(GiftClock.Now.AddDays(-1)));
        return _lastClaimTime;
    }

    private void UpdateLastClaimTime(DateTime time) => GiftClock.Write(GetLastClaimKey(), _lastClaimTime = time);

    private string GetCountKey() => uniqueString + "_Count";

    private string GetLastClaimKey() => uniqueString + "_LastClaim";
}
