namespace Torvessa.Game.Economy;

/// <summary>The shop tab and its side pages.</summary>
internal static class ShopPageLayout
{
    public static Widget Build() => SidePagesLayout.Build<ShopPage>(
        "ShopPage",
        "back_shop",
        new SidePage("兑换", "side-exchange", GoodsLayout.Build()));
}
