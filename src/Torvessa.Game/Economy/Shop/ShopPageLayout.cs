/*
 * Hands the shared side page layout four entries, each with a title, an icon, built content and a
 * hint, and makes ShopPage the page's component.
 */
namespace Torvessa.Game.Economy;

/// <summary>The shop tab and its side pages.</summary>
internal static class ShopPageLayout
{
    public static Widget Build() => SidePagesLayout.Build<ShopPage>(
        "ShopPage",
        "back_shop",
        new SidePage("祈愿", "side-wish", WishesLayout.Build(), "用钥匙抽宝石"),
        new SidePage("兑换", "side-exchange", GoodsLayout.Build(), "购买钥匙道具"),
        new SidePage("福利", "side-gifts", GiftsLayout.Build(), "每天免费领取"),
        new SidePage("碎片", "side-chips", ChipExchangeLayout.Build(), "互换武器碎片"));
}
