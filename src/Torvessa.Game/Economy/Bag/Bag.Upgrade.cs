namespace Torvessa.Game.Economy;

// Combining five jewels of one grade and place into one of the next grade.
public sealed partial class Bag
{
    public const int JewelsPerUpgrade = 5;

    private const float SlotDelay = 0.01f;

    // Rolled with the preview; they reach the record only when it is confirmed.
    private readonly List<JewelBase> newJewels = [];

    private void UpgradeJewel()
    {
        newJewels.Clear();
        List<JewelBase> consumeList =
        [
            .. PlayerDataConfig.jewels
                .Where(jewel => jewel is { level: < JewelBase.MaxLevel, isLock: false })
                .GroupBy(jewel => (jewel.level, jewel.placeId))
                .SelectMany(group => HandleList([.. group], CountJewels(group))),
        ];

        if (consumeList.Count == 0) UIManager.Instance.OnMessage("没有升级条件");
        else GenerateUpgradeUI(consumeList);
    }

    /// <summary>
    /// Rolls a group's new jewels and returns what they cost. The units left over are those at the group's end.
    /// </summary>
    private List<JewelBase> HandleList(List<JewelBase> originList, long totalCount)
    {
        var (level, placeId, made) = (originList[0].level + 1, originList[0].placeId, totalCount / JewelsPerUpgrade);
        newJewels.AddRange(ItemFactory.RollJewels(level, placeId, int.CreateSaturating(made)));

        List<JewelBase> consumed = [];
        var owed = made * JewelsPerUpgrade;
        foreach (var stack in originList.TakeWhile(_ => owed > 0))
        {
            var part = stack.Clone();
            part.count = (int)Math.Min(stack.count, owed);
            owed -= part.count;
            consumed.Add(part);
        }

        return consumed;
    }

    private void GenerateUpgradeUI(List<JewelBase> consumeList)
    {
        UIManager.Instance.OnItemUIShow("消耗以下宝石", consumeList, SlotDelay, () =>
        {
            UIManager.Instance.CloseUI();
            ConfirmUpgrade(consumeList);
        });
        UIManager.Instance.TopPopup?.Widget.Children(BagLayout.UpgradeNote(CountJewels(newJewels)));
    }

    private void ConfirmUpgrade(List<JewelBase> consumeList)
    {
        var costs = consumeList.ToDictionary(part => part, part => part.count);
        foreach (var stack in PlayerDataConfig.jewels.ToList())
        {
            if (costs.TryGetValue(stack, out var cost)) stack.SubtractCount(cost);
        }

        // The bag gets copies: merging changes their counts while the popup still reveals them.
        PlayerDataConfig.jewels.AddRange(newJewels.Select(stack => stack.Clone(isCloneCount: true)));
        PlayerDataConfig.SaveConfig();
        UIManager.Instance.OnItemUIShow("获得以下宝石", [.. newJewels], SlotDelay);
        newJewels.Clear();
        MergeJewel();
    }
}
