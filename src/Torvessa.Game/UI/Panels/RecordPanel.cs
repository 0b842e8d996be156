namespace Torvessa.Game.UI;

/// <summary>A panel that hears of every change to the player's record, from its start until it is destroyed.</summary>
public abstract class RecordPanel : TheUIBase
{
    private PlayerDataConfig? followed;

    protected abstract void OnDataChange(string fieldName);

    protected override void OnStart()
    {
        followed = PlayerDataConfig;
        followed.OnDataChanged += OnDataChange;
    }

    protected override void OnDestroy() => followed?.OnDataChanged -= OnDataChange;
}
