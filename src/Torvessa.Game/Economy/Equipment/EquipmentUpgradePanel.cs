/*
 * Shows what the next level of a place costs and sets up its purchase. SwitchToPage moves the one
 * view to the new page, and UpdateInfo then reads the level, writes the texts and gives
 * ConsumeBase the price and the action that raises the level. UpdateInfo also runs when the panel
 * is enabled, when money changes and after an upgrade, so that view and purchase agree with the
 * record.
 */
namespace Torvessa.Game.Economy;

/// <summary>
/// Raises the level of an equipment place. One view travels to the page on show, and leaves a copy to slide out.
/// </summary>
public sealed class EquipmentUpgradePanel : SwitcherColor
{
    private Button confirm = null!;
    private Image chipImg = null!;
    private Label chipCount = null!;
    private Label moneyCount = null!;
    private Widget upgradePanel = null!;
    /// <summary>
    /// Null until StartCallBack has run; UpdateInfo does nothing before then, so an earlier
    /// OnEnable is harmless.
    /// </summary>
    private ConsumeBase? consumeBase;

    // Ahead of the current page during a slide, when a purchase must already be for the new place.
    private int shownIdx;

    /// <summary>
    /// The order matters: a running slide is ended before pages are swapped, and GenerateNext needs
    /// currentPageIndex to be still the page that is left.
    /// </summary>
    public override void SwitchToPage(int newPageIndex, bool isRight)
    {
        FinishSlide();
        GenerateNext(newPageIndex);
        base.SwitchToPage(newPageIndex, isRight);
    }

    protected override void StartCallBack()
    {
        AutoInjectFields();
        consumeBase = confirm.SceneObject.Get<ConsumeBase>();
        FollowRecord(UpgradeEquipment);
        UpdateInfo(currentPageIndex);
    }

    // Chips may have been won since it was last open.
    protected override void OnEnable() => UpdateInfo(shownIdx);

    private void UpgradeEquipment(string fieldName)
    {
        if (fieldName == nameof(PlayerDataConfig.money)) UpdateInfo(shownIdx);
    }

    private void GenerateNext(int idx)
    {
        if (idx == currentPageIndex) return;
        // The copy is taken before UpdateInfo, so it keeps showing the old place as it slides out.
        // Going from page 0 to 2 leaves the copy at 0, destroys what stood at 2 and puts the live
        // view there.
        pages[currentPageIndex] = upgradePanel.Instantiate(SceneObject);
        pages[idx].Destroy();
        pages[idx] = upgradePanel;
        UpdateInfo(idx);
    }

    private void UpdateInfo(int idx)
    {
        if (consumeBase is null) return;
        shownIdx = idx;
        // Pages count from 0 and places from 1.
        var placeId = idx + 1;
        var (levelField, chip) = (ItemUtil.PlaceIdToLevelFieldName(placeId), ItemUtil.PlaceIdToChipFieldName(placeId));
        var level = PlayerDataConfig.GetCount(levelField);
        var (money, chips) = (Constant.upgradeMoneyNeed.At(level), Constant.upgradeChipNeed.At(level));

        ShowPlace(placeId, level);
        moneyCount.Text = ToolManager.Instance.GenerateNeedCountText("money", money);
        chipCount.Text = ToolManager.Instance.GenerateNeedCountText(chip, chips);
        ItemUtil.SetSprite(chipImg.SceneObject, chip);

        consumeBase.ConsumeItemsData = [new("money", money), new(chip, chips)];
        // Replaced on each update, so it raises the place shown last. The level goes up first, so
        // that the refresh shows the new level and the next price.
        consumeBase.afterAction = () =>
        {
            PlayerDataConfig.UpdateValueAdd(levelField, 1);
            UpdateInfo(idx);
            upgradePanel.Child<PopIn>("Backdrop").Replay();
        };
    }

    private void ShowPlace(int placeId, int level)
    {
        ItemUtil.SetSprite(upgradePanel.Child("Backdrop"), EquipmentsLayout.Backdrop(placeId));
        ItemUtil.SetSprite(upgradePanel.Child("Pic"), ItemUtil.PlaceIdToResName(placeId));
        upgradePanel.Child<Label>("Name").Text = ItemUtil.PlaceIdToPlaceName(placeId);
        upgradePanel.Child<Label>("Level").Text = $"LV{level}";
        upgradePanel.Child<Label>("NextLevel").Text = $"LV{level + 1}";
    }
}
