namespace Torvessa.Game.UI;

/// <summary>A row of counters that follow the player's record: child i shows the count of item i.</summary>
public sealed class ItemCountShow : TheUIBase
{
    public List<string> listenItem { get; init; } = [];

    protected override void OnStart()
    {
        FollowRecord(UpdateSingleItem);
        UpdateInitialUI();
    }

    private void UpdateInitialUI() => listenItem.ForEach(UpdateSingleItem);

    private void UpdateSingleItem(string fieldName)
    {
        var index = listenItem.IndexOf(fieldName);
        if (index >= 0) SceneObject.Children[index].Child<Label>("Count").Text = $"{PlayerDataConfig.GetCount(fieldName)}";
    }
}
