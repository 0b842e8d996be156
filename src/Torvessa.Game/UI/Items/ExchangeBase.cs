/*
 * Init puts the good and the currency's picture into the dialog and creates a chooser limited by
 * what the player can afford. A press on Confirm runs PreConsume, which checks the stock of
 * currency and calls PostConsume to grant the goods. The inherited AfterConsume then takes the
 * currency.
 */
namespace Torvessa.Game.UI;

/// <summary>The dialog that sells one good for one currency, as many times as the player chooses.</summary>
public sealed class ExchangeBase : SingleConsumeBase
{
    private const float RevalidateDelay = 0.5f;

    private CountChooser? chooser;

    public required string goodName { get; init; }
    public required string currencyName { get; init; }
    public required int price { get; init; }
    public required int goodCount { get; init; }

    public int buyCount => chooser?.Count ?? 0;
    /// <summary>
    /// Rounds down, so 250 of the currency at a price of 100 buys 2; a price of 0 gives 0 instead
    /// of a division by zero.
    /// </summary>
    public int CanBuyMaxCount => price == 0 ? 0 : PlayerDataConfig.GetCount(currencyName) / price;

    public override string ItemName => currencyName;
    public override int ConsumeCount => price * buyCount;

    public override void Init()
    {
        GenerateItem();
        ItemUtil.SetSprite(SceneObject.Child("NeedItem"), ItemFactory.Create(currencyName, 0).resName);
        chooser = new(
            SceneObject.Child<Button>("Subtract"),
            SceneObject.Child<IntegerField>("Input"),
            SceneObject.Child<Button>("Add"),
            () => CanBuyMaxCount);
        // Subscribed before the first validation, so that this also writes the starting cost.
        chooser.Changed += () => SceneObject.Child<Label>("NeedNum").Text = $"{ConsumeCount}";
        ValidateBuyCount();
    }

    public void ValidateBuyCount() => chooser?.Validate();

    protected override void BindButton() => SceneObject.Child<Button>("Confirm").SetListener(PreConsume);

    protected override bool PostConsume()
    {
        // A count of 0 costs 0 and passes the stock check, so it is stopped here.
        if (buyCount == 0) return false;
        PlayerDataConfig.UpdateValueAdd(goodName, goodCount * buyCount);
        // The currency is taken only after this method returns, so validating now would still see
        // the old limit. At a price of 10 with 50 held, buying 4 leaves 10, and the delayed call
        // lowers the count to 1.
        After(RevalidateDelay, ValidateBuyCount);
        UIManager.Instance.OnMessage("购买成功");
        return true;
    }

    private void GenerateItem()
    {
        var slot = ToolManager.Instance.GetItemUIFromPool();
        slot.ShowInPlaceOf(ItemFactory.Create(goodName, goodCount), SceneObject.Child("Good"));
        SceneObject.Child<Label>("GoodName").Text = slot.itemInfo.simpleName;
    }
}
