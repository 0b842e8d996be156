namespace Torvessa.Game.Economy;

/// <summary>Makes a button a gift: a few times a day or a save, it grants its items, perhaps after a video.</summary>
public sealed class RewardItemBase : TheUIBase
{
    /// <summary>The items that limit their gift over the whole save.</summary>
    private static readonly Dictionary<string, SaveLimit> SaveLimits = new()
    {
        ["levelGift"] = new(1, "只可以领取一次哦", record => record.isBeginGift ? 1 : 0, record => record.isBeginGift = true),
        ["skillCore"] = new(2, "只可以领取两次哦", record => record.skillCoreGet, record => record.skillCoreGet++),
    };

    /// <summary>The prefix of its preference keys.</summary>
    public required string uniqueString { get; init; }

    /// <summary>Claims a day; 0 means no limit.</summary>
    public int limitCount { get; init; }

    public bool isNeedAd { get; init; } = true;
    public IReadOnlyList<RewardItem> rewardItems { get; init; } = [];

    /// <summary>What is left of its limit over the save, or else of today's; null when it has neither.</summary>
    public Allowance? ClaimsLeft => OwnSaveLimits switch
    {
        [var limit, ..] => new(Math.Max(limit.Claims - limit.Used(PlayerDataConfig), 0), limit.Claims, IsDaily: false),
        _ when limitCount > 0 => new(Math.Max(limitCount - Claims.CountToday, 0), limitCount, IsDaily: true),
        _ => null,
    };

    private GiftClaims Claims => field ??= new(uniqueString);

    private List<SaveLimit> OwnSaveLimits =>
        field ??= [.. rewardItems.Select(item => SaveLimits.GetValueOrDefault(item.itemName)).OfType<SaveLimit>()];

    public void PreReward()
    {
        if (!CanClaimReward())
        {
            UIManager.Instance.OnMessage(
                $"今日可领取次数已用尽(重置时间:{GiftClaims.DAILY_RESET_HOUR:00}:{GiftClaims.DAILY_RESET_MINUTE:00})");
            return;
        }

        if (CheckPermanentLimits()) return;
        if (isNeedAd) ADManager.Instance.LoadRewardVideoAd(PostReward);
        else PostReward();
    }

    protected override void OnStart()
    {
        Claims.InitializeTimeData();
        SceneObject.Get<Button>().Clicked += PreReward;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) GiftClock.RecordExitTime();
    }

    private bool CanClaimReward()
    {
        if (limitCount <= 0) return true;
        if (Claims.ShouldResetDailyCount()) Claims.ResetDailyCount();
        return Claims.CountToday < limitCount;
    }

    /// <summary>Whether a limit over the save blocks the claim; the player is told why.</summary>
    private bool CheckPermanentLimits()
    {
        if (OwnSaveLimits.Find(limit => limit.Used(PlayerDataConfig) >= limit.Claims) is not { } reached) return false;
        UIManager.Instance.OnMessage(reached.Refusal);
        return true;
    }

    private void PostReward()
    {
        UpdatePermanentData();
        GrantRewards();
        Claims.UpdateClaimRecords();
    }

    private void UpdatePermanentData()
    {
        foreach (var limit in OwnSaveLimits) limit.CountClaim(PlayerDataConfig);
        PlayerDataConfig.SaveConfig();
    }

    private void GrantRewards() =>
        ToolManager.Instance.GetReward(rewardItems.Select(item => (item.itemName, item.count)), jewels: null, isShow: true);

    public sealed record RewardItem(string itemName, int count);

    public readonly record struct Allowance(int Left, int Limit, bool IsDaily);

    private sealed record SaveLimit(
        int Claims, string Refusal, Func<PlayerDataConfig, int> Used, Action<PlayerDataConfig> CountClaim);
}
