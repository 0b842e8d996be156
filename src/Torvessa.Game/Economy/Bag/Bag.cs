namespace Torvessa.Game.Economy;

/// <summary>Lists the player's jewels, merged and sorted, and the items that can be opened.</summary>
public sealed partial class Bag : TheUIBase
{
    private BagGrid JewelContent = null!;
    private BagGrid OtherContent = null!;

    public required JewelHandleUIBase JewelPanel { get; init; }

    protected override void OnAwake() => AutoInjectFields();

    protected override void OnStart() => FollowRecord(OnDataChange);

    // Jewels of one grade look alike, so the one on the panel is framed.
    protected override void OnUpdate() => JewelContent.Marked = JewelPanel.SceneObject.IsActive ? JewelPanel.itemInfo : null;

    protected override void OnEnable()
    {
        BindButton();
        MergeJewel();
        GetOtherItem();
    }

    private static List<JewelBase> SortJewel(IEnumerable<JewelBase> stacks) =>
        [.. stacks.OrderByDescending(jewel => (jewel.level, jewel.placeId, jewel.count))];

    private static long CountJewels(IEnumerable<JewelBase> stacks) => stacks.Sum(stack => (long)stack.count);

    private static long GetJewelCount() => CountJewels(PlayerDataConfig.jewels);

    private void OnDataChange(string fieldName)
    {
        if (fieldName == nameof(PlayerDataConfig.jewelChange)) MergeJewel();
        else if (fieldName == nameof(PlayerDataConfig.itemChange)) GetOtherItem();
    }

    private void BindButton() => SceneObject.Child<Button>("Upgrade").SetListener(UpgradeJewel);

    /// <summary>Makes one stack of equal jewels. The record's next change saves the merged list.</summary>
    private void MergeJewel()
    {
        Log.Info("MergeJewel");
        HashSet<JewelBase> stacks = [];
        foreach (var jewel in PlayerDataConfig.jewels)
        {
            if (stacks.TryGetValue(jewel, out var first)) first.count += jewel.count;
            else stacks.Add(jewel);
        }

        PlayerDataConfig.jewels = SortJewel(stacks);
        Log.Info("宝石总数量" + GetJewelCount());
        GenerateJewelUI();
    }

    private void GenerateJewelUI() => JewelContent.Show(PlayerDataConfig.jewels);

    private void GetOtherItem() => OtherContent.Show(
        ItemUtil.otherItemList.Select(key => ItemFactory.Create(key, PlayerDataConfig.GetCount(key)))
            .Where(item => item.count > 0));
}
