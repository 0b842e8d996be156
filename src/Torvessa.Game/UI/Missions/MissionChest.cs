namespace Torvessa.Game.UI;

/// <summary>One of a mission's three chests: out of reach, ready to open, or opened.</summary>
public sealed class MissionChest : TheUIBase
{
    /// <summary>The best result that earns each chest; the first comes with any victory.</summary>
    public static readonly IReadOnlyList<float> Thresholds = [float.Epsilon, 0.5f, 1];

    public required int Index { get; init; }

    private static MissionRecord Record => MissionManager.Instance.mr;

    public void UpdateRewardState()
    {
        var (isEarned, isOpened) = (Record.successPercent >= Thresholds[Index], Record.isGetReward[Index]);
        SceneObject.Child("Ready").SetActive(isEarned && !isOpened);
        SceneObject.Child("Opened").SetActive(isEarned && isOpened);
        SceneObject.Child("Absent").SetActive(!isEarned);
    }

    public void GetReward()
    {
        Record.isGetReward[Index] = true;
        PlayerDataConfig.SaveConfig();

        var steps = Index + Constant.rewardAdditon;
        (string, int)[] contents =
        [
            ("diamond", Constant.diamondRewardBaseNum * steps),
            ("money", Constant.goldRewardBaseNum * steps),
            ("washWater", Constant.washWaterRewardBaseNum * steps),
        ];
        ToolManager.Instance.GetReward(contents, jewels: null, isShow: true);
        UpdateRewardState();
    }
}
