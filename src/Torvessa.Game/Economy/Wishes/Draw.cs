using System.Text.RegularExpressions;

namespace Torvessa.Game.Economy;

/// <summary>A wish button: each key that it spends draws a jewel, or now and then a skill core.</summary>
public sealed partial class Draw : SingleConsumeBase
{
    private const int GuaranteePeriod = 10;

    public required string itemName { get; init; }
    public required int consumeCount { get; init; }
    public required Label guaranteeText { get; init; }
    public ProbabilityType probabilitySelection { get; init; }

    /// <summary>The results of the last press, in the order they were drawn.</summary>
    public List<ItemBase> drawList { get; } = [];

    public override string ItemName => itemName;
    public override int ConsumeCount => consumeCount;

    private Wish Wish => Wish.Of(probabilitySelection);

    /// <summary>Replaces the number that a text shows large and in gold.</summary>
    public static string ReplaceNumber(string text, string newValue) => MarkedNumber().Replace(text, newValue);

    protected override void OnStart()
    {
        base.OnStart();
        FollowRecord(UpdateGuaranteeText);
        UpdateGuaranteeText(Wish.guaranteeName);
    }

    protected override bool PostConsume()
    {
        DrawJewel();
        return true;
    }

    [GeneratedRegex(@"(?<=<size=\d+><color=#FFD700>)(\d+)(?=</color></size>)")]
    private static partial Regex MarkedNumber();

    private void UpdateGuaranteeText(string fieldName)
    {
        if (fieldName != Wish.guaranteeName) return;
        guaranteeText.Text = ReplaceNumber(guaranteeText.Text, $"{PlayerDataConfig.GetCount(fieldName)}");
    }

    private void DrawJewel()
    {
        drawList.Clear();
        for (var i = 0; i < ConsumeCount; i++) drawList.Add(DrawJewelSingle());

        // The reveal takes the side page's turn as the panel that a press outside closes.
        WishReveal.Open(Wish, [.. drawList], closed: () => SceneObject.FindInParents<SwitcherSide>()?.ListenClose());
    }

    private ItemBase DrawJewelSingle()
    {
        var grade = ItemUtil.GetRandomLevel(Wish.selectedDict, CountDownGuarantee() ? Wish.minLevel : 1);
        if (grade > JewelBase.MaxLevel)
        {
            PlayerDataConfig.UpdateValueAdd("skillCore", 1);
            return ItemFactory.Create("skillCore", 1);
        }

        // Taking the keys, which follows in the same press, saves the bag.
        var jewel = ItemFactory.RollJewel(grade, ItemUtil.RandomPlaceId());
        PlayerDataConfig.jewels.Add(jewel);
        return jewel;
    }

    /// <summary>Counts one draw, and tells whether it is the guaranteed one.</summary>
    private bool CountDownGuarantee()
    {
        var drawsLeft = PlayerDataConfig.GetCount(Wish.guaranteeName);
        var isGuaranteed = drawsLeft <= 1;
        PlayerDataConfig.UpdateValue(Wish.guaranteeName, isGuaranteed ? GuaranteePeriod : drawsLeft - 1);
        return isGuaranteed;
    }
}
