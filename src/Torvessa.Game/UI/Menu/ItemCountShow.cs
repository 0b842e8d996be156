namespace Torvessa.Game.UI;

/// <summary>A row of counters that follow the player's record: child i shows the count of item i.</summary>
public sealed class ItemCountShow : TheUIBase
{
    private PlayerDataConfig? record;

    public List<string> listenItem { get; init; } = [];

    public void UpdateInitialUI() => listenItem.ForEach(UpdateSingleItem);

    public void UpdateSingleItem(string fieldName)
    {
        var index = listenItem.IndexOf(fieldName);
        if (index >= 0) SceneObject.Children[index].Child<Label>("Count").Text = $"{PlayerDataConfig.GetCount(fieldName)}";
    }

    protected override void OnStart()
    {
        record = PlayerDataConfig;
        record.OnDataChanged += UpdateSingleItem;
        UpdateInitialUI();
    }

    protected override void OnDestroy() => record?.OnDataChanged -= UpdateSingleItem;
}
