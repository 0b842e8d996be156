namespace Torvessa.Game.Services;

// Granting rewards.
public sealed partial class ToolManager
{
    /// <summary>Adds items and jewels to the player's record and shows nothing.</summary>
    public void GetReward(IEnumerable<ItemBase> items, IEnumerable<JewelBase>? jewels)
    {
        foreach (var item in items) PlayerDataConfig.UpdateValueAdd(CommonUtil.ResNameReMapFieldName(item.resName), item.count);
        if (jewels is null) return;
        PlayerDataConfig.jewels.AddRange(jewels);
        PlayerDataConfig.UpdateValueAdd("jewelChange", 1);
    }
}
