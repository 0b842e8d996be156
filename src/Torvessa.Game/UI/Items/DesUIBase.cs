/*
 * Open copies the Des template, attaches this component with its item, runs Init and then shows
 * the popup. Init writes the item's texts and pictures and wires the count chooser to the stock.
 * Its confirm button leads to UseItem, which uses the chosen number one by one.
 */
namespace Torvessa.Game.UI;

/// <summary>The popup that describes an item and, when it is a pack, opens a chosen number of them.</summary>
public sealed class DesUIBase : TheUIBase
{
    private InputCountUIBase useAbout = null!;

    public required ItemBase itemInfo { get; init; }

    public static void Open(ItemBase item)
    {
        var popup = CommonUtil.Instantiate("Des").Add(new DesUIBase { itemInfo = item });
        popup.Init();
        UIManager.Instance.ShowUI(popup);
    }

    public override void Init()
    {
        AutoInjectFields();
        ItemUtil.WriteInGradeColor(SceneObject.Child("SimpleName"), itemInfo.simpleName, itemInfo.level);
        ItemUtil.WriteInGradeColor(SceneObject.Child("Content"), itemInfo.description, itemInfo.level);
        ItemUtil.SetSprite(SceneObject.Child("Pic"), itemInfo.resName);
        ItemUtil.SetSprite(SceneObject.Child("Bloom"), ItemUtil.LevelToBloomResName(itemInfo.level));

        useAbout.SceneObject.SetActive(itemInfo.HaveUse);
        useAbout.CanMaxCountFunc = () => PlayerDataConfig.GetCount(itemInfo.resName);
        // InputCountUIBase subscribes this action in its OnStart, so an assignment made after that
        // would not reach the button.
        useAbout.confirmAction = UseItem;
        // Comes last because the panel's height fits its content, which the texts and the
        // chooser's visibility have just changed.
        Layout.ArrangeTree(SceneObject);
    }

    private void UseItem()
    {
        // Another popup of the same pack may have used some since this count was chosen.
        useAbout.ValidateCount();
        Dictionary<string, int> rewards = [];
        for (var i = 0; i < useAbout.count; i++)
        {
            // A failed check skips this one use and takes nothing from the stock; the loop still
            // tries the rest.
            if (!itemInfo.CheckPass) continue;
            itemInfo.Use?.Invoke(rewards);
            AfterUse();
        }

        if (rewards.Count > 0) ToolManager.Instance.GetReward(CommonUtil.ToTupleList(rewards), jewels: null, isShow: true);
        PlayerDataConfig.UpdateValueAdd(nameof(PlayerDataConfig.itemChange), 1);
        // The stock has sunk: with 5 held and 3 used, the limit is now 2 and the count drops to 2.
        useAbout.ValidateCount();
    }

    private void AfterUse()
    {
        itemInfo.AfterUse?.Invoke();
        PlayerDataConfig.UpdateValueSubtract(itemInfo.resName, 1);
    }
}
