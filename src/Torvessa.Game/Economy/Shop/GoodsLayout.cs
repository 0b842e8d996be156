/*
 * Turns a table of goods into a column of rows. Each row shows a preview, a name and a use, and
 * its Buy button carries an Exchange component with the same figures, so the price shown and the
 * price asked come from one entry.
 */
namespace Torvessa.Game.Economy;

/// <summary>The side page of goods for sale.</summary>
internal static class GoodsLayout
{
    /// <summary>
    /// The first entry reads as 2 blue keys for 1000 money. Item names are also keys into
    /// ItemUtil.ItemConfigs through the preview, so a new good needs a config there.
    /// </summary>
    private static readonly Good[] Goods =
    [
        new("keyBlue", 2, 1000, "money", "用于蓝色祈愿"),
        new("keyPurple", 1, 100, "diamond", "用于紫色祈愿"),
        new("washWater", 10, 100, "diamond", "重置高级宝石的属性"),
        new("money", 2000, 100, "diamond", "升级武器和装备"),
        new("randomArmChip", 1, 300, "diamond", "开出碎片，用于升级武器"),
        new("randomEquipmentChip", 1, 300, "diamond", "开出碎片，用于升级装备"),
        new("randomExp", 1, 300, "diamond", "开出经验，提升角色等级"),
    ];

    public static Widget Build() => Ui.Column("Goods", spacing: 8).Children(Goods.Select(Row));

    private static Widget Row(Good good) => Ui.Picture(good.Item + "Row", "list-row").AlongTop(114, margin: 6).Children(
        ItemPreviewLayout.Build(good.Item, good.Count).At(Anchor.Left, 60, 2),
        Ui.Text("Name", ItemUtil.VarNameToSipleName(good.Item), Theme.Heading.Left()).Sized(290, 40).At(Anchor.Left, 266, 20),
        Ui.Text("Use", good.Use, Theme.Caption.Resized(22).Left()).Sized(290, 30).At(Anchor.Left, 266, -19),
        Ui.Button("Buy", $"{good.Price}", Theme.Confirm, 184, 74, icon: good.Currency).At(Anchor.Right, -108)
            .With(new Exchange
            {
                goodName = good.Item,
                goodCount = good.Count,
                price = good.Price,
                currencyName = good.Currency,
            }));

    private sealed record Good(string Item, int Count, int Price, string Currency, string Use);
}
