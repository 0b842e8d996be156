namespace Torvessa.Game.UI;

/// <summary>A jewel's slot, which also shows how the jewel compares with the one of its affix that is embedded.</summary>
public sealed class JewelUIBase : ItemUIBase
{
    private const float DimmedAlpha = 80 / 255f;

    public override void Init()
    {
        base.Init();
        IsEmbeded();
    }

    /// <summary>Opens the jewel panel. It stays open when another jewel is pressed, and shows that one instead.</summary>
    public override void ShowDes()
    {
        var page = Stage.Find("PlayerPage") ?? throw new InvalidOperationException("The player page is not shown.");
        var panel = page.Child<JewelHandleUIBase>("JewelHandle");
        panel.itemInfo = itemInfo;
        panel.SceneObject.SetActive(true);
        panel.Init();
        UIManager.Instance.OnListenedToclose(panel.SceneObject, excludeTypes: [typeof(JewelUIBase)]);
    }

    public void SetDiff(int embedLevel)
    {
        if (embedLevel < itemInfo.level) SceneObject.Child("Upgrade").SetActive(true);
        else SetOpacity(DimmedAlpha);
    }

    private void IsEmbeded()
    {
        var embedded = PlayerDataConfig.GetPlace(itemInfo.placeId).Find(jewel => jewel.id == itemInfo.id);
        if (embedded is not null) SetDiff(embedded.level);
    }
}
