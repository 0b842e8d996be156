namespace Torvessa.Game.UI;

/// <summary>A row of counters that follow the player's record: child i shows the count of item i.</summary>
public sealed class ItemCountShow : RecordPanel
{
    public List<string> listenItem { get; init; } = [];

    protected override void OnStart()
    {
        base.OnStart();
        UpdateInitialUI();
    }

    protected override void OnDataChange(string fieldName) => UpdateSingleItem(fieldName);

    private void UpdateInitialUI() => listenItem.ForEach(UpdateSingleItem);

    private void UpdateSingleItem(string fieldName)
    {
        var index = listenItem.IndexOf(fieldName);
        if (index >= 0) SceneObject.Children[index].Child<Label>("Count").Text = $"{PlayerDataConfig.GetCount(fieldName)}";
    }
}
