/*
 * Lets the player pick a mission and start its battle. The choice lives in MissionManager, whose
 * mb and mr are read anew at each use, so Choose has to come before anything is drawn. A step goes
 * through SwitchLevel, which draws the new map on the other page, slides to it and then refreshes
 * the texts, bar and chests.
 */
namespace Torvessa.Game.UI;

/// <summary>
/// The page that a battle starts from: it steps through the missions and shows the chosen one's result and chests.
/// </summary>
public sealed class FightPage : TheUIBase
{
    private const string HellDescription =
        "初始获得1000护盾，生产怪物全部为精英血量配置,为太无敌的人准备的,5倍奖励,太多会卡,杀死怪物后防线回复百分之五最大生命值和10层护盾值";

    /// <summary>
    /// AutoInjectFields fills these three by name, so the widgets in FightPageLayout must be named
    /// exactly like the fields.
    /// </summary>
    private Label LevelName = null!;
    private Label tipText = null!;
    private Button hellMode = null!;

    public required PageSwitcher ps { get; init; }
    public required Image progressBar { get; init; }
    public required Label percentText { get; init; }

    private static MissionBase mb => MissionManager.Instance.mb;
    private static MissionRecord mr => MissionManager.Instance.mr;
    private static int cmpi => MissionManager.Instance.CurrentMaxPassId;

    /// <summary>
    /// Mission 1 has its own test because with nothing won cmpi is 0, and 1 &lt;= 0 + 1 would open
    /// it before mission 0 is won. With cmpi 3, mission 4 opens.
    /// </summary>
    public static void BeginFight()
    {
        // The highest id won is 0 also when nothing has been won.
        var isOpen = mr.missionId == 1 ? PlayerDataConfig.PassRecords.Count > 0 : mr.missionId <= cmpi + 1;
        if (isOpen) Stage.Load(FightScene.Name);
        else UIManager.Instance.OnMessage("前一关未通过");
    }

    public static void HellDes() => UIManager.Instance.OnCommonUI("地狱模式介绍", HellDescription);

    public void PreLevel()
    {
        if (mr.missionId == 0) UIManager.Instance.OnMessage("已经是第一关了");
        else SwitchLevel(mr.missionId - 1, ps.PreviousPage);
    }

    public void NextLevel()
    {
        // The player can look one mission past the highest won: with cmpi 3, the step from 3 to 4
        // works and the one from 4 is refused.
        if (cmpi < mr.missionId) UIManager.Instance.OnMessage("新一关还未解锁");
        else if (mr.missionId >= Constant.MissionMaxId) UIManager.Instance.OnMessage("最后一关了");
        else SwitchLevel(mr.missionId + 1, ps.NextPage);
    }

    public void HellMode()
    {
        Preferences.SetInt(Constant.HellMode, MissionManager.IsHellMode ? 0 : 1);
        ShowHellMode();
    }

    protected override void OnAwake()
    {
        AutoInjectFields();
        LoadMapImage(0);
        ShowHellMode();
    }

    protected override void OnEnable()
    {
        // Each scene reads the player's record anew, and the chests must be marked in this scene's.
        MissionManager.Instance.Choose(mr.missionId);
        ChangeNeed();
    }

    private void SwitchLevel(int id, Action slide)
    {
        MissionManager.Instance.Choose(id);
        ChangeNextImage();
        slide();
        ChangeNeed();
    }

    private void ChangeNextImage()
    {
        ps.FinishSlide();
        // With two pages this is the one not showing, whichever way the slide goes: 0 gives 1, and
        // 1 gives 0.
        LoadMapImage((ps.currentPageIndex + 1) % ps.pages.Count);
    }

    private void LoadMapImage(int childId)
    {
        var map = ps.pages[childId];
        ItemUtil.SetSprite(map, "map_" + mb.MapIdToMapName());
        // Pairs figures and enemy types by their order and stops at the shorter list, so types
        // past the third are not drawn.
        foreach (var (figure, enemyType) in map.Children.Zip(mb.enemyTypes)) ItemUtil.SetSprite(figure, enemyType);
    }

    private void ChangeNeed()
    {
        tipText.SceneObject.SetActive(mr.missionId == 0);
        LevelName.Text = mb.LevelToName();
        // The cast drops the fraction, so 0.999 reads 99%, in step with the last chest, which
        // needs a full 1.
        percentText.Text = $"{(int)(mr.successPercent * 100)}%";
        UpdateRewards();
        UpdateProgressBar();
    }

    private void UpdateRewards()
    {
        foreach (var chest in SceneObject.AllInChildren<MissionChest>()) chest.UpdateRewardState();
    }

    private void UpdateProgressBar() => progressBar.FillAmount = mr.successPercent;

    private void ShowHellMode() => hellMode.SceneObject.Children[0].SetActive(MissionManager.IsHellMode);
}
