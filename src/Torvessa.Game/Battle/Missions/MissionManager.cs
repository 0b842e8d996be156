namespace Torvessa.Game.Battle;

/// <summary>The chosen mission and the last battle's result, carried from scene to scene.</summary>
public sealed class MissionManager : ManagerBase<MissionManager>
{
    private const int HighestUnrewardedLevel = 5;

    private MissionBase? _mb;
    private bool isRewardOwed;

    public static bool IsHellMode => Preferences.GetInt(Constant.HellMode) == 1;

    /// <summary>The record of the chosen mission.</summary>
    public MissionRecord mr { get; set; } = new(0);

    /// <summary>The parameters of the chosen mission.</summary>
    public MissionBase mb => _mb?.level == mr.missionId ? _mb : _mb = MissionFactory.Create(mr.missionId);

    public bool isSuccess { get; set; }
    public SortedDictionary<string, long> harmStatistics { get; set; } = [];
    public SortedDictionary<string, int> killStatistics { get; set; } = [];
    public SummaryInfo summaryInfo { get; private set; } = new();

    /// <summary>The highest mission won; 0 also when none is.</summary>
    public int CurrentMaxPassId => PassRecords.Select(record => record.missionId).DefaultIfEmpty().Max();

    private List<MissionRecord> PassRecords => PlayerDataConfig.PassRecords;

    public void Choose(int id) => mr = GetMissionRecordById(id);

    /// <summary>The saved record of a mission, or a new one that is not saved yet.</summary>
    public MissionRecord GetMissionRecordById(int id)
    {
        if (PassRecords.Find(record => record.missionId == id) is not { } saved) return new(id);
        Log.Info("已存在该关卡的通关记录");
        return saved;
    }

    public void SaveRecord()
    {
        if (PassRecords.Count == mr.missionId) PassRecords.Add(mr);
        else PassRecords[mr.missionId] = mr;
        PlayerDataConfig.SaveConfig();
    }

    /// <summary>
    /// Works out the rewards of a battle that ended at <paramref name="innerLevel"/>, to be shown in the next scene.
    /// </summary>
    public void OnSummary(int innerLevel)
    {
        ClaimRewards();
        summaryInfo = new() { hs = harmStatistics, ks = killStatistics };
        if (innerLevel > HighestUnrewardedLevel)
        {
            summaryInfo.jewels = MissionRewards.GetJewel(mb);
            summaryInfo.items = MissionRewards.GetItems(mb, innerLevel, IsHellMode);
            summaryInfo.isSuccess = isSuccess;
            isRewardOwed = true;
        }

        Run(WaitSceneChange(() => UIManager.Instance.OnSummary(summaryInfo)));
    }

    /// <summary>Grants the last summary's rewards as they now stand, unless they have been granted.</summary>
    public void ClaimRewards()
    {
        if (!isRewardOwed) return;
        isRewardOwed = false;
        ToolManager.Instance.GetReward(summaryInfo.items, summaryInfo.jewels);
    }

    protected override void AwakeCallBack() => SceneObject.OutlivesScene = true;

    protected override void OnStart() => Choose(CurrentMaxPassId);

    protected override void OnApplicationQuit() => ClaimRewards();

    private static IEnumerable<Wait> WaitSceneChange(Action action)
    {
        Log.Info("开始等待场景切换");
        var battleScene = Stage.SceneName;
        yield return Wait.Until(() => Stage.SceneName != battleScene);
        Log.Info("场景切换完成");
        Time.Scale = 1;
        action();
    }
}
