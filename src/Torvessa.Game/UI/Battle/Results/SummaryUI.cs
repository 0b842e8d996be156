/*
 * Presents the battle's outcome from summaryInfo, which must be set before AwakePanel, as
 * UIManager.OnSummary does. AwakePanel sets the title and emblem, schedules the table and rewards,
 * and registers GrantRewards to run on closing. isClosed links the two endings: once the rewards
 * are claimed, a video that finishes late no longer doubles them.
 */
namespace Torvessa.Game.UI;

/// <summary>Reports a finished battle. Closing it grants the rewards, which one video may double before that.</summary>
public sealed partial class SummaryUI : TheUIBase
{
    private const float FillDelay = 0.1f;
    private const float SlotDelay = 0.02f;

    private Label titleText = null!;
    private Button adButton = null!;
    private SceneObject Bars = null!;
    private SlotGrid rewardContent = null!;
    private bool isClosed;

    public SummaryInfo summaryInfo { get; set; } = new();

    /// <summary>
    /// Makes a new list on each read, but of the same reward objects, so a changed count reaches
    /// summaryInfo too.
    /// </summary>
    private List<ItemBase> Rewards => [.. summaryInfo.items, .. summaryInfo.jewels];

    public void AwakePanel()
    {
        AutoInjectFields();
        SceneObject.SetActive(true);
        isClosed = false;
        titleText.Text = summaryInfo.isSuccess ? "胜利" : "失败";
        SceneObject.Child("Victory").SetActive(summaryInfo.isSuccess);
        SceneObject.Child("Defeat").SetActive(!summaryInfo.isSuccess);
        GenerateAll();

        // A press on the mask of a reward's description is meant for that popup alone.
        UIManager.Instance.OnListenedToclose(SceneObject, excludeTypes: [typeof(MaskUIBase)], action: GrantRewards);
        adButton.Interactable = Rewards.Count > 0;
        adButton.SetListener(PlayAd);
    }

    private void GenerateAll()
    {
        SceneObject.Child("NoDamage").SetActive(summaryInfo.hs.Count == 0);
        SceneObject.Child("NoRewards").SetActive(Rewards.Count == 0);
        if (summaryInfo.hs.Count == 0) return;
        After(FillDelay, GenerateHarmUI);
        After(FillDelay, GenerateRewardUI);
    }

    private void GenerateHarmUI()
    {
        var infos = new HarmCalculator(summaryInfo.hs, summaryInfo.ks).GetHarmInfos();
        Log.Info($"{infos.Count}");
        // Rows come largest damage first, so if there were more sources than rows, the smallest
        // would be left out. Unused rows stay hidden.
        foreach (var (row, info) in Bars.Children.Zip(infos))
        {
            DamageTableLayout.FillRow(row, SummaryLayout.RowParts, info.armType, info.harm, info.killCount);
            // Relative to the largest: damages of 500 and 200 fill 1 and 0.4.
            row.Child<Image>("fillBar").FillAmount = info.fillAmount;
        }
    }

    private void GenerateRewardUI() => rewardContent.Show(Rewards, SlotDelay);

    private void PlayAd()
    {
        // Switched off before the request, so a second press cannot ask for another video; only
        // AwakePanel switches it on again.
        adButton.Interactable = false;
        ADManager.Instance.LoadRewardVideoAd(DoubleReward);
    }

    private void DoubleReward()
    {
        // Once granted, these very jewels lie in the bag.
        if (isClosed) return;
        // Doubles the counts in place and then draws the slots again, as they still show the old
        // ones.
        foreach (var reward in Rewards) reward.count *= 2;
        GenerateRewardUI();
    }

    private void GrantRewards()
    {
        // Set before the claim, so that DoubleReward leaves the counts alone from here on.
        isClosed = true;
        MissionManager.Instance.ClaimRewards();
    }
}
