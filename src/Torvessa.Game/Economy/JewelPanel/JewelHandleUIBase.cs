/*
 * The panel has two ways in, both of which need itemInfo set beforehand: Init fills the whole
 * panel for a bag jewel, and InitByEquipment keeps only the sockets of a place. Actions look up
 * the bag's stack through JewelInfo, change it and call AnnounceChange. The record then calls
 * OnJewelChange, which redraws from the stored data, so handlers do not touch the labels for a
 * change themselves.
 */
namespace Torvessa.Game.Economy;

/// <summary>
/// The jewel panel. For a bag jewel it offers embedding, locking and washing; for a place, taking its jewels out.
/// </summary>
public sealed partial class JewelHandleUIBase : TheUIBase
{
    private Label simpleName = null!;
    private Label desContent = null!;
    private Label countText = null!;
    private Label placeText = null!;
    private Button lockButton = null!;
    private Button unlockButton = null!;
    private Button wash = null!;
    private Button embed = null!;

    /// <summary>The jewel shown; for a place, an item that carries only the place's id.</summary>
    public ItemBase itemInfo { get; set; } = new();

    /// <summary>
    /// The bag's stack of the jewel shown, which merging may have made another object; null once it is used up.
    /// </summary>
    private JewelBase? JewelInfo => PlayerDataConfig.jewels.Find(itemInfo.Equals);

    /// <summary>
    /// FindNecessary comes first because the steps after it use the fields it fills.
    /// </summary>
    public override void Init()
    {
        FindNecessary();
        wash.SetListener(OnWash);
        embed.SetListener(OnEmbed);
        // Each button shows the current state, so pressing the one that says locked unlocks, and
        // the reverse.
        lockButton.SetListener(OnUnlock);
        unlockButton.SetListener(OnLock);
        // Grades below the lowest washable level, 5, get no wash button; their washing cost would
        // come out at zero or less.
        wash.SceneObject.SetActive(itemInfo.level >= Wash.LowestLevel);
        ChangeInfo();
        ShowJewelsOnPlace();
    }

    /// <summary>
    /// The label and button fields stay unset on this path, so nothing called from here may use
    /// them.
    /// </summary>
    public void InitByEquipment()
    {
        JewelPanelLayout.ReduceToPlace(Widget);
        ShowJewelsOnPlace();
        BindUnembedButton();
    }

    public void ClosePanel()
    {
        UIManager.Instance.Close(this);
        SceneObject.SetActive(false);
    }

    protected override void OnStart() => FollowRecord(OnJewelChange);

    /// <summary>
    /// The counter only serves as a signal: listeners react to the field's name, not to its value.
    /// </summary>
    private static void AnnounceChange() => PlayerDataConfig.UpdateValueAdd(nameof(PlayerDataConfig.jewelChange), 1);

    private void OnJewelChange(string fieldName)
    {
        if (fieldName != nameof(PlayerDataConfig.jewelChange) || !SceneObject.IsActive) return;
        // A place's item is not a JewelBase, and its panel never ran FindNecessary, so ChangeInfo
        // would meet null fields.
        if (itemInfo is JewelBase) ChangeInfo();
        ShowJewelsOnPlace();
    }

    private void FindNecessary()
    {
        var part = SceneObject.Child("JewelDes");
        (simpleName, desContent) = (part.Child<Label>("SimpleName"), part.Child<Label>("Content"));
        (countText, placeText) = (part.Child<Label>("Count"), part.Child<Label>("Place"));
        (lockButton, unlockButton) = (part.Child<Button>("Lock"), part.Child<Button>("Unlock"));
        (wash, embed) = (part.Child<Button>("Wash"), part.Child<Button>("Embed"));
    }

    private void ChangeInfo()
    {
        // Equal jewels may lie in several stacks, so stacks of 3 and 2 show 5. A sum of 0 disables
        // all four buttons below.
        var count = PlayerDataConfig.jewels.Where(itemInfo.Equals).Sum(stack => stack.count);
        ItemUtil.SetSprite(SceneObject.Child("Pic"), itemInfo.resName);
        ItemUtil.SetSprite(SceneObject.Child("Bloom"), ItemUtil.LevelToBloomResName(itemInfo.level));
        (simpleName.Text, desContent.Text) = (itemInfo.simpleName, itemInfo.description);
        (countText.Text, placeText.Text) = ($"{count}", ItemUtil.PlaceIdToPlaceName(itemInfo.placeId));
        ChangeTextsColor();

        lockButton.SceneObject.SetActive(itemInfo.isLock);
        unlockButton.SceneObject.SetActive(!itemInfo.isLock);
        wash.Interactable = embed.Interactable = lockButton.Interactable = unlockButton.Interactable = count > 0;
    }

    private void ChangeTextsColor()
    {
        Label[] labels = [simpleName, desContent, countText, placeText];
        foreach (var label in labels) ItemUtil.ChangeTextColor(label.SceneObject, itemInfo.level);
    }

    private void OnLock() => SetLock(true);

    private void OnUnlock() => SetLock(false);

    private void SetLock(bool isLock)
    {
        if (JewelInfo is not { } stack) return;
        stack.isLock = isLock;
        // Set before the announcement, because the redraw reads isLock from itemInfo.
        itemInfo = stack;
        AnnounceChange();
    }

    private void OnWash()
    {
        if (JewelInfo is not { } stack) return;
        ClosePanel();
        // The dialog gets the bag's own stack, since replacing the jewel later subtracts from that
        // object.
        Wash.Open(stack);
    }
}
