/*
 * Builds the handbook window and, separately, the row that one jewel affix is shown in. Two strips
 * of choices, by place and by level, sit above the scrolling sheet, and the attached JewelHandbook
 * component drives them.
 */
namespace Torvessa.Game.Economy;

/// <summary>The jewel handbook's window, and the template of its rows.</summary>
internal static class JewelHandbookLayout
{
    /// <summary>
    /// The level buttons run from MaxLevel down to 1, so the button at index i stands for level
    /// MaxLevel - i, not for level i.
    /// </summary>
    public static Widget Build() => Ui.ListenedWindow("JewelHandbook", "宝石图鉴", 680, 940,
            EquipmentsLayout.PlaceChoices("buttonsPlace").AlongTop(Ui.ChoicesHeight, distance: 68, margin: 26),
            Ui.Choices("buttonsLevel", Enumerable.Range(1, JewelBase.MaxLevel).Reverse().Select(Grade), width: 86)
                .AlongTop(Ui.ChoicesHeight, distance: 180, margin: 26),
            Ui.Text("Caption", "该部位、该品质的宝石可能带有以下属性之一", Theme.Caption).AlongTop(32, distance: 292),
            Ui.Picture("Sheet", "parchment").Fill(new Insets(328, 24, 24, 24)).Children(
                Ui.ScrollList("Scroll", "Content", spacing: 8).Fill(new Insets(16, 14, 16, 14))))
        .With(new JewelHandbook());

    public static Widget Row() => Ui.Picture("JewelHandbookSingle", "white-round").AlongTop(72, margin: 4).Children(
        Ui.Picture("Tint", "row-fade").Fill(),
        Ui.Icon("Jewel", null, 48).At(Anchor.Left, 36),
        Ui.Paragraph("Affix", "", Theme.Ink.Resized(22) with { Color = Color.Black, LineSpacing = 1.3f })
            .Fill(new Insets(4, 12, 4, 72)));

    /// <summary>
    /// The word for jewel is cut from the name, leaving only the grade as the button's caption.
    /// </summary>
    private static (string Caption, string Icon) Grade(int level) =>
        (ItemUtil.LevelToJewelSimpleName(level).Replace("宝石", ""), ItemUtil.LevelToJewelResName(level));
}
