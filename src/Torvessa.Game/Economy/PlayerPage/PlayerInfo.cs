/*
 * Shows the player's progress and attack and keeps them in step with the record. OnStart finds the
 * widgets, binds the buttons and draws once, after which FollowRecord calls UpdateBar with the
 * name of each changed field. Fields that cannot affect the attack are filtered out before
 * anything is recomputed.
 */
namespace Torvessa.Game.Economy;

/// <summary>The player's level, experience and attack, with the buttons that explain and raise them.</summary>
public sealed class PlayerInfo : TheUIBase
{
    private const string Additions =
        "溢出至尊宝石每个可以加魔法弹2倍率,魔法弹1暴击率,500城墙生命,3点城墙护盾,每两个获得全穿透+1,等级每提升1级,增加墙血量50";

    /// <summary>
    /// AutoInjectFields fills these, and the page layout gives its widgets the same names, so
    /// rename both together.
    /// </summary>
    private Image innerBar = null!;
    private Label progressText = null!;
    private Label levelText = null!;
    private Label attackText = null!;
    private Button role = null!;
    private Button sward = null!;
    private Button prop = null!;

    public required Widget equipmentUpgrade { get; init; }

    protected override void OnStart()
    {
        AutoInjectFields();
        BindButton();
        // Passing exp gets through the ChangesAttack filter, which makes this the first drawing.
        UpdateBar(nameof(PlayerDataConfig.exp));
        FollowRecord(UpdateBar);
    }

    private static bool ChangesAttack(string fieldName) =>
        fieldName is nameof(PlayerDataConfig.exp) or nameof(PlayerDataConfig.jewelChange)
        || ItemUtil.IsPlaceLevelField(fieldName);

    private static void ShowAdditon() => UIManager.Instance.OnCommonUI("一些加成", Additions);

    private static void ShowProp()
    {
        // Long affixes wrap, so a mark shows where each begins.
        var affixes = GlobalConfig.MergeJewelDes().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var text = string.Join('\n', affixes.Select(affix => CommonUtil.ChangeTextColor("◆", "#D9861C") + affix));
        UIManager.Instance.OnCommonUI("宝石总览", affixes.Length > 0 ? text : "暂未镶嵌宝石。点击背包里的宝石即可镶嵌。");
    }

    private void BindButton()
    {
        role.Clicked += ShowAdditon;
        prop.Clicked += ShowProp;
        sward.Clicked += AwakeEuqipmentUpgradePanel;
    }

    private void UpdateBar(string fieldName)
    {
        if (!ChangesAttack(fieldName)) return;
        var (current, need) = (PlayerDataConfig.ExpCurrent, PlayerDataConfig.ExpNeed);
        // The cast comes before the division, so 30 of 120 fills 0.25 of the bar.
        innerBar.FillAmount = (float)current / need;
        progressText.Text = $"{current}/{need}";
        levelText.Text = $"LV{PlayerDataConfig.PlayerLevel}";

        // Both calls must come before AttackValue is read, so that the text includes the change
        // just reported.
        GlobalConfig.Init();
        GlobalConfig.LoadJewel();
        attackText.Text = $"攻击力:{GlobalConfig.AttackValue}";
    }

    private void AwakeEuqipmentUpgradePanel()
    {
        equipmentUpgrade.SetActive(true);
        UIManager.Instance.OnListenedToclose(equipmentUpgrade);
    }
}
