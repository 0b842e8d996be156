namespace Torvessa.Game.UI;

/// <summary>A pooled slot that shows one stack: set <see cref="itemInfo"/>, then call <see cref="Init"/>.</summary>
public class ItemUIBase : TheUIBase
{
    // Every id from here up is an item; those below are jewels' affixes.
    private const int FirstItemId = 500;

    public ItemBase itemInfo
    {
        get => field ?? throw new InvalidOperationException("The slot has no item yet.");
        set;
    }

    public string ResName => itemInfo.resName;

    /// <summary>Fills the slot and moves it under a parent.</summary>
    public void Show(ItemBase item, SceneObject parent)
    {
        itemInfo = item;
        Init();
        SceneObject.SetParent(parent);
    }

    /// <summary>Fills the slot and puts it where a layout has kept its place.</summary>
    public void ShowInPlaceOf(ItemBase item, SceneObject placeholder)
    {
        itemInfo = item;
        Init();
        SceneObject.CopyRectTransform(placeholder, isDestroy: true);
    }

    public override void Init()
    {
        ResetDiff();
        SceneObject.SetActive(true);
        ItemUtil.SetSprite(SceneObject, ItemUtil.LevelToColorString(itemInfo.level));
        ItemUtil.SetSprite(SceneObject.Child("Picture"), ResName);
        SceneObject.Child<Label>("Count").Text = $"{itemInfo.count}";

        var isJewel = itemInfo.id < FirstItemId;
        SceneObject.Child("PlaceBadge").SetActive(isJewel);
        if (isJewel) ItemUtil.SetSprite(SceneObject.Child("Place"), ItemUtil.PlaceIdToResName(itemInfo.placeId));
        SceneObject.Child("Lock").SetActive(itemInfo.isLock);
        SceneObject.Get<Button>().SetListener(ShowDes);
    }

    /// <summary>What a click on the slot does.</summary>
    public virtual void ShowDes() => DesUIBase.Open(itemInfo);

    /// <summary>Takes away the marks that its last item left.</summary>
    public void ResetDiff()
    {
        SceneObject.Child("Count").SetActive(true);
        SceneObject.Child("Upgrade").SetActive(false);
        SetOpacity(1);
    }

    public void ChangeScale(float x, float y) => SceneObject.LocalScale = new(x, y);

    protected void SetOpacity(float alpha) =>
        SceneObject.Get<Image>().Color = SceneObject.Child<Image>("Picture").Color = Color.White.WithAlpha(alpha);
}
