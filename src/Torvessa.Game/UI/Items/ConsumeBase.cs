namespace Torvessa.Game.UI;

/// <summary>A panel whose button spends items: it checks the stock of all of them, does its work, and then takes them.</summary>
public class ConsumeBase : TheUIBase
{
    /// <summary>Runs after a successful spending.</summary>
    public Action? afterAction { get; set; }

    public virtual IReadOnlyList<ConsumableItem> ConsumeItemsData { get; set; } = [];

    public void PreConsume()
    {
        if (ConsumeItemsData.FirstOrDefault(item => PlayerDataConfig.GetCount(item.itemName) < item.consumeCount) is { } lacking)
        {
            UIManager.Instance.OnMessage(ItemUtil.VarNameToSipleName(lacking.itemName) + "不足");
        }
        else if (PostConsume())
        {
            AfterConsume();
        }
    }

    /// <summary>The panel's own work, once the stock is known to suffice; false keeps the items.</summary>
    protected virtual bool PostConsume() => true;

    protected virtual void AfterConsume()
    {
        foreach (var (itemName, consumeCount) in ConsumeItemsData.ToList())
        {
            Log.Info($"消耗 {itemName} {consumeCount}");
            PlayerDataConfig.UpdateValueSubtract(itemName, consumeCount);
        }

        afterAction?.Invoke();
    }

    protected virtual void BindButton() => SceneObject.Get<Button>().Clicked += PreConsume;

    protected override void OnStart() => BindButton();

    public sealed record ConsumableItem(string itemName, int consumeCount);
}
