namespace Torvessa.Game.Economy;

/// <summary>Raises the level of an equipment place. One view travels to the page on show, and leaves a copy to slide out.</summary>
public sealed class EquipmentUpgradePanel : PageSwitcher
{
    private Button confirm = null!;
    private Image chipImg = null!;
    private Label chipCount = null!;
    private Label moneyCount = null!;
    private Widget upgradePanel = null!;
    private ConsumeBase? consumeBase;

    // Ahead of the current page during a slide, when a purchase must already be for the new place.
    private int shownIdx;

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

    protected override void ClickCallBack(int idx) => btns.MarkByAlpha(idx);

    // Chips may have been won since it was last open.
    protected override void OnEnable() => UpdateInfo(shownIdx);

    private void UpgradeEquipment(string fieldName)
    {
        if (fieldName == nameof(PlayerDataConfig.money)) UpdateInfo(shownIdx);
    }

    private void GenerateNext(int idx)
    {
        if (idx == currentPageIndex) return;
        pages[currentPageIndex] = upgradePanel.Instantiate(SceneObject);
        pages[idx].Destroy();
        pages[idx] = upgradePanel;
        UpdateInfo(idx);
    }

    private void UpdateInfo(int idx)
    {
        if (consumeBase is null) return;
        shownIdx = idx;
        var (levelField, chip) = ($"levelPlace{idx + 1}", $"equipmentChip{idx + 1}");
        var level = PlayerDataConfig.GetCount(levelField);
        var (money, chips) = (Constant.upgradeMoneyNeed.At(level), Constant.upgradeChipNeed.At(level));

        ShowPlace(idx + 1, level);
        moneyCount.Text = ToolManager.Instance.GenerateNeedCountText("money", money);
        chipCount.Text = ToolManager.Instance.GenerateNeedCountText(chip, chips);
        ItemUtil.SetSprite(chipImg.SceneObject, chip);

        consumeBase.ConsumeItemsData = [new("money", money), new(chip, chips)];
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
        ItemUtil.SetSprite(upgradePanel.Child("Pic"), $"place{placeId}");
        upgradePanel.Child<Label>("Name").Text = ItemUtil.PlaceIdToPlaceName(placeId);
        upgradePanel.Child<Label>("Level").Text = $"LV{level}";
        upgradePanel.Child<Label>("NextLevel").Text = $"LV{level + 1}";
    }
}
