/*
 * Confirm spends water through the base class, whose AfterConsume hook rolls a jewel into
 * cacheItem. The replace button then runs ConfirmReplace, which trades one unit of originItem for
 * that roll and makes the roll the new originItem. Init redraws the dialog after either step.
 */
namespace Torvessa.Game.Economy;

/// <summary>
/// The dialog that rolls a new affix for one jewel. A roll costs water, and counts only once it has replaced the jewel.
/// </summary>
public sealed class Wash : SingleConsumeBase
{
    public const int LowestLevel = 5;

    private const int WaterPerLevel = 6;

    private JewelBase? cacheItem;

    /// <summary>The bag's stack of which one unit is washed.</summary>
    public required JewelBase originItem { get; set; }

    public override string ItemName => nameof(PlayerDataConfig.washWater);
    /// <summary>
    /// Level 5 costs 6, level 6 costs 12, and so on.
    /// </summary>
    public override int ConsumeCount => WaterPerLevel * (originItem.level - LowestLevel + 1);

    /// <summary>
    /// A copy for display, so the slot does not hold the bag's own stack.
    /// </summary>
    private JewelBase ItemInfo => originItem.Clone();

    /// <summary>The last roll, until it has become the jewel being washed.</summary>
    private JewelBase? PendingRoll => ReferenceEquals(cacheItem, originItem) ? null : cacheItem;

    public static void Open(JewelBase jewel)
    {
        var dialog = CommonUtil.Instantiate("Wash").Add(new Wash { originItem = jewel });
        ToolManager.Instance.GetItemUIFromPool().ShowInPlaceOf(dialog.ItemInfo, dialog.SceneObject.Child("ItemBase"));
        dialog.Init();
        UIManager.Instance.ShowUI(dialog);
    }

    /// <summary>
    /// Also serves as the redraw, so it must stay harmless to call repeatedly.
    /// </summary>
    public override void Init()
    {
        ShowAffix("DesText", originItem.description);
        ShowAffix("NewText", cacheItem?.description ?? "");
        SceneObject.Child("NoRoll").SetActive(cacheItem is null);
        SceneObject.Child<Button>("replace").Interactable = PendingRoll is not null;
        ShowWaterNum();
    }

    protected override void BindButton()
    {
        SceneObject.Child<Button>("Confirm").SetListener(PreConsume);
        SceneObject.Child<Button>("replace").SetListener(ConfirmReplace);
    }

    protected override void AfterConsume()
    {
        base.AfterConsume();
        ConfirmWash();
    }

    private void ShowAffix(string labelName, string text) =>
        ItemUtil.WriteInGradeColor(SceneObject.Child(labelName), text, originItem.level);

    private void ShowWaterNum() =>
        SceneObject.Child<Label>("Num").Text = ToolManager.Instance.GenerateNeedCountText(ItemName, ConsumeCount);

    private void ConfirmWash()
    {
        // Level and place are kept, so only the affix is rolled. A pending roll that was not taken
        // is overwritten.
        cacheItem = ItemFactory.RollJewel(originItem.level, originItem.placeId);
        Init();
        SceneObject.Child<PopIn>("NewText").Replay();
    }

    private void ConfirmReplace()
    {
        // The pending roll is checked first, so no unit is taken without one to give back.
        if (PendingRoll is not { } roll || !originItem.SubtractCount(1)) return;
        PlayerDataConfig.jewels.Add(roll);
        // Now cacheItem and originItem are the same object, so PendingRoll is null and a second
        // press does nothing until the next roll.
        originItem = roll;
        SceneObject.Child<ItemUIBase>("ItemBase").itemInfo = ItemInfo;
        PlayerDataConfig.UpdateValueAdd(nameof(PlayerDataConfig.jewelChange), 1);
        Init();
        SceneObject.Child<PopIn>("DesText").Replay();
    }
}
