namespace Torvessa.Game.Services;

// Granting rewards, and what costs read like.
public sealed partial class ToolManager
{
    private const float RewardSlotDelay = 0.02f;

    /// <summary>"need/have", with the need in red when there is too little.</summary>
    public string GenerateNeedCountText(string fieldName, int need)
    {
        var have = PlayerDataConfig.GetCount(fieldName);
        return $"{(have < need ? CommonUtil.ChangeTextColor($"{need}", "red") : need)}/{have}";
    }

    /// <summary>Adds items and jewels to the player's record and shows nothing.</summary>
    public void GetReward(IEnumerable<ItemBase> items, IEnumerable<JewelBase>? jewels) =>
        GetReward(items.Select(item => (item.resName, item.count)), jewels, isShow: false);

    /// <summary>Adds counts and jewels to the player's record, and lists them in a popup if asked.</summary>
    /// <param name="itemData">
    /// Record fields or chip pictures; a weapon's icon is only shown, since the caller has unlocked it.
    /// </param>
    public void GetReward(IEnumerable<(string resName, int count)> itemData, IEnumerable<JewelBase>? jewels, bool isShow)
    {
        List<(string resName, int count)> entries = [.. itemData];
        foreach (var (resName, count) in entries.Where(entry => !IsWeaponIcon(entry.resName)))
        {
            PlayerDataConfig.UpdateValueAdd(CommonUtil.ResNameReMapFieldName(resName), count);
        }

        // The popup gets copies: the bag merges the granted stacks, which changes their counts.
        List<JewelBase> shownJewels = [.. (jewels ?? []).Select(jewel => jewel.Clone(isCloneCount: true))];
        if (jewels is not null)
        {
            PlayerDataConfig.jewels.AddRange(jewels);
            PlayerDataConfig.UpdateValueAdd("jewelChange", 1);
        }

        if (isShow) UIManager.Instance.OnItemUIShow("获得奖励", [.. entries.Select(ShownItem), .. shownJewels], RewardSlotDelay);
    }

    private static bool IsWeaponIcon(string resName) => resName.Contains("icon");

    private static ItemBase ShownItem((string resName, int count) entry)
    {
        if (!IsWeaponIcon(entry.resName)) return ItemFactory.Create(CommonUtil.ResNameReMapFieldName(entry.resName), entry.count);
        var name = ArmUtil.ArmTypeToArmName(entry.resName.Replace("icon_", ""));
        return new()
        {
            resName = entry.resName,
            simpleName = name,
            description = "可以在关卡开始前配置初始技能" + name,
            level = 6,
            id = 10086,
            count = 1,
        };
    }
}
