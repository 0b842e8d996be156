/*
 * Builds the page from the Gifts table: Build makes one Row per entry, in table order, above a
 * line that tells the reset hour. Each row holds the gift's title, its item previews and a button
 * whose RewardItemBase does the claiming. The GiftRow on the row reads what that component has
 * left and sets the count and the Spent cover, which is why the count is built empty and the cover
 * hidden.
 */
namespace Torvessa.Game.Economy;

/// <summary>The side page of free gifts.</summary>
internal static class GiftsLayout
{
    /// <summary>
    /// Turns off only the daily limit. The gifts that use it hold levelGift or skillCore, which
    /// RewardItemBase limits over the save to one claim and two.
    /// </summary>
    private const int NoLimit = 0;

    private static readonly Vector2 ButtonSize = new(176, 64);

    /// <summary>
    /// The first value becomes the prefix of the gift's preference keys, so renaming an entry
    /// abandons its stored count, and two entries with the same name would share one.
    /// </summary>
    private static readonly Gift[] Gifts =
    [
        new("Welcome", "新手礼包", NoLimit, Video: false, [new("levelGift", 1)]),
        new("Core", "技能核心", NoLimit, Video: true, [new("skillCore", 1)]),
        new("Daily", "每日礼包", 1, Video: false, [new("diamond", 200), new("money", 5000), new("keyBlue", 10)]),
        new("Keys", "紫钥匙", 5, Video: true, [new("keyPurple", 10)]),
        new("Money", "金币", 5, Video: true, [new("money", 5000)]),
        new("Water", "洗练试剂", 3, Video: true, [new("washWater", 30)]),
        new("ArmChips", "武器碎片", 3, Video: true, [new("randomArmChip", 1)]),
        new("EquipmentChips", "装备碎片", 3, Video: true, [new("randomEquipmentChip", 1)]),
        new("Exp", "经验礼包", 3, Video: true, [new("randomExp", 1)]),
    ];

    public static Widget Build() => Ui.Group("Gifts").Children(
        Ui.Column("Rows", spacing: 2).Fill(new Insets(Top: -4, Bottom: 26)).Children(Gifts.Select(Row)),
        Ui.Text("Help", $"每日次数在凌晨 {GiftClaims.DAILY_RESET_HOUR} 点重置", Theme.Caption).AlongBottom(28, distance: -4));

    private static Widget Row(Gift gift) =>
        Ui.Picture(gift.Name + "Gift", "list-row").AlongTop(91, margin: 6).With(new GiftRow()).Children(
            Ui.Text("Name", gift.Title, Theme.Heading.Resized(28).Left()).Sized(150, 38).At(Anchor.Left, 95, 18),
            Ui.Text("Remaining", "", Theme.Caption.Left()).Sized(150, 28).At(Anchor.Left, 95, -16),
            new Widget("Items").Sized(240, 72).At(Anchor.Left, 296, 2)
                .With(new StackLayout { Horizontal = true, Spacing = 8, Alignment = 0 })
                .Children(gift.Items.Select(item => ItemPreviewLayout.Build(item.itemName, item.count, size: 74))),
            ClaimButton(gift).At(Anchor.Right, -102, 1));

    private static Widget ClaimButton(Gift gift)
    {
        var (words, look, icon) = gift.Video ? ("看视频", Theme.Info, "video") : ("免费领取", Theme.Primary, null);
        // RewardItemBase looks for the Button on its own scene object to hook the click, so it has
        // to sit on the button and not on the row.
        return Ui.Button("Claim", words, look, ButtonSize.X, ButtonSize.Y, icon)
            .With(new RewardItemBase
            {
                uniqueString = gift.Name,
                limitCount = gift.PerDay,
                isNeedAd = gift.Video,
                rewardItems = gift.Items,
            })
            .Children(SpentFace());
    }

    /// <summary>Covers the button without taking its click, which then says why there is no more.</summary>
    private static Widget SpentFace() => Ui.Picture("Spent", Theme.Quiet.Sprite).Fill().Hidden()
        .Bordered(ButtonSize.Y / 80)
        .Children(
            Ui.Icon("Check", "check", 34).At(Anchor.Left, 36, 4),
            Ui.Text("Words", "已领完", Theme.Caption.Resized(26)).Fill(new Insets(Right: 14, Bottom: 8, Left: 54)));

    private sealed record Gift(string Name, string Title, int PerDay, bool Video, RewardItemBase.RewardItem[] Items);
}
